namespace Qorvel.Screens.Menu;

/// <summary>A level's settings, and the way out of it. The gear that opens them has switched the wheel off.</summary>
public sealed class SettingInGameScreen() : SettingScreen(SCREEN_NAME)
{
    public const string SCREEN_NAME = "SettingInGameScreen";

    private const string LOGIN_TEXT = "ﺩﻭﺭﻭ";
    private const string EXIT_TEXT = "ﺝﻭﺮﺧ";

    private Button _mainMenueButton = null!;

    public override void Initialization()
    {
        base.Initialization();
        OnClick(_mainMenueButton, OnQuitToMainMenu);
    }

    protected override SceneObject ComposeOwnEntry() =>
        _mainMenueButton = Entry("MainMenuButton", "SettingsMainMenu", "menu", Tone.Danger);

    protected override string ConnectLabel(bool isLoggedIn) => isLoggedIn ? EXIT_TEXT : LOGIN_TEXT;

    protected override void ReturnControl() => LineDrawer.instance?.canControl = true;

    protected override async Task OnLogoutClick()
    {
        if (!CheckConnection())
            return;

        // Released by the logout's success, or else when this screen is uncovered.
        MainMenu.SetLockInput();
        await LogOutOnceUploaded();
    }

    private async Task OnQuitToMainMenu()
    {
        await CloseAsync();
        Inputs.BroadcastInput(EInputEvent.QuitGamePlayClick);
    }
}
