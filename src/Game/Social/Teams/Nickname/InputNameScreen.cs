using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>Asks for a nickname before a team is joined or created, and resumes that once the name is accepted.</summary>
public sealed class InputNameScreen() : PopupScreen(NAMESCREEN)
{
    public const string NAMESCREEN = "InputNameScreen";

    private Button _backButton = null!;
    private Button _continueButton = null!;
    private InputField _nameInputFeild = null!;
    private Action<string, Action>? _callContinue;
    private Action? _callBackClose;
    private Action<long>? _joinTeamAction;
    private long _teamId;
    private (string NameTeam, int IndexSelectBadge, string Discription, bool TypeOpen, int RequireLevel) _creation;

    public delegate void CreateTeam(string nameTeam, int indexSelectBadge, string discription, bool typeOpen, int requireLevel);

    /// <summary>The creation that waits for a name, run with the form's values as they were when the name was asked.</summary>
    public CreateTeam? CallCreateTeam { get; set; }

    public override void Initialization()
    {
        OnClick(_backButton, OnCancelButtonClick);
        _continueButton.Clicked += OnClickContinue;
        _nameInputFeild.Submitted += _ => OnClickContinue();
    }

    /// <param name="callContinue">Gets the name, and what to run once the server has accepted it.</param>
    public void Init(
        long teamId, Action<string, Action> callContinue, Action<long> joinTeamClick, Action? callBackClose = null)
    {
        (_teamId, _callContinue, _joinTeamAction, CallCreateTeam) = (teamId, callContinue, joinTeamClick, null);
        if (callBackClose is not null)
            _callBackClose = callBackClose;
    }

    /// <param name="callContinue">Gets the name, and what to run once the server has accepted it.</param>
    public void Init(
        string nameTeam, int indexSelectBadge, string discription, bool typeOpen, int requireLevel,
        Action<string, Action> callContinue, Action callBackClose, CreateTeam callCreateTeam)
    {
        _creation = (nameTeam, indexSelectBadge, discription, typeOpen, requireLevel);
        (_callContinue, _callBackClose, CallCreateTeam, _joinTeamAction) = (callContinue, callBackClose, callCreateTeam, null);
    }

    /// <summary>Resumes what waited for the name; each waiting request runs once.</summary>
    public void OpenScreenOfterClose()
    {
        var (create, join) = (CallCreateTeam, _joinTeamAction);
        (CallCreateTeam, _joinTeamAction) = (null, null);
        var (name, badge, description, typeOpen, requireLevel) = _creation;
        create?.Invoke(name, badge, description, typeOpen, requireLevel);
        join?.Invoke(_teamId);
    }

    /// <summary>The back key tells the owner too, which would otherwise wait for a name for ever.</summary>
    public override void OnCancelButtonClick()
    {
        _callBackClose?.Invoke();
        Leave();
    }

    protected override SceneObject Compose() => Popup(
        Title("NicknameTitle"),
        _backButton = CloseButton(),
        Icon("avatar-1", 200),
        Paragraph("NicknamePrompt"),
        _nameInputFeild = NicknameField.Create(Spacing.ContentWidth),
        _continueButton = TextButton("ContinueButton", "Continue", size: ButtonSize.Large));

    private void OnClickContinue()
    {
        if (!NicknameField.Check(_nameInputFeild, NicknameTexts.TooShort, MessagePopUpPlace.Up))
            return;
        PlayClick();
        _callContinue?.Invoke(_nameInputFeild.Text, OpenScreenOfterClose);
        Leave();
    }

    private void Leave()
    {
        Lock();
        (_callContinue, _callBackClose) = (null, null);
        Close();
    }
}
