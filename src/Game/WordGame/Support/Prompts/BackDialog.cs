/*
 * Greets the returning player with a message that adds no choices.
 */
namespace Qorvel.WordGame.Support.Prompts;

public sealed class BackDialog : Dialog
{
    protected override SceneObject Compose() => Message(Title("SmallWelcomeBack"), "home", Paragraph("SmallWelcomeBackText"));
}
