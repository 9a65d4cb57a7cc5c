/*
 * Shows a team's present values for editing and returns the edited ones through a delegate. Init
 * fills the widgets that Compose made and stores the callbacks. Both buttons go through Leave,
 * which runs one optional callback and closes; saving then waits for the close before it delivers
 * the values. While enabled, the screen rewrites its type and level whenever the language changes.
 */
namespace Qorvel.Social;

/// <summary>Lets the leader change the team. It hands the values to its opener once it has closed.</summary>
public sealed class EditTeamScreen() : PopupScreen(NAME_SCREEN)
{
    public const string NAME_SCREEN = "EditTeamScreen";

    private Button _backButton = null!;
    private Button _continueButton = null!;
    private RtlLabel _nameTeam = null!;
    private Image _badge = null!;
    private TeamOptions _options = null!;
    private GetEditTeam? _getInformationTeam;
    private Action? _callContinue;
    private Action? _callBackClose;

    public delegate void GetEditTeam(string teamName, Sprite? badge, string description, bool typeOpen, int requireLevel);

    public string NameTeam
    {
        get => _nameTeam.Text;
        set => _nameTeam.Text = value;
    }

    public Sprite? Badge
    {
        get => _badge.Sprite;
        set => _badge.Sprite = value;
    }

    public string DescriptionText => _options.DescriptionText;

    public bool TypeOpen => _options.TypeOpen;

    public int RequireLevel => _options.RequireLevel;

    public override void Initialization()
    {
        // A first picture, which Init replaces with the team's own.
        Badge = CServiceLocator.Require<ISpriteDataBase>().BadgeOrDefault(0);
        OnClick(_backButton, () => Leave(_callBackClose));
        OnClick(_continueButton, OnClickContinue);
    }

    /// <summary>
    /// Name and badge are only displayed: no control here edits them, and they come back to the
    /// delegate as they were set.
    /// </summary>
    public void Init(
        string nameTeam, Sprite? badge, string discription, bool typeOpen, int requireLevel, GetEditTeam getInformationTeam,
        Action? callContinue = null, Action? callBackClose = null)
    {
        (NameTeam, Badge) = (nameTeam, badge);
        _options.Show(discription, typeOpen, requireLevel);
        (_getInformationTeam, _callContinue, _callBackClose) = (getInformationTeam, callContinue, callBackClose);
    }

    /// <summary>
    /// Paired with OnDisable, so that a hidden screen does not react to a language change and
    /// repeated showings do not add up handlers.
    /// </summary>
    protected override void OnEnable() => Locale.OnLocalize += RefreshtypeTeam;

    protected override void OnDisable() => Locale.OnLocalize -= RefreshtypeTeam;

    protected override SceneObject Compose() => Popup(
        Title("TeamEditTitle"),
        _backButton = CloseButton(),
        Column(4, _badge = TeamBadges.Holder(200), _nameTeam = TypedText().Font(TypeScale.Heading).AtMost(Spacing.ContentWidth)),
        _options = new TeamOptions(Spacing.ContentWidth),
        _continueButton = TextButton("SaveButton", "TeamSave", size: ButtonSize.Large));

    /// <summary>
    /// The form is read only after the close has finished, so its widgets must keep their values
    /// until then. Leave clears the other two callbacks but not _getInformationTeam, which is still
    /// needed at that point.
    /// </summary>
    private async Task OnClickContinue()
    {
        await Leave(_callContinue);
        _getInformationTeam?.Invoke(NameTeam, Badge, DescriptionText, TypeOpen, RequireLevel);
    }

    /// <summary>The type and the level, in the words and digits of the language now chosen.</summary>
    private void RefreshtypeTeam() => _options.Refresh();

    /// <summary>
    /// The callback runs before closing starts. The caller has already read it from its field, so
    /// clearing both fields does not affect this call, but a later Leave would find nothing to run.
    /// </summary>
    private Task Leave(Action? action)
    {
        Lock();
        action?.Invoke();
        (_callContinue, _callBackClose) = (null, null);
        return CloseAsync();
    }
}
