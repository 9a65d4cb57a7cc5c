using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>Sends the player's message to support. Closing it leads back to the settings.</summary>
public sealed partial class SupportScreen() : AccountForm(ScreenName)
{
    public const string ScreenName = "SupportScreen";

    protected override float ExitDelay => 0.276f;

    private static string NAME_SCREEN_SETTING =>
        CServiceLocator.Require<IGameManager>().GameState == EGameState.Home ? "SettingMainMenuScreen" : "SettingInGameScreen";

    public static bool IsEmailString(string str) => str.Split('@') is [_, var domain, ..] && domain.Contains('.');

    public override void Initialization()
    {
        base.Initialization();
        OnClick(_closeButton, OnClose);
        OnClick(_sendButton, OnSend);
    }

    public override void OnCancelButtonClick() => OnClose().Forget();

    private async Task OnClose()
    {
        Lock();
        await CloseAsync();
        await Wait.Seconds(0.05f);
        await UIManagement.ShowAsync(NAME_SCREEN_SETTING);
    }

    private async Task OnSend()
    {
        var (email, message) = (_emailInput.Text, _messageInput.Text.Trim());
        var isComplete = Passes(
            new(!CUtilities.IsValidEmail(email), _emailInput, "EnterInvalidEmail", MessagePopUpPlace.Mid),
            new(message.Length == 0, _messageInput, "MessageIsEmpty", MessagePopUpPlace.Mid));
        if (!isComplete || !IsOnline())
            return;

        await ShowWaitScreen();
        Online.ContactUs(email, message, () => Finish("MessageReceive").Forget(), OnFeedbackFaild);
    }

    private void OnFeedbackFaild(int statusCode)
    {
        if (statusCode != HttpStatus.ServiceUnavailable)
        {
            Finish("MessageNotReceive").Forget();
            return;
        }

        Menu.ShowNoInternetPopup();
        CloseWaitScreen().Forget();
    }

    private async Task Finish(string term)
    {
        Menu.Notify(term);
        await CloseWaitScreen();
        await CloseAsync();
    }
}
