using SkiaSharp;

namespace Qorvel.Engine.Text.Shaping;

/// <param name="Scale">The size as a multiple of the label's own, so that marked-up runs shrink with the rest.</param>
/// <param name="Color">Null for the label's own colour.</param>
internal readonly record struct TextStyle(FontWeight Weight, float Scale = 1, SKColor? Color = null);
