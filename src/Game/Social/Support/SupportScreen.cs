/*
 * Shows a contact form with an e-mail address and a message, and sends both to the backend. OnSend
 * checks the fields and starts the request, and OnAnswer receives either null for success or the
 * status of the failure. Cancelling and the close button both go through ReturnToSettings, which
 * picks the settings screen that fits the game state.
 */
using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>The contact form. Closing it leads back to the settings.</summary>
public sealed class SupportScreen() : FormScreen(ScreenName)
{
    public const string ScreenName = "SupportScreen";

    private Button _closeButton = null!, _sendButton = null!;
    private InputField _emailInput = null!, _messageInput = null!;

    protected override InputField[] Fields => [_emailInput, _messageInput];

    protected override float ExitDelay => 0.276f;

    public static bool IsEmailString(string text) => text.Split('@') is [_, var domain, ..] && domain.Contains('.');

    public override void Initialization()
    {
        OnClick(_closeButton, ReturnToSettings);
        OnClick(_sendButton, OnSend);
    }

    public override void OnCancelButtonClick() => ReturnToSettings().Forget();

    protected override SceneObject Compose() => Popup(Title("ContactTitle"), _closeButton = CloseButton(),
        Paragraph("ContactStory"),
        _emailInput = TextField("EmailField", "AccountEmail"),
        _messageInput = TextField("MessageField", "ContactMessage", lines: 5, maxLength: 1000),
        _sendButton = TextButton("SendButton", "ContactSend", size: ButtonSize.Large));

    private async Task OnSend()
    {
        var (email, message) = (_emailInput.Text, _messageInput.Text.Trim());
        // The second check runs only if the first passes, so one problem is reported at a time.
        // The message was trimmed before, so spaces alone count as empty.
        if (Check(CUtilities.IsValidEmail(email), _emailInput, "EnterInvalidEmail", MessagePopUpPlace.Mid)
            && Check(message.Length > 0, _messageInput, "MessageIsEmpty", MessagePopUpPlace.Mid))
            await Send(() => Backend.ContactUs(
                email, message, () => OnAnswer(null).Forget(), status => OnAnswer(status).Forget()));
    }

    private async Task OnAnswer(int? failure)
    {
        if (failure == HttpStatus.ServiceUnavailable)
            Menu.ShowNoInternetPopup();
        else
            Tell(failure is null ? "MessageReceive" : "MessageNotReceive");

        await EndWait();
        // After a 503 the form stays open with its text, so the player can send again. Success and
        // other failures close it.
        if (failure != HttpStatus.ServiceUnavailable)
            await CloseAsync();
    }

    private async Task ReturnToSettings()
    {
        await CloseAsync();
        await Wait.Seconds(0.05f);
        var isAtHome = CServiceLocator.Require<IGameManager>().GameState == EGameState.Home;
        await UIManagement.ShowAsync(isAtHome ? "SettingMainMenuScreen" : "SettingInGameScreen");
    }
}
