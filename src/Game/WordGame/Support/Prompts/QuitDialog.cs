/*
 * Asks whether to quit, with one button that sends the quit request to the device.
 */
namespace Qorvel.WordGame.Support.Prompts;

public sealed class QuitDialog : Dialog
{
    public void OnQuit() => World.Device.RequestQuit();

    protected override SceneObject Compose() => Message(Title("SmallQuit"), "logout", Paragraph("SmallQuitQuestion"),
        [Choice("QuitButton", "SmallQuit", OnQuit, Tone.Danger)]);
}
