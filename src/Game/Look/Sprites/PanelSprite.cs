/*
 * Paints the popup sheet from back to front: shadow, lip, tiled frame, studs, then the cream sheet
 * with its gilt edge and two corner stars. Later fills cover earlier ones, so the order of the
 * calls matters.
 */
using SkiaSharp;

namespace Qorvel.Look;

/// <summary>A cream sheet in a frame of turquoise tile.</summary>
internal sealed record PanelSprite : Sprite
{
    private const float Radius = 68;
    private const float Frame = 24;
    private const float Lip = 12;
    private const float StudPitch = 62;

    public override Vector2 Size => new(Spacing.PopupWidth);

    public override float Overhang => 18;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var tile = Tone.Secondary;
        var frame = SKRect.Create(size.Width, size.Height - Lip);
        // The shadow falls 12 + 18 = 30 units below the frame, past the sprite's rectangle by
        // exactly the overhang.
        canvas.FillRounded(frame.Lowered(Lip + Overhang), Radius, Color.Black.WithAlpha(0.3f));
        canvas.FillRounded(frame.Lowered(Lip), Radius, tile.Lip);
        canvas.FillRounded(frame, Radius, tile.Top, tile.Bottom);
        DrawStuds(canvas, frame.Inset(Frame / 2));

        var sheet = frame.Inset(Frame);
        // Taking the frame's width off the radius, 68 - 24 = 44, keeps both corners concentric.
        canvas.FillRounded(sheet, Radius - Frame, Palette.Ivory, Palette.Parchment);
        canvas.StrokeRounded(sheet, Radius - Frame, 4, Palette.Sunlight, Palette.Saffron);
        foreach (var x in (ReadOnlySpan<float>)[sheet.Left + 36, sheet.Right - 36])
            canvas.FillStar(x, sheet.Bottom - 36, 19, Color.Rgb(0xEBD5A4));
    }

    private static void DrawStuds(SKCanvas canvas, SKRect track)
    {
        var color = Palette.Cream.WithAlpha(0.55f);
        foreach (var x in Spread(track.Left, track.Right))
        {
            canvas.FillStar(x, track.Top, 7, color);
            canvas.FillStar(x, track.Bottom, 7, color);
        }

        foreach (var y in Spread(track.Top, track.Bottom))
        {
            canvas.FillStar(track.Left, y, 7, color);
            canvas.FillStar(track.Right, y, 7, color);
        }
    }

    private static IEnumerable<float> Spread(float from, float to)
    {
        // Rounding down keeps studs at least one pitch apart: 876 units leave 740 between the
        // corners, so 11 steps and 12 studs about 67 apart. The minimum of one prevents dividing
        // by zero on a short side.
        var steps = Math.Max(1, (int)((to - from - 2 * Radius) / StudPitch));
        return Enumerable.Range(0, steps + 1).Select(step => float.Lerp(from + Radius, to - Radius, (float)step / steps));
    }
}
