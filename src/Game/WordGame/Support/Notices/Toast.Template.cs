/*
 * Builds the toast's strip and the two clips that ShowImmediately and Hide play. Compose must have
 * run before either, as _clips is null until then.
 */
namespace Qorvel.WordGame.Support.Notices;

public sealed partial class Toast
{
    private const string ShowClip = "show";
    private const string HideClip = "hide";
    private const float WidestText = 880;

    private readonly Label _message = new Label().Sized(WidestText, 600);
    private readonly SceneObject _strip = new("Strip");
    private ClipPlayer _clips = null!;

    protected override SceneObject Compose()
    {
        Owner.Add(NoticeLook.Canvas());
        // The strip is opaque after 0.12 s but grows until 0.25 s. Hiding takes 0.4 s, well within
        // the HidingSeconds that Hide waits.
        _clips = this.AddClips(
            new Clip(ShowClip, 0.25f).Alpha(_strip, (0, 0), (0.12f, 1)).Scale(_strip, (0, 0.8f), (0.25f, 1, Ease.OutBack)),
            new Clip(HideClip, 0.4f).Alpha(_strip, (0, 1), (0.4f, 0)));
        return _strip.Holding(NoticeLook.Plate().Stretched(Insets.Symmetric(-30, -14)), _message).Hidden();
    }
}
