/*
 * Show derives colours and knob position from the toggle; Compose calls it once for the starting
 * state, and Switched calls it after that.
 */
namespace Qorvel.Look;

/// <summary>Draws a toggle as a knob that slides along a track.</summary>
internal sealed class SwitchLook(Toggle toggle, bool inverted) : Component
{
    private const float Travel = 36;

    private readonly Image _track = new();
    private readonly Image _knob = Shape(Shapes.CreamPill with { Shadow = 3 }, 68, 72);

    protected override SceneObject Compose()
    {
        Owner.Size = new Vector2(160, 88);
        toggle.Switched += _ => Show();
        Show();
        return _track.Stretched().Holding(_knob);
    }

    private void Show()
    {
        var isLit = toggle.IsOn != inverted;
        var tone = isLit ? Tone.Primary : Tone.Disabled;
        // Lit is towards the end of reading: 36 in English, -36 in Persian.
        var x = (isLit ? Travel : -Travel) * ReadingSign;
        _track.Sprite = new Slab(tone.Bottom, tone.Top, Slab.Round) { Hollow = (tone.Lip, 5) };
        _knob.KillTweens();
        // Before the component runs, the knob is placed at once instead of sliding.
        if (IsRunning)
            _knob.SlideXTo(x, 0.14f);
        else
            _knob.At(x, 0);
    }
}
