namespace Qorvel.WordGame.Support.Prompts;

public sealed class QuitDialog : Dialog
{
    public void OnQuitClick() => World.Device.RequestQuit();

    protected override SceneObject Compose() => Message(Title("SmallQuit"), "logout", Paragraph("SmallQuitQuestion"),
        [Choice("QuitButton", "SmallQuit", OnQuitClick, Tone.Danger)]);
}
