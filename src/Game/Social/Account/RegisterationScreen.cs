/*
 * Registers the present player with an email, a phone number and a password, and pays a coin
 * reward afterwards. OnSigninClick validates, requires a session and sends behind the wait screen,
 * with _isTryToSignin blocking closing and resending meanwhile. Success replaces the form with a
 * dialog, and the coins are added, saved and broadcast when its button runs CloseSuccessScreen.
 * Failure leaves the form open and reports the status.
 */
using Qorvel.Analytic;
using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>Gives the present player an account, and thanks them with coins.</summary>
public sealed partial class RegisterationScreen() : AccountForm(ScreenName)
{
    public const string ScreenName = "RegisterationScreen";

    private const string USER_ALREADY_USED = "ThisEmailHasAlreadyBeenRegistered";

    private const int RewardCoins = 100;
    private const int ShortestPassword = 6;
    private const MessagePopUpPlace Mid = MessagePopUpPlace.Mid;

    private bool _isTryToSignin;

    public override void Initialization()
    {
        base.Initialization();
        // Missing analytics is only logged, and the form goes on without it.
        if (CServiceLocator.Resolve<IFAnalytics>() is null)
            Log.Error("analytics is null");

        OnClick(_closeButton, CloseThisScreen);
        OnClick(_registerButton, OnSigninClick);
    }

    public override Task OnEnter()
    {
        _isTryToSignin = false;
        return base.OnEnter();
    }

    public override void OnCancelButtonClick() => CloseThisScreen();

    private void CloseThisScreen()
    {
        if (!_isTryToSignin)
            Close();
    }

    /// <summary>
    /// The conditions are all computed before Passes is called, so each must tolerate empty text;
    /// the first broken one is then reported. A phone number needs 09 and nine more digits: one
    /// that starts with 9 and has ten digits fails on both counts.
    /// </summary>
    private bool IsInputDataValid() => Passes(
        new(string.IsNullOrWhiteSpace(_email.Text), _email, "EmptyFields"),
        new(!CUtilities.IsValidEmail(_email.Text), _email, "EmailFormatWrong"),
        new(CPersianConverter.isFarsi(_email.Text), _email, "ThatHeHasPersian"),
        new(string.IsNullOrWhiteSpace(_phone.Text), _phone, "EmptyFields"),
        new(_phone.Text is not ['0', '9', ..] || _phone.Text.Length != 11, _phone, "PhoneFormatWrong"),
        new(string.IsNullOrWhiteSpace(_password.Text), _password, "EmptyFields"),
        new(_password.Text.Length < ShortestPassword, _password, "PassTheLengthOfPassword", Mid),
        new(CPersianConverter.isFarsi(_password.Text), _password, "ChangeInenglish", Mid),
        new(CUtilities.IsInvalidPassword(_password.Text), _password, "ThePasswordIsUnauthorized", Mid),
        new(_repeatPassword.Text != _password.Text, _repeatPassword, "RepeatIncorrectCode", Mid));

    private async Task OnSigninClick()
    {
        // The pending check stands first, so a second tap neither marks fields nor notifies again.
        if (_isTryToSignin || !IsInputDataValid() || !IsOnline())
            return;

        _isTryToSignin = true;
        var (password, phone, email) = (_password.Text, _phone.Text, _email.Text);
        await ShowWaitScreen();
        Online.TryToSigninPlayer(
            password, phone, email, (_, _) => OnSignSuccess().Forget(), status => OnSignFailed(status).Forget());
    }

    private async Task OnSignSuccess()
    {
        _isTryToSignin = false;
        // Closes from the top down, the wait screen and then the form, before the dialog opens.
        await CloseWaitScreen();
        await CloseAsync();
        await UIManagement.ShowAsync<DialogScreen>(
            DialogScreen.ScreenName, closePreviouseScreen: true, fill: dialog => dialog.Init(
                Locale.GetTermTranslation("Register"),
                Locale.GetTermTranslationNoneTopersian("YouAreRegistered!") + "\n"
                    + Locale.GetTermTranslationNoneTopersian("Award100Coin"),
                Locale.GetTermTranslation("Get100coins"),
                CloseSuccessScreen));
    }

    private static void CloseSuccessScreen()
    {
        var (events, profile) = (CServiceLocator.Require<IEventManager>(), CServiceLocator.Require<IPlayerProfile>());

        // An account is registered once, and so is its reward written at once.
        profile.AddCoin(RewardCoins);
        // Saved before the broadcasts, so listeners hear of the coins after the save has been
        // called for.
        profile.SaveGameData();
        events.BroadcastEvent(ETypeEvent.OnCurrencyChange, "Coin", RewardCoins, "Reward", "Login");
        events.BroadcastEvent(ETypeEvent.UpdateCoinCountInHeader);
        UIManagement.CloseAllElement();
    }

    private async Task OnSignFailed(int status)
    {
        _isTryToSignin = false;
        // Awaited before the email is marked, because entering the form again clears the marks.
        await CloseWaitScreen();
        // Passes is used here to mark and notify: for AlreadyReported it returns false, which
        // skips the general failure message.
        if (Passes(new Rule(status == HttpStatus.AlreadyReported, _email, USER_ALREADY_USED)))
            Menu.NotifyFailure(status);
    }
}
