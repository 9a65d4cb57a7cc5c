namespace Qorvel.WordGame.Support.Dialogs;

public partial class Dialog
{
    protected const string ShowClip = "show";
    protected const string HideClip = "hide";
    protected const string IdleClip = "Idle";

    private const float Dimness = 0.7f;

    private SceneObject? _panel;

    /// <summary>What most templates return: the panel over a dimmer that stops the pointer, popping in and out.</summary>
    protected SceneObject PopUp(SceneObject panel)
    {
        _panel = panel;
        var dimmer = new Image { Color = Color.Rgb(0x0A1636), BlocksPointer = true }.Named("Dimmer").Stretched();
        hidingAnimation = new Clip(HideClip, 0.2f)
            .Scale(panel, (0, 1), (0.2f, 0.8f, Ease.InBack))
            .Alpha(panel, (0, 1), (0.2f, 0))
            .Alpha(dimmer, (0, Dimness), (0.2f, 0));
        anim = this.AddClips(
            new Clip(ShowClip, 0.3f)
                .Scale(panel, (0, 0.7f), (0.3f, 1, Ease.OutBack))
                .Alpha(panel, (0, 0), (0.15f, 1))
                .Alpha(dimmer, (0, 0), (0.2f, Dimness))
                .Then(IdleClip),
            new Clip(IdleClip, 1).Looping(),
            hidingAnimation);
        return new SceneObject("PopUp").Stretched().Holding(dimmer, panel);
    }
}
