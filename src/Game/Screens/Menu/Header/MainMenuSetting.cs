/*
 * Opens the settings screen that belongs to the place where the gear stands. Both click handlers
 * end in Open, which locks input, turns the icon, and shows the screen after a short pause; the
 * handler for a level first takes control away from the wheel.
 */
namespace Qorvel.Screens.Menu;

/// <summary>The gear of the menu or of a level. The screen that it opens releases the locks that it takes.</summary>
public sealed class MainMenuSetting : Component
{
    private const string _nameScreenSetting = "SettingMainMenuScreen";
    private const string _nameScreenInGameSetting = "SettingInGameScreen";

    private readonly RoundButton _settingButton = IconButton("SettingsButton", "gear", 108);
    private ClipPlayer _animationButton = null!;

    public bool IsInGame { get; init; }

    public void EnableIntractive(bool isInteractable) => _settingButton.Interactable = isInteractable;

    public void OnClickSetting() => Open(_nameScreenSetting).Forget();

    public void OnClickInGameSetting()
    {
        if (LineDrawer.instance is not { canControl: true } wheel)
            return;

        // Taken away before the opening starts, so a second tap meanwhile fails the check above.
        wheel.canControl = false;
        Open(_nameScreenInGameSetting).Forget();
    }

    protected override SceneObject Compose()
    {
        // IsInGame is read once, here, so it has to be set when the object is created.
        _settingButton.Clicked += IsInGame ? OnClickInGameSetting : OnClickSetting;
        _animationButton = Owner.AddClips(
            new Clip("PressSettingButton", 0.35f).Rotate(_settingButton.Icon, (0, 0), (0.35f, -90, Ease.OutCubic)));
        return Owner.Sized(_settingButton.Owner.Width, _settingButton.Owner.Height).Holding(_settingButton);
    }

    /// <summary>
    /// The lock comes first, since 0.1 seconds pass before the screen is requested; that pause lets
    /// the turn of the icon begin visibly.
    /// </summary>
    private async Task Open(string screen)
    {
        CServiceLocator.Require<IMainMenuManagement>().SetLockInput();
        _animationButton.Play();
        await Wait.Seconds(0.1f);
        CServiceLocator.Require<IAudioManager>().PlayOnShotClip(EClipName.ButtonClick);
        await FUIElement.UIManagement.ShowAsync(screen);
    }
}
