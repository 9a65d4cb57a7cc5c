/*
 * Congratulates the player with a message that adds no choices.
 */
namespace Qorvel.WordGame.Support.Prompts;

public sealed class WinShareDialog : Dialog
{
    protected override SceneObject Compose() => Message(Title("SmallWellDone"), "trophy", Paragraph("SmallShareText"));
}
