/*
 * Shows a title and a text that the opener passes in dialogData. Compose creates the two labels
 * empty and OnStart fills them, so Compose has to run first.
 */
namespace Qorvel.WordGame.Map.Announcements;

/// <summary>An activity's rules, in the server's own words.</summary>
public sealed class ActivitysHelpDialog : Dialog
{
    private RtlLabel _tittle = null!;
    private RtlLabel _des = null!;

    protected override SceneObject Compose()
    {
        var close = Ui.CloseButton();
        close.Clicked += ClickClose;
        return PopUp(Popup(_tittle = TypedText().Font(TypeScale.Title), close, _des = TypedParagraph()));
    }

    protected override void OnStart() => (_tittle.Text, _des.Text) = (dialogData.Activitytittle, dialogData.Activitydes);
}
