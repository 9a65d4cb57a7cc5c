using SkiaSharp;

namespace Qorvel.Engine.Text.Layout;

internal static class InkBounds
{
    /// <summary>A union in which an empty box counts for nothing, wherever it lies.</summary>
    public static SKRect Including(this SKRect bounds, SKRect other) =>
        other.Width <= 0 ? bounds : bounds.Width <= 0 ? other : SKRect.Union(bounds, other);
}
