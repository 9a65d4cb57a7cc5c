/*
 * Builds the chat's controls and stores them in the fields that the class's other methods use. The
 * list leaves room above for the team's head and below for the input row, and the spinner starts
 * hidden. The fields are null until Compose has run, so Initialization, which hooks up the input
 * and the buttons, depends on it.
 */
namespace Qorvel.Social;

public sealed partial class ChatTeamElement
{
    private ScrollView _scroll = null!;
    private Image _spriteTeam = null!;
    private RtlLabel _nameTeam = null!;
    private Label _onlineCaption = null!;
    private Label _countOnline = null!;
    private Button _askButton = null!;
    private SceneObject _countdown = null!;
    private Label _textTime = null!;
    private InputField _inputChat = null!;
    private RoundButton _sendButton = null!;
    private SceneObject _refreshCircle = null!;

    protected override SceneObject Compose()
    {
        _askButton = TextButton("AskButton", "ChatAskForLife", size: ButtonSize.Small, icon: "heart").Wide(320);
        _countdown = Shape(Shapes.Lit(Tone.Night, Slab.Round, 6), 320, 92).Named("Countdown").Holding(
            Icon("heart", 52).At(Anchor.Left, 48, 2),
            _textTime = Caption().Colored(Palette.Cream).Stretched(new Insets(78, 0, 18, 6)));
        _inputChat = TextField("ChatField", "ChatPlaceholder", maxLength: TeamRules.MaxChatLength);
        _sendButton = IconButton("SendButton", "send", 104, Tone.Primary);
        // Only the horizontal scale takes the reading sign, so a negative sign mirrors the icon
        // without turning it upside down.
        _sendButton.Icon.Owner.Scale = new Vector2(ReadingSign, 1);
        // The ask button and the countdown share one box, since ShowAskButton shows one and hides
        // the other.
        return Owner.Holding(
            _scroll = TeamWidgets.PageList(top: TeamWidgets.HeadHeight, bottom: 126),
            TeamWidgets.TeamHead(
                _spriteTeam = TeamBadges.Holder(128),
                _nameTeam = TypedText(),
                Row(12, Shape(Shapes.Pill(Tone.Primary), 24, 24), _onlineCaption = Caption(), _countOnline = Caption()),
                Box(320, 96, _askButton, _countdown)),
            Row(16, _inputChat.Flexible(), _sendButton).Wide(TeamWidgets.PageWidth).Docked(Anchor.Bottom),
            _refreshCircle = Spinner().Hidden());
    }
}
