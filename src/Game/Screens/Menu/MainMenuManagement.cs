/*
 * Composes a menu of a single play button, whose click looks up the input manager and broadcasts
 * StartLoadGameClick.
 */
namespace Qorvel.Screens.Menu;

public sealed class MainMenuManagement : FUIElement
{
    protected override SceneObject Compose()
    {
        var play = IconButton("PlayButton", "play", 240, Tone.Primary);
        play.Clicked += () => CServiceLocator.Require<IInputManager>().BroadcastInput(EInputEvent.StartLoadGameClick);
        return play;
    }
}
