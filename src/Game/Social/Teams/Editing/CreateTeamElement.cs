/*
 * Gathers a name, badge, description, type and required level, and passes them to
 * TeamMainMenuScreen.CreateTeam once the local checks are met. Compose builds the widgets and
 * Initialization wires them, so Initialization must follow composition and run once; a second run
 * would attach the handlers again. OnEnable puts the defaults back at each showing. The badge is
 * chosen in SelectBadgeScreen, which reports back through OnSelectBadge.
 */
using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>The form for a new team. It starts afresh each time it is shown.</summary>
public sealed class CreateTeamElement(TeamMainMenuScreen teamMainMenuScreen) : Component
{
    private const float FormWidth = 880;

    private InputField _nameTeam = null!;
    private TeamOptions _options = null!;
    private Image _badge = null!;
    private Button _browseButton = null!;
    private Button _createTeamButton = null!;
    private int _indexSelectBadge = TeamBadges.Default;

    /// <summary>
    /// OnCreateTeam does not touch this state, so whoever needs the button blocked while a team is
    /// being created must set it from outside and set it back.
    /// </summary>
    public bool CreateTeamButton
    {
        get => _createTeamButton.Interactable;
        set => _createTeamButton.Interactable = value;
    }

    public void Initialization()
    {
        _browseButton.Clicked += () => OnBrowse().Forget();
        _createTeamButton.Clicked += OnCreateTeam;
        Locale.OnLocalize += RefreshScreen;
    }

    /// <summary>
    /// Index and picture change together. The index is kept as given, even where BadgeOrDefault has
    /// to show the default picture for it, and it is the index that goes to CreateTeam.
    /// </summary>
    public void OnSelectBadge(int index) =>
        (_indexSelectBadge, _badge.Sprite) = (index, CServiceLocator.Require<ISpriteDataBase>().BadgeOrDefault(index));

    /// <summary>Takes the mark of a refused name off its field.</summary>
    public void ChangeValueInputNameTeam() => _nameTeam.MarkInvalid(false);

    /// <summary>Writes the team's type and required level again, in the current language.</summary>
    public void RefreshScreen() => _options.Refresh();

    /// <summary>Does nothing: the form empties itself whenever it is shown.</summary>
    public void ClearTextsScreen() { }

    /// <summary>Does nothing: the form starts afresh whenever it shows.</summary>
    public void ChangeJoinTeam(Sprite? badge, string nameteam) { }

    /// <summary>
    /// The mark is taken off as well as the text, or an emptied form would still show the last name
    /// as refused.
    /// </summary>
    protected override void OnEnable()
    {
        _nameTeam.Text = "";
        ChangeValueInputNameTeam();
        _options.Show("", typeOpen: true, requireLevel: 0);
        OnSelectBadge(TeamBadges.Default);
    }

    /// <summary>
    /// The name field takes 50 characters, twice the limit, so that a name of 26 to 50 can be typed
    /// and OnCreateTeam can mark it and say why.
    /// </summary>
    protected override SceneObject Compose() => Card(
        Column(
            gap: 30,
            _badge = TeamBadges.Holder(230),
            _browseButton = TextButton("BrowseButton", "TeamBadgeChoose", Tone.Secondary, ButtonSize.Small).Wide(400),
            _nameTeam = TextField("NameField", "TeamName", FormWidth, maxLength: 2 * TeamRules.MaxNameLength, isName: true),
            _options = new TeamOptions(FormWidth),
            _createTeamButton = PriceButton("CreateButton", TeamRules.CreationPrice, "TeamCreate", size: ButtonSize.Large))
            .Padded(Insets.Symmetric(0, 20)))
        .Wide(TeamWidgets.PageWidth).Docked(Anchor.Top, 0, -8);

    private async Task OnBrowse() =>
        await FUIElement.UIManagement.ShowAsync<SelectBadgeScreen>(
            SelectBadgeScreen.ScreenName, fill: badges => badges.Init(OnSelectBadge));

    private void OnCreateTeam()
    {
        // Trimmed before measuring, so spaces at the ends do not count: " ab " has length 2 and is
        // refused. Writing it back keeps the field equal to what is sent.
        _nameTeam.Text = _nameTeam.Text.Trim();
        var (profile, length) = (CServiceLocator.Require<IPlayerProfile>(), _nameTeam.Text.Length);
        // Sets or clears the mark at each attempt. An empty name is marked too, but the return
        // below spares it a message.
        _nameTeam.MarkInvalid(length is < TeamRules.MinNameLength or > TeamRules.MaxNameLength);
        if (length == 0)
            return;

        // The first arm that matches wins, so one objection is reported at a time, the name's
        // before the player's. A ten-letter name with 99 coins gives NotEnoughCoin, even if the
        // level is too low as well.
        var objection = length switch
        {
            < TeamRules.MinNameLength => "youneedatleast3character",
            > TeamRules.MaxNameLength => "TeamNameMaxLength",
            _ when profile.CoinCount < TeamRules.CreationPrice => "NotEnoughCoin",
            _ when profile.GetCurrentLevel < _options.RequireLevel => "LowLeveling",
            _ => null,
        };
        if (objection is not null)
        {
            CServiceLocator.Require<IMainMenuManagement>().Notify(objection);
            return;
        }

        teamMainMenuScreen.CreateTeam(
            _nameTeam.Text, _indexSelectBadge, _options.DescriptionText, _options.TypeOpen, _options.RequireLevel);
    }
}
