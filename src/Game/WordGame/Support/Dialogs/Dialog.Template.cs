/*
 * Builds the common look of a dialog: a dimmer with the content over it, and the clips that show
 * and hide both. Each PopUp overload supplies the motion of its content; Dimmed adds the dimmer's
 * fade, sets anim and sets hidingAnimation, whose length Close waits out before DoClose.
 */
namespace Qorvel.WordGame.Support.Dialogs;

public partial class Dialog
{
    protected const string ShowClip = "show";
    protected const string HideClip = "hide";
    protected const string IdleClip = "Idle";

    private const float Dimness = 0.6f;

    /// <summary>
    /// Set only for a panel that is scaled here. The hide clip leaves it at 0.8, so DoClose returns
    /// a static dialog's panel to full size.
    /// </summary>
    private SceneObject? _panel;

    /// <summary>What most templates return: the frame over a dimmer, entering and leaving with the dialog.</summary>
    protected SceneObject PopUp(ScreenFrame frame) => Dimmed(
        frame,
        new Clip(ShowClip, ScreenFrame.EnterSeconds).At(0, frame.Enter),
        new Clip(HideClip, ScreenFrame.ExitSeconds).At(0, frame.Exit));

    /// <summary>For a panel that has no motion of its own.</summary>
    protected SceneObject PopUp(SceneObject panel) => Dimmed(
        _panel = panel,
        new Clip(ShowClip, 0.3f).Scale(panel, (0, 0.7f), (0.3f, 1, Ease.OutBack)).Alpha(panel, (0, 0), (0.15f, 1)),
        new Clip(HideClip, 0.2f).Scale(panel, (0, 1), (0.2f, 0.8f, Ease.InBack)).Alpha(panel, (0, 1), (0.2f, 0)));

    private SceneObject Dimmed(SceneObject content, Clip show, Clip hide)
    {
        var dimmer = new Image { Color = Palette.Midnight, BlocksPointer = true }.Named("Dimmer").Stretched();
        // The show clip leads into the looping idle clip, the one IsIdle looks for. The dimmer's
        // fade out lasts as long as the hide clip, so neither outlives the other.
        anim = this.AddClips(
            show.Alpha(dimmer, (0, 0), (0.2f, Dimness)).Then(IdleClip),
            new Clip(IdleClip, 1).Looping(),
            hidingAnimation = hide.Alpha(dimmer, (0, Dimness), (hide.Length, 0)));
        return new SceneObject("PopUp").Stretched().Holding(dimmer, content);
    }
}
