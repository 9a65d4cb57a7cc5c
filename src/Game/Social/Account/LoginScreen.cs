/*
 * Checks the email and password on the device, sends them behind the wait screen, and turns a
 * failed status into a message for the player. _isTryToLogin is raised when a login is sent, and
 * while it stands the form neither closes nor sends a second login. A forgotten password takes its
 * own path: only the email is checked, a yes/no question asks for consent, and then the reset is
 * requested. Failures of both requests end in OnFailed.
 */
using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>Logs an account in, has a forgotten password mailed, and leads on to the registration.</summary>
public sealed partial class LoginScreen() : AccountForm(ScreenName)
{
    public const string ScreenName = "LoginScreen";

    // Terms of what the form tells the player.
    private const string INCORRECT_EMAIL_OR_PASSWORD = "InvalidEmailPassword";
    private const string USER_NOT_EXIST = "NotFountEmail";
    /// <summary>
    /// Serves as the first text of the reset question, whatever its name suggests.
    /// </summary>
    private const string ON_ALREADY = "AreYourSure";
    private const string Confirm_Send_ResetPassword = "ConfirmSendResetPassword";

    private bool _isTryToLogin;

    public override void Initialization()
    {
        base.Initialization();
        OnClick(_loginButton, OnLoginButtonClick);
        OnClick(_closeButton, OnCancelButtonClick);
        OnClick(_registerButton, () => UIManagement.ShowAsync(RegisterationScreen.ScreenName, closePreviouseScreen: true));
        OnClick(_forgetPasswordButton, OnForgetPassClick);
        // Submitting from the password field takes the button's path, guards included.
        _password.Submitted += _ => OnLoginButtonClick().Forget();
    }

    public override Task OnEnter()
    {
        // Starts authenticating as soon as the form opens, because IsOnline refuses to send
        // without a session.
        if (!Online.IsPlayerAuthenticted)
            RefreshProgress.AuthenticateSoon();

        _isTryToLogin = false;
        return base.OnEnter();
    }

    public override void OnCancelButtonClick()
    {
        if (!_isTryToLogin)
            Close();
    }

    /// <summary>
    /// Passes reports only the first broken rule, so the order decides the message: an empty email
    /// gives EmptyFields before its format is judged.
    /// </summary>
    private bool IsInputDataValid() => Passes(
        new(_email.Text.Length == 0, _email, "EmptyFields"),
        new(CPersianConverter.isFarsi(_email.Text), _email, "ThatHeHasPersian"),
        new(!CUtilities.IsValidEmail(_email.Text), _email, "EmailFormatWrong"),
        new(_password.Text.Length == 0, _password, "EmptyFields"),
        new(CPersianConverter.isFarsi(_password.Text), _password, "ChangeInenglish", MessagePopUpPlace.Mid));

    private async Task OnLoginButtonClick()
    {
        if (!IsInputDataValid() || !IsOnline() || _isTryToLogin)
            return;

        _isTryToLogin = true;
        // Copied before the wait screen opens, because OnEnter empties the fields whenever the
        // form is entered again.
        var (email, password) = (_email.Text, _password.Text);
        await ShowWaitScreen();
        Online.TryToLoginPlayer(email, password, OnLogInSuccess, OnLoginFialed);
    }

    // By now the whole game is being reloaded from the account's progress.
    private void OnLogInSuccess()
    {
        _isTryToLogin = false;
        CloseWaitScreen().Forget();
    }

    private void OnLoginFialed(int status) => OnFailed(status).Forget();

    private void OnResetPassFailed(int status) => OnFailed(status).Forget();

    private async Task OnFailed(int status)
    {
        // The wait screen goes first, so that the outcome is announced over the form and not
        // beneath it.
        await CloseWaitScreen();
        _isTryToLogin = false;
        // Two statuses have a term of their own; for the others null is passed in place of a term.
        Menu.NotifyOutcome(status, status switch
        {
            HttpStatus.NoContent => USER_NOT_EXIST,
            HttpStatus.Unauthorized => INCORRECT_EMAIL_OR_PASSWORD,
            _ => null,
        });
    }

    private async Task OnForgetPassClick()
    {
        // Captured now, since the question is shown with closePreviouseScreen and the address is
        // used only after Yes.
        var email = _email.Text;
        var isWrong = CPersianConverter.isFarsi(email) || !CUtilities.IsValidEmail(email);
        if (!Passes(new Rule(isWrong, _email, "EnterInvalidEmail", MessagePopUpPlace.Mid)))
            return;

        Lock();
        await UIManagement.ShowAsync<MessageYesNoScreen>(
            MessageYesNoScreen.ScreenName, closePreviouseScreen: true, fill: question => question.Init(
                Locale.GetTermTranslation(ON_ALREADY),
                Locale.GetTermTranslationNoneTopersian(Confirm_Send_ResetPassword),
                Locale.GetTermTranslation("Yes"),
                Locale.GetTermTranslation("No"),
                () => ConfirmResetPassword(email).Forget()));
    }

    private async Task ConfirmResetPassword(string email)
    {
        await ShowWaitScreen();
        Online.TryToResetPassword(email, () => OnResetPassSuccess().Forget(), OnResetPassFailed);
    }

    private static async Task OnResetPassSuccess()
    {
        await CloseWaitScreen();
        await UIManagement.ShowAsync<DialogScreen>(
            DialogScreen.ScreenName, closePreviouseScreen: true, fill: dialog => dialog.Init(
                Locale.GetTermTranslation("Forgetting"),
                Locale.GetTermTranslationNoneTopersian("WeHaveSentPassword"),
                Locale.GetTermTranslation("Ok"),
                UIManagement.CloseAllElement));
    }
}
