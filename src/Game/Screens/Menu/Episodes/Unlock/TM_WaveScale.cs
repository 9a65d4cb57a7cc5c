namespace Qorvel.Screens.Menu;

/// <summary>Lets the glyphs of a label spring out of their bottom-left corners, one after the other.</summary>
public sealed class TM_WaveScale(Label label) : Component
{
    private float _duration = 0.3f;
    private float _delay = 0.03f;
    private float _easeOverShoot = 6.21f;

    /// <summary>Takes shaped text, and shows the label.</summary>
    public string SetText
    {
        set => (Owner.IsActive, label.Text) = (true, value);
    }

    public void Initialization() => Owner.IsActive = false;

    public void SetParameters(float duration, float delay, float easeOverShoot) =>
        (_duration, _delay, _easeOverShoot) = (duration, delay, easeOverShoot);

    public void Animate()
    {
        label.FitToText();
        foreach (var (index, glyph) in label.Glyphs.Index().Where(each => each.Item.IsVisible))
        {
            var rest = glyph.RestCorners;
            Tween.Number(0, 1, _duration, growth => glyph.Corners = GlyphQuad.Lerp(GlyphQuad.At(rest.BottomLeft), rest, growth))
                .Ease(Ease.OutBackBy(_easeOverShoot)).Delay(_delay * index).InRealTime().BoundTo(this);
        }
    }

    protected override SceneObject Compose() => label;
}
