/*
 * Asks the quit question with yes and no; OnStart replaces whatever onYesClick held before.
 */
namespace Qorvel.WordGame.Support.Prompts;

public sealed class QuitGameDialog : YesNoDialog
{
    protected override SceneObject Compose() => Question(Title("SmallQuit"), "logout", Paragraph("SmallQuitQuestion"));

    protected override void OnStart() => onYesClick = World.Device.RequestQuit;
}
