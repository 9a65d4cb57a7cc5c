using SkiaSharp;

namespace Qorvel.Engine.Rendering;

/// <summary>The two paints that all drawing reuses, so that a frame allocates none.</summary>
internal sealed class Brush : IDisposable
{
    private const int MaxTints = 256;

    private readonly SKPaint _solid = new() { IsAntialias = true };
    private readonly SKPaint _flat = new();
    private readonly SKPaint _picture = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];

    public SKPaint Solid(Color color, float alpha)
    {
        _solid.Color = color.WithAlpha(color.A * alpha);
        return _solid;
    }

    /// <summary>For areas on whole pixels, which need no smoothing and fill fastest without it.</summary>
    public SKPaint Flat(Color color, float alpha)
    {
        _flat.Color = color.WithAlpha(color.A * alpha);
        return _flat;
    }

    public SKPaint Tinted(Color tint, float alpha)
    {
        SKColor opaque = tint.WithAlpha(1);
        _picture.Color = Color.White.WithAlpha(tint.A * alpha);
        _picture.ColorFilter = opaque == SKColors.White ? null : FilterFor(opaque);
        return _picture;
    }

    public void Dispose()
    {
        _solid.Dispose();
        _flat.Dispose();
        _picture.Dispose();
        ForgetTints();
    }

    private SKColorFilter FilterFor(SKColor tint)
    {
        if (_tints.TryGetValue(tint, out var filter))
            return filter;

        if (_tints.Count == MaxTints)
            ForgetTints();

        return _tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values)
            filter.Dispose();

        _tints.Clear();
    }
}
