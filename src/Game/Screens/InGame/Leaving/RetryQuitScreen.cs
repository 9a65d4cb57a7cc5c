/*
 * Offers retry or quit with texts and callbacks supplied by the caller. Init needs the labels that
 * Compose creates, and it should run before the popup is shown. Either button closes the popup
 * first and then runs its own callback, so the callback starts with this popup gone.
 */
namespace Qorvel.Screens.InGame;

/// <summary>A choice between trying again and giving up. The back key makes neither, and keeps both for the next time.</summary>
public sealed class RetryQuitScreen() : PopupScreen(ScreenName)
{
    public const string ScreenName = "RetryQuitScreen";

    /// <summary>
    /// The captions set in Compose are defaults that Init may overwrite.
    /// </summary>
    private Label _textTitle = null!;
    private Label _textMessage = null!;
    private CaptionButton _retryButton = null!;
    private CaptionButton _closeButton = null!;
    private Action? _callRetry;
    private Action? _callClose;

    protected override float ExitDelay => 0.3f;

    public override void Initialization()
    {
        OnClick(_retryButton, OnRetry);
        OnClick(_closeButton, OnClose);
    }

    /// <summary>The texts arrive unshaped; an empty one leaves what stands there.</summary>
    public void Init(
        string title, string message, string textButtonRetry, string textButtonQuit, Action? callRetry, Action? callClose)
    {
        // Texts must not be null, since Write reads their length. An empty title keeps the current
        // one, which may come from an earlier Init rather than from the default.
        Write(_textTitle, title);
        Write(_textMessage, message);
        Write(_retryButton.Caption, textButtonRetry);
        Write(_closeButton.Caption, textButtonQuit);
        (_callRetry, _callClose) = (callRetry, callClose);
    }

    public async Task OnRetry()
    {
        await CloseAsync();
        _callRetry?.Invoke();
        // Only the callback that ran is dropped; the quit callback stays until it is used or Init
        // replaces it.
        _callRetry = null;
    }

    public async Task OnClose()
    {
        await CloseAsync();
        _callClose?.Invoke();
        _callClose = null;
    }

    protected override SceneObject Compose() => Popup(
        _textTitle = Title("RetryTitle"),
        close: null,
        Showcase(Icon("warning", 220)),
        _textMessage = Paragraph("RetryQuestion"),
        Row(gap: 32,
            _closeButton = TextButton("QuitButton", "GiveUp", Tone.Quiet),
            _retryButton = TextButton("RetryButton", "PlayAgain")));

    private static void Write(Label label, string text)
    {
        // Conversion happens here, so callers pass plain text; text already shaped would be
        // converted again.
        if (text.Length > 0)
            label.Text = CPersianConverter.ToPersian(text);
    }
}
