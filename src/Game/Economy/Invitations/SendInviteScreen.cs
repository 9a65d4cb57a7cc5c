/*
 * Displays a referral code and passes it to Telegram, SMS, email or another app through the native
 * tools. Callers use Open, which hands the code to Init while the screen is being shown. Each
 * button goes through Shared, which starts the share and then broadcasts the medium's name. The
 * popup stays open until the player closes or cancels it.
 */
using Qorvel.Quenlo.GameApplication;
using Qorvel.Quenlo.UI.MainMenu;

namespace Qorvel.Quenlo.UI.Screens;

/// <summary>Shows the player's own referral code, and hands an invitation to another app.</summary>
public sealed class SendInviteScreen() : PopupScreen(NAME_SCREEN)
{
    public const string NAME_SCREEN = "SendInviteScreen";

    private readonly Label _textCode = Heading().Font(88).Colored(Palette.Teal);
    private readonly Button _closeButton = CloseButton();
    private readonly Button _telegramButton = TextButton("TelegramButton", "InviteByTelegram", Tone.Secondary, icon: "send");
    private readonly Button _smsButton = TextButton("SmsButton", "InviteBySms", icon: "chat");
    private readonly Button _emailButton = TextButton("EmailButton", "InviteByEmail", Tone.Royal, icon: "mail");
    private readonly Button _otherButton = TextButton("OtherButton", "InviteByOther", Tone.Night, icon: "share");
    private readonly CanvasGroup _telgramCanvasGroup = new();
    private readonly Label _existTelgramText = Caption("InviteTelegramHint");

    /// <summary>Stays hidden: without Telegram the invitation goes to the system's chooser, which needs no warning.</summary>
    private readonly Label _noExistTelgramText = Caption("InviteTelegramMissing").Colored(Palette.Pomegranate);
    /// <summary>
    /// The code that goes out in invitations; it is empty until Init runs, so sharing depends on
    /// opening the screen through Open.
    /// </summary>
    private string _myID = "";

    protected override float ExitDelay => 0.276f;

    private static Sprite IconGame => Art("brand/icon");

    /// <summary>Opens it in place of the screen on top, which comes back afterwards.</summary>
    public static async Task Open(string myID) =>
        await UIManagement.ShowAsync<SendInviteScreen>(
            NAME_SCREEN, closePreviouseScreen: true, fill: screen => screen.Init(myID));

    /// <summary>
    /// Looked up on each use, so nothing has to be fetched in Initialization.
    /// </summary>
    private static INativeTools Tools => CServiceLocator.Require<INativeTools>();

    public override void Initialization()
    {
        OnClick(_closeButton, Close);
        OnClick(_telegramButton, OnTelegram);
        OnClick(_smsButton, OnSms);
        OnClick(_emailButton, OnEmail);
        OnClick(_otherButton, OnOther);
    }

    /// <summary>
    /// The assignment also yields its value, so one call sets both the shared code and the label.
    /// After Init("AB12CD34") both hold that text; a later ChangeCode moves only the label.
    /// </summary>
    public void Init(string myID) => ChangeCode(_myID = myID);

    /// <summary>Changes what is shown, not what is shared.</summary>
    public void ChangeCode(string code) => _textCode.Text = code;

    /// <summary>
    /// Resets the Telegram button and its captions on every entry, without testing whether the app
    /// is installed.
    /// </summary>
    public override void BeforeEnter()
    {
        (_telgramCanvasGroup.Interactable, _telgramCanvasGroup.Alpha) = (true, 1);
        (_existTelgramText.Owner.IsActive, _noExistTelgramText.Owner.IsActive) = (true, false);
    }

    public override void OnCancelButtonClick()
    {
        PlayClick();
        Close();
    }

    /// <summary>
    /// Takes the reward line from EnterCodeInviteScreen, so the amount is kept in one place. The
    /// canvas group is attached to the Telegram button alone, so its alpha and interactable state
    /// leave the other three untouched.
    /// </summary>
    protected override SceneObject Compose() => Popup(
        Title("InviteTitle"),
        _closeButton,
        Showcase(Icon("gift", 220)),
        Paragraph("InviteExplanation"),
        EnterCodeInviteScreen.RewardLine(),
        Well(Caption("InviteYourCode"), _textCode),
        Column(24, Row(32, _telegramButton.Owner.With(_telgramCanvasGroup), _smsButton), Row(32, _emailButton, _otherButton)),
        _existTelgramText,
        _noExistTelgramText);

    /// <summary>
    /// The lambda reads _myID when it runs, not when the handler is attached, so it sends the code
    /// from the latest Init.
    /// </summary>
    private void OnTelegram() => Shared(() => Tools.ShareToTelegram(IconGame, _myID), "telegram");

    /// <summary>
    /// Passes only the code, whereas the other three ways also send the game's icon.
    /// </summary>
    private void OnSms() => Shared(() => Tools.SendSms(_myID), "sms");

    private void OnEmail() => Shared(() => Tools.SendEmail(IconGame, _myID), "email");

    private void OnOther() => Shared(() => Tools.ShareToOther(IconGame, _myID), "other");

    /// <summary>The screen stays open, so that the code can go out more than one way.</summary>
    private static void Shared(Action share, string medium)
    {
        // The share call comes first, so an exception from it stops the broadcast. The event says
        // that a medium was chosen, not that the invitation was delivered.
        share();
        CServiceLocator.Require<IInputManager>().BroadcastInput(EInputEvent.SocialButtons, medium);
    }
}
