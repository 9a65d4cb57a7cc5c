namespace Qorvel.Engine.Text;

/// <summary>The corners of a glyph in its label's local space.</summary>
public readonly record struct GlyphQuad(Vector2 BottomLeft, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight)
{
    public static GlyphQuad Of(Rect area) => new(area.Min, new(area.Min.X, area.Max.Y), area.Max, new(area.Max.X, area.Min.Y));

    /// <summary>All four corners in one point, where nothing is drawn.</summary>
    public static GlyphQuad At(Vector2 point) => new(point, point, point, point);

    /// <summary>Not clamped, so that an easing may overshoot.</summary>
    public static GlyphQuad Lerp(GlyphQuad from, GlyphQuad to, float t) => new(
        Vector2.Lerp(from.BottomLeft, to.BottomLeft, t),
        Vector2.Lerp(from.TopLeft, to.TopLeft, t),
        Vector2.Lerp(from.TopRight, to.TopRight, t),
        Vector2.Lerp(from.BottomRight, to.BottomRight, t));
}
