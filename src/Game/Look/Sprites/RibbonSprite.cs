/*
 * Draws a title ribbon in its tone: both tails first, so that the band laid over them hides their
 * inner ends.
 */
using SkiaSharp;

namespace Qorvel.Look;

/// <summary>A band with a swallow tail behind each end.</summary>
internal sealed record RibbonSprite(Tone Tone) : Sprite
{
    public const float Tail = 70;
    public const float Drop = 26;

    public override Vector2 Size => new(700, 156);

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var band = new SKRect(Tail, 0, size.Width - Tail, size.Height - Drop);
        DrawTail(canvas, 0, 1, size.Height);
        DrawTail(canvas, size.Width, -1, size.Height);
        canvas.FillRounded(band.Lowered(8), 30, Tone.Lip);
        canvas.FillRounded(band, 30, Tone.Top, Tone.Bottom);
        canvas.StrokeRounded(band.Inset(9), 22, 3, Palette.Sunlight.WithAlpha(0.75f), Palette.Saffron.WithAlpha(0.6f));
    }

    private void DrawTail(SKCanvas canvas, float tip, float inwards, float bottom)
    {
        const float Top = Drop + 10;
        // The root reaches 40 units under the band: at width 700 the left tail spans 0 to 110
        // while the band starts at 70. A negative direction mirrors this on the right.
        var root = tip + inwards * (Tail + 40);
        canvas.FillPolygon(
            Color.Lerp(Tone.Bottom, Tone.Lip, 0.3f),
            Tone.Lip,
            new(tip, Top), new(root, Top), new(root, bottom), new(tip, bottom), new(tip + inwards * 36, (Top + bottom) / 2));
    }
}
