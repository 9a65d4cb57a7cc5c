using Qorvel.Engine.Rendering;
using Qorvel.Engine.Text.Layout;
using SkiaSharp;

namespace Qorvel.Engine.Text;

/// <summary>A layout at rest, cropped to what it covers.</summary>
/// <param name="Clip">Crops it also to the layout's box, with room for a little ink, the outline and the shadow.</param>
internal sealed record TextSprite(TextLayout Layout, TextLook Look, bool Clip = false) : Sprite
{
    /// <summary>Edges this many units from the baseline put it between two rows of pixels at the usual window sizes.</summary>
    private const float Grid = 4;

    /// <summary>How far, in ems, ink may reach beyond the box of a clipped text.</summary>
    private const float MarginX = 0.1f, MarginY = 0.3f;

    /// <summary>The part of the layout's box that the sprite shows.</summary>
    public SKRect Area { get; } = Layout.Ink.Width > 0
        ? Cropped(AlignTo(Layout.Clusters[0].Origin, Look.Cover(Layout.Ink)), Layout, Look, Clip)
        : SKRect.Empty;

    public override Vector2 Size => new(Area.Width, Area.Height);

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        canvas.Translate(-Area.Left, -Area.Top);
        Look.Draw(canvas, Layout, poses: []);
    }

    /// <summary>
    /// The box leaves room for what a letter's ink may reach beyond its line, such as a descender or two marks, and keeps to
    /// the same grid as the area.
    /// </summary>
    private static SKRect Cropped(SKRect area, TextLayout layout, TextLook look, bool clip)
    {
        if (!clip)
            return area;

        var box = SKRect.Inflate(SKRect.Create(layout.Box), MarginX * layout.FontSize, MarginY * layout.FontSize);
        return SKRect.Intersect(area, AlignTo(layout.Clusters[0].Origin, look.Cover(box)));
    }

    private static SKRect AlignTo(SKPoint origin, SKRect cover) => new(
        origin.X - Reach(origin.X - cover.Left),
        origin.Y - Reach(origin.Y - cover.Top),
        origin.X + Reach(cover.Right - origin.X),
        origin.Y + Reach(cover.Bottom - origin.Y));

    private static float Reach(float distance) => MathF.Ceiling((distance + 2) / Grid) * Grid;
}
