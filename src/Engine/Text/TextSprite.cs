using Qorvel.Engine.Rendering;
using Qorvel.Engine.Text.Layout;
using SkiaSharp;

namespace Qorvel.Engine.Text;

/// <summary>A layout at rest, cropped to what it covers.</summary>
internal sealed record TextSprite(TextLayout Layout, TextLook Look) : Sprite
{
    /// <summary>Edges this many units from the baseline put it between two rows of pixels at the usual window sizes.</summary>
    private const float Grid = 4;

    /// <summary>The part of the layout's box that the sprite shows.</summary>
    public SKRect Area { get; } =
        Layout.Ink.Width > 0 ? AlignTo(Layout.Clusters[0].Origin, Look.Cover(Layout.Ink)) : SKRect.Empty;

    public override Vector2 Size => new(Area.Width, Area.Height);

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        canvas.Translate(-Area.Left, -Area.Top);
        Look.Draw(canvas, Layout, poses: []);
    }

    private static SKRect AlignTo(SKPoint origin, SKRect cover) => new(
        origin.X - Reach(origin.X - cover.Left),
        origin.Y - Reach(origin.Y - cover.Top),
        origin.X + Reach(cover.Right - origin.X),
        origin.Y + Reach(cover.Bottom - origin.Y));

    private static float Reach(float distance) => MathF.Ceiling((distance + 2) / Grid) * Grid;
}
