/*
 * Shows a star and one continue button.
 */
namespace Qorvel.Screens.InGame;

public sealed class LevelCompletedScreen() : PopupScreen(ScreenName)
{
    public const string ScreenName = LevelManager.WinScreenName;

    private Button _continue = null!;

    public override void Initialization() => OnClick(_continue, OnCancelButtonClick);

    /// <summary>
    /// The continue button and the back key share this path. Close is not awaited, so the quit
    /// event goes out without waiting for the popup to finish leaving.
    /// </summary>
    public override void OnCancelButtonClick()
    {
        Close();
        CServiceLocator.Require<IInputManager>().BroadcastInput(EInputEvent.QuitGamePlayClick);
    }

    protected override SceneObject Compose() =>
        Popup(null, null, Showcase(Icon("star", 280)), _continue = IconButton("ContinueButton", "play", 160, Tone.Primary));
}
