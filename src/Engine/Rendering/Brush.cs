using SkiaSharp;

namespace Qorvel.Engine.Rendering;

/// <summary>
/// The paints that all drawing reuses, so that a frame allocates none. A paint is told of a change only, since each telling
/// crosses into Skia.
/// </summary>
internal sealed class Brush : IDisposable
{
    private const int MaxTints = 256;

    private readonly SKPaint _solid = new() { IsAntialias = true };
    private readonly SKPaint _flat = new();
    private readonly SKPaint _picture = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];

    private SKColor? _solidColor;
    private SKColor? _flatColor;
    private SKColor? _pictureColor;
    private SKColor? _pictureTint;

    public SKPaint Solid(Color color, float alpha)
    {
        SetColor(_solid, ref _solidColor, color.WithAlpha(color.A * alpha));
        return _solid;
    }

    /// <summary>For areas on whole pixels, which need no smoothing and fill fastest without it.</summary>
    public SKPaint Flat(Color color, float alpha)
    {
        SetColor(_flat, ref _flatColor, color.WithAlpha(color.A * alpha));
        return _flat;
    }

    public SKPaint Tinted(Color tint, float alpha)
    {
        SKColor opaque = tint.WithAlpha(1);
        SetColor(_picture, ref _pictureColor, Color.White.WithAlpha(tint.A * alpha));
        if (_pictureTint != opaque)
        {
            _picture.ColorFilter = opaque == SKColors.White ? null : FilterFor(opaque);
            _pictureTint = opaque;
        }

        return _picture;
    }

    public void Dispose()
    {
        _solid.Dispose();
        _flat.Dispose();
        _picture.Dispose();
        ForgetTints();
    }

    private static void SetColor(SKPaint paint, ref SKColor? set, SKColor color)
    {
        if (set == color)
            return;

        paint.Color = color;
        set = color;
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
        _pictureTint = null;
        foreach (var filter in _tints.Values)
            filter.Dispose();

        _tints.Clear();
    }
}
