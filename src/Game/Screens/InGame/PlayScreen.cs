/*
 * Offers a single play button, wired in Initialization, that asks for the level to be loaded.
 */
namespace Qorvel.Screens.InGame;

public sealed class PlayScreen() : PopupScreen(ScreenName)
{
    public const string ScreenName = "PlayScreen";

    private readonly Button _playButton = IconButton("PlayButton", "play", 240, Tone.Primary);

    public override void Initialization() => OnClick(_playButton, async () =>
    {
        // Awaited so that the load is requested only after the popup has closed.
        await CloseAsync();
        CServiceLocator.Require<IInputManager>().BroadcastInput(EInputEvent.StartLoadGameClick);
    });

    protected override SceneObject Compose() => Popup(title: null, close: null, _playButton);
}
