/*
 * Adds to the common settings a language button and a logout that must be confirmed. Both go
 * through Ask, which opens a yes/no dialog and hands it the action for yes. The base class calls
 * the overrides: ComposeOwnEntry while the popup is built, ConnectLabel when the connect button is
 * refreshed, and OnLogoutClick when a logged-in player presses it.
 */
namespace Qorvel.Screens.Menu;

public sealed class SettingMainMenuScreen() : SettingScreen(SCREEN_NAME)
{
    public const string SCREEN_NAME = "SettingMainMenuScreen";

    private const string LOGIN_TEXT = "Login";
    private const string EXIT_TEXT = "Logout";
    private const string SCREEN_MESSAGEYESNO = MessageYesNoScreen.ScreenName;
    private const string ON_ALREADY = "AreYourSure";
    private const string ConfirmLogoutMessage = "ConfirmLogout";

    private Button _languageButton = null!;

    public override void Initialization()
    {
        // ComposeOwnEntry has to have run by now, since it creates the language button that is
        // wired here.
        base.Initialization();
        OnClick(_languageButton, OnLanguageChangeClick);
    }

    protected override SceneObject ComposeOwnEntry() =>
        _languageButton = Entry("LanguageButton", "SettingsLanguage", "language", Tone.Royal);

    protected override string ConnectLabel(bool isLoggedIn) =>
        Locale.GetTermTranslation(isLoggedIn ? EXIT_TEXT : LOGIN_TEXT);

    /// <summary>
    /// The task covers only the showing of the dialog; the logout itself starts from ConfirmLogout
    /// if the player says yes.
    /// </summary>
    protected override Task OnLogoutClick() => Ask(ON_ALREADY, ConfirmLogoutMessage, ConfirmLogout);

    private static async Task Ask(string titleTerm, string messageTerm, Action onYes)
    {
        await UIManagement.ShowAsync<MessageYesNoScreen>(
            SCREEN_MESSAGEYESNO, closePreviouseScreen: true, fill: dialog => dialog.Init(
                Locale.GetTermTranslation(titleTerm),
                Locale.GetTermTranslationNoneTopersian(messageTerm),
                Locale.GetTermTranslation("Yes"),
                Locale.GetTermTranslation("No"),
                onYes));
    }

    private void ConfirmLogout()
    {
        // Checked after the answer, not before the question, since the connection can drop while
        // the dialog is open. The dialog takes a plain Action, so nobody awaits the upload and
        // logout.
        if (CheckConnection())
            LogOutOnceUploaded().Forget();
    }

    private Task OnLanguageChangeClick() => Ask("SelectLanguageTitle", "SelectLanguageContext", ChangeLanguage);

    // Screens are built in one language, so the other holds only from the next start.
    private void ChangeLanguage()
    {
        // There are two languages to switch between, so a right-to-left locale gives English and
        // any other gives Farsi. The choice is stored before the broadcast, so that a listener can
        // already read it.
        var other = Locale.IsRTL ? LanguageType.English : LanguageType.Farsi;
        World.Preferences.SetInt(LocalizeDetect.LANGUAGE_CACH_ID, (int)other);
        Inputs.BroadcastInput(EInputEvent.OnChangeLanguageClick);
    }
}
