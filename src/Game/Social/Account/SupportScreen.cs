using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>Sends the player's message to support. Closing it leads back to the settings.</summary>
public sealed partial class SupportScreen() : AccountForm(ScreenName)
{
    public const string ScreenName = "SupportScreen";

    protected override float ExitDelay => 0.276f;

    /// <summary>
    /// Evaluated at each use, so the settings screen fits the game state at that moment.
    /// </summary>
    private static string NAME_SCREEN_SETTING =>
        CServiceLocator.Require<IGameManager>().GameState == EGameState.Home ? "SettingMainMenuScreen" : "SettingInGameScreen";

    public static bool IsEmailString(string str) => str.Split('@') is [_, var domain, ..] && domain.Contains('.');

    public override void Initialization()
    {
        base.Initialization();
        OnClick(_closeButton, OnClose);
        OnClick(_sendButton, OnSend);
        _messageInput.Changed += FixMessageInput;
    }

    /// <summary>
    /// Keeps the trimmed message, which is what is checked and sent. The field shapes what it shows itself, so this copy
    /// stays out of sight.
    /// </summary>
    public void FixMessageInput(string textMessage) => _messageTmp1.Text = textMessage.Trim();

    public override Task OnEnter()
    {
        // Undoes the disabling in OnClose, which would otherwise still hold when the form is
        // entered again.
        SetInteractableButtons(true);
        return base.OnEnter();
    }

    public void SetInteractableButtons(bool interactable) =>
        (_closeButton.Interactable, _sendButton.Interactable) = (interactable, interactable);

    public override void OnCancelButtonClick() => OnClose().Forget();

    private async Task OnClose()
    {
        Lock();
        // Done before the first await, so the buttons cannot start another close or a send
        // meanwhile.
        SetInteractableButtons(false);
        await CloseAsync();
        await Wait.Seconds(0.05f);
        await UIManagement.ShowAsync(NAME_SCREEN_SETTING);
    }

    private async Task OnSend()
    {
        var (email, message) = (_emailInput.Text, _messageTmp1.Text);
        var isComplete = Passes(
            new(!CUtilities.IsValidEmail(email), _emailInput, "EnterInvalidEmail", MessagePopUpPlace.Mid),
            new(message.Length == 0, _messageInput, "MessageIsEmpty", MessagePopUpPlace.Mid));
        if (!isComplete || !IsOnline())
            return;

        await ShowWaitScreen();
        Online.ContactUs(email, message, OnFeedbackSuccess, OnFeedbackFaild);
    }

    private void OnFeedbackSuccess() => Finish("MessageReceive").Forget();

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
