using Qorvel.Screens.Menu;

namespace Qorvel.Social;

public sealed class LoginScreen() : FormScreen(ScreenName)
{
    public const string ScreenName = "LoginScreen";

    private Button _closeButton = null!, _registerButton = null!, _loginButton = null!, _forgetPasswordButton = null!;
    private InputField _email = null!, _password = null!;

    protected override InputField[] Fields => [_email, _password];

    public override void Initialization()
    {
        _password.IsMasked = true;
        OnClick(_closeButton, OnCancelButtonClick);
        OnClick(_loginButton, OnLoginButtonClick);
        OnClick(_forgetPasswordButton, OnForgetPassClick);
        OnClick(_registerButton, () => UIManagement.ShowAsync(RegisterationScreen.ScreenName, closePreviouseScreen: true));
    }

    public override Task OnEnter()
    {
        Reconnect();
        return base.OnEnter();
    }

    protected override SceneObject Compose() => Popup(Title("AccountLogin"), _closeButton = CloseButton(),
        Paragraph("AccountLoginStory"),
        _email = TextField("EmailField", "AccountEmail"),
        _password = TextField("PasswordField", "AccountPassword"),
        _forgetPasswordButton = LinkButton("ForgotPasswordButton", "Forgetting"),
        Row(gap: 32,
            _registerButton = TextButton("RegisterButton", "Register", Tone.Secondary),
            _loginButton = TextButton("LoginButton", "AccountLogin")));

    private bool IsInputDataValid() =>
        Check(_email.Text.Length > 0, _email, "EmptyFields")
        && Check(!CPersianConverter.isFarsi(_email.Text), _email, "ThatHeHasPersian")
        && Check(CUtilities.IsValidEmail(_email.Text), _email, "EmailFormatWrong")
        && Check(_password.Text.Length > 0, _password, "EmptyFields")
        && Check(!CPersianConverter.isFarsi(_password.Text), _password, "ChangeInenglish", MessagePopUpPlace.Mid);

    private async Task OnLoginButtonClick()
    {
        if (IsInputDataValid())
            await Send(() => Backend.TryToLoginPlayer(
                _email.Text, _password.Text, () => EndWait().Forget(), status => OnFailed(status).Forget()));
    }

    private async Task OnForgetPassClick()
    {
        var email = _email.Text;
        var isValid = !CPersianConverter.isFarsi(email) && CUtilities.IsValidEmail(email);
        if (!Check(isValid, _email, "EnterInvalidEmail", MessagePopUpPlace.Mid))
            return;

        var question = await UIManagement.ShowAsync<MessageYesNoScreen>(MessageYesNoScreen.ScreenName, true);
        question.Init(
            Locale.Format("AreYourSure"), Locale.GetTermTranslationNoneTopersian("ConfirmSendResetPassword"),
            Locale.Format("Yes"), Locale.Format("No"), () => ConfirmResetPassword(email).Forget());
    }

    private Task ConfirmResetPassword(string email) => Send(
        () => Backend.TryToResetPassword(email, () => OnResetPassSuccess().Forget(), status => OnFailed(status).Forget()),
        needsSession: false);

    private async Task OnResetPassSuccess()
    {
        // A quick answer finds the question still leaving, and its close would then enter this form under the next dialog.
        await Wait.Seconds(2 * ScreenFrame.ExitSeconds);
        await EndWait();
        var dialog = await UIManagement.ShowAsync<DialogScreen>(DialogScreen.ScreenName, closePreviouseScreen: true);
        dialog.Init(
            Locale.Format("Forgetting"), Locale.GetTermTranslationNoneTopersian("WeHaveSentPassword"), Locale.Format("Ok"),
            UIManagement.CloseAllElement);
    }

    private async Task OnFailed(int status)
    {
        await EndWait();
        if (status is HttpStatus.NoContent or HttpStatus.Unauthorized)
            Tell(status == HttpStatus.NoContent ? "NotFountEmail" : "InvalidEmailPassword");
        else
            Menu.NotifyFailure(status);
    }
}
