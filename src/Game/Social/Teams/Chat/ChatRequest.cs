/*
 * Holds what request rows have in common: the sender, the heading, up to two answer buttons and
 * the callbacks behind them. A derived row makes its buttons while composing and fills itself
 * through SetSender. A click disables its button and hands the row to the callback, and the chat
 * enables the button again later.
 */
namespace Qorvel.Social;

/// <summary>A row that somebody is waiting to have answered. It stays until the server reports the outcome.</summary>
public abstract class ChatRequest : ChatRow
{
    private readonly RtlLabel _name = TypedText();
    private readonly Label _heading = Caption();
    private long _senderId;
    private Action<IChatElement>? _yesAction;
    private Action<IChatElement>? _noAction;
    /// <summary>
    /// Null in a kind of row that never makes this button, hence the null-conditional access
    /// throughout.
    /// </summary>
    private CaptionButton? _yesButton;
    private CaptionButton? _noButton;

    public override long SenderId => _senderId;

    /// <summary>As typed.</summary>
    public override string SenderName => _name.Text;

    /// <summary>Always empty: the server gives requests no id.</summary>
    public string ChatId { get; private set; } = "";

    protected override IEnumerable<TextGraphic> MessageTexts => [_name, _heading];

    protected Label Heading => _heading;

    /// <summary>The button stays dead until <see cref="EnableYesButton"/>.</summary>
    public void OnClickYesButton()
    {
        // Disabled before the callback runs, so a second click cannot send the same answer while
        // the first is under way.
        _yesButton?.Interactable = false;
        _yesAction?.Invoke(this);
    }

    /// <summary>The button stays dead until <see cref="EnableNoButton"/>.</summary>
    public void OnClickNoButton()
    {
        _noButton?.Interactable = false;
        _noAction?.Invoke(this);
    }

    public void EnableYesButton() => _yesButton?.Interactable = true;

    public void EnableNoButton() => _noButton?.Interactable = true;

    /// <param name="title">Unshaped.</param>
    protected void SetSender(
        string idMessage, long senderId, string title, string name, Action<IChatElement>? yesAction,
        Action<IChatElement>? noAction)
    {
        (ChatId, _senderId, _name.Text, _yesAction, _noAction) = (idMessage, senderId, name, yesAction, noAction);
        // A reused row may still have a button disabled by a click for its previous sender.
        _yesButton?.Interactable = true;
        _noButton?.Interactable = true;
        // The order matters: OnLocalize may write a standard heading, as the join request does,
        // and the given title then has to replace it.
        OnLocalize();
        _heading.Text = Locale.Shape(title);
    }

    protected SceneObject RequestRow(Image icon, params SceneObject[] cells) =>
        Owner.Tall(168).Holding(ListRow([icon, TeamWidgets.TwoLines(_name, Row(0, _heading)), .. cells]).Stretched());

    /// <summary>Accept, or help.</summary>
    protected CaptionButton YesButton(string name, Tone tone) => _yesButton = AnswerButton(name, tone, OnClickYesButton);

    /// <summary>Reject.</summary>
    protected CaptionButton NoButton(string name, Tone tone) => _noButton = AnswerButton(name, tone, OnClickNoButton);

    private static CaptionButton AnswerButton(string name, Tone tone, Action click)
    {
        var button = TextButton(name, tone: tone, size: ButtonSize.Small).Wide(190);
        button.Clicked += click;
        return button;
    }
}
