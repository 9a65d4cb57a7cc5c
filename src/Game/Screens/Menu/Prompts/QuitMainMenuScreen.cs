/*
 * Offers two ways out of a popup that has no close button of its own: staying only closes it,
 * while leaving closes it and then asks the device to quit.
 */
namespace Qorvel.Screens.Menu;

/// <summary>Asks, on the back key, whether to leave the game.</summary>
public sealed class QuitMainMenuScreen() : PopupScreen(NAME_SCREEN)
{
    public const string NAME_SCREEN = "QuitMainMenuScreen";

    private readonly Button _backButton = TextButton("BackButton", "QuitMenuStay");
    private readonly Button _quitButton = TextButton("QuitButton", "QuitMenuLeave", Tone.Quiet);

    public override void Initialization()
    {
        OnClick(_backButton, Close);
        OnClick(_quitButton, Quit);
    }

    protected override SceneObject Compose() => Popup(
        Title("QuitMenuTitle"),
        close: null,
        Icon("heart-broken", 220),
        Paragraph("QuitMenuQuestion"),
        Row(32, _backButton, _quitButton));

    private void Quit()
    {
        // Closing starts first and the quit request follows after ExitDelay, so the popup is not
        // cut off by the quit in the same moment.
        Close();
        CServiceLocator.Require<ITaskManager>().StartDelayTask(World.Device.RequestQuit, ExitDelay);
    }
}
