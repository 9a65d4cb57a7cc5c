namespace Qorvel.Profile;

internal static class QuitPrompt
{
    private const string QUIT_GAMEPLAY_SCREEN = "QuitGameUIScreen";

    /// <summary>Asks whether to leave the level; the click sounds once the screen is open.</summary>
    public static async Task ShowAsync()
    {
        await CServiceLocator.Require<IUIManagement>().ShowAsync(QUIT_GAMEPLAY_SCREEN);
        CServiceLocator.Require<IAudioManager>().PlayOnShotClip(EClipName.ButtonClick);
    }
}
