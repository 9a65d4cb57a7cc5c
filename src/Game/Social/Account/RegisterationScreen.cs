using Qorvel.Screens.Menu;

namespace Qorvel.Social;

public sealed class RegisterationScreen() : FormScreen(ScreenName)
{
    public const string ScreenName = "RegisterationScreen";

    private const int RewardCoins = 100;
    private const int AlreadyRegistered = 208;

    private Button _closeButton = null!, _registerButton = null!;
    private InputField _email = null!, _phone = null!, _password = null!, _repeatPassword = null!;

    protected override InputField[] Fields => [_email, _phone, _password, _repeatPassword];

    public override void Initialization()
    {
        _password.IsMasked = _repeatPassword.IsMasked = _phone.DigitsOnly = true;
        OnClick(_closeButton, OnCancelButtonClick);
        OnClick(_registerButton, OnSigninClick);
    }

    protected override SceneObject Compose() => Popup(Title("Register"), _closeButton = CloseButton(),
        Reward("icons/coin", RewardCoins),
        _email = TextField("EmailField", "AccountEmail"),
        _phone = TextField("PhoneField", "AccountPhone"),
        _password = TextField("PasswordField", "AccountPassword"),
        _repeatPassword = TextField("RepeatPasswordField", "AccountRepeatPassword"),
        _registerButton = TextButton("RegisterButton", "Register", size: ButtonSize.Large));

    private static void CloseSuccessScreen()
    {
        var events = CServiceLocator.Require<IEventManager>();
        CServiceLocator.Require<IPlayerProfile>().AddCoin(RewardCoins);
        events.BroadcastEvent(ETypeEvent.OnCurrencyChange, "Coin", RewardCoins, "Reward", "Login");
        events.BroadcastEvent(ETypeEvent.UpdateCoinCountInHeader);
        UIManagement.CloseAllElement();
    }

    private bool IsInputDataValid() =>
        Check(!string.IsNullOrWhiteSpace(_email.Text), _email, "EmptyFields")
        && Check(CUtilities.IsValidEmail(_email.Text), _email, "EmailFormatWrong")
        && Check(!CPersianConverter.isFarsi(_email.Text), _email, "ThatHeHasPersian")
        && Check(!string.IsNullOrWhiteSpace(_phone.Text), _phone, "EmptyFields")
        && Check(_phone.Text is ['0', '9', ..] and { Length: 11 }, _phone, "PhoneFormatWrong")
        && Check(!string.IsNullOrWhiteSpace(_password.Text), _password, "EmptyFields")
        && Check(_password.Text.Length >= 6, _password, "PassTheLengthOfPassword", MessagePopUpPlace.Mid)
        && Check(!CPersianConverter.isFarsi(_password.Text), _password, "ChangeInenglish", MessagePopUpPlace.Mid)
        && Check(!CUtilities.IsInvalidPassword(_password.Text), _password, "ThePasswordIsUnauthorized", MessagePopUpPlace.Mid)
        && Check(_repeatPassword.Text == _password.Text, _repeatPassword, "RepeatIncorrectCode", MessagePopUpPlace.Mid);

    private async Task OnSigninClick()
    {
        if (IsInputDataValid())
            await Send(() => Backend.TryToSigninPlayer(
                _password.Text, _phone.Text, _email.Text,
                (_, _) => OnSignSuccess().Forget(), status => OnSignFailed(status).Forget()));
    }

    private async Task OnSignSuccess()
    {
        await EndWait();
        await CloseAsync();
        var dialog = await UIManagement.ShowAsync<DialogScreen>(DialogScreen.ScreenName, closePreviouseScreen: true);
        var message = Locale.GetTermTranslationNoneTopersian("YouAreRegistered!") + "\n"
            + Locale.GetTermTranslationNoneTopersian("Award100Coin");
        dialog.Init(Locale.Format("Register"), message, Locale.Format("Get100coins"), CloseSuccessScreen);
    }

    private async Task OnSignFailed(int status)
    {
        await EndWait();
        if (Check(status != AlreadyRegistered, _email, "ThisEmailHasAlreadyBeenRegistered"))
            Menu.NotifyFailure(status);
    }
}
