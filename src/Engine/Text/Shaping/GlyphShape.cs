using SkiaSharp;

namespace Qorvel.Engine.Text.Shaping;

/// <summary>The outline is in font units, the bounds and advance in ems; y runs down from the baseline.</summary>
internal sealed record GlyphShape(SKPath Outline, SKRect Bounds, float Advance);
