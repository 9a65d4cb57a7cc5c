using SkiaSharp;

namespace Qorvel.Engine.Rendering;

/// <summary>
/// Canvases over one picture, each kept to its own band of rows and to the frame's damage, so that the cores share a large
/// draw that Skia would make on one thread. Each pixel comes out as on a single canvas.
/// </summary>
internal sealed class CanvasBands : IDisposable
{
    // Several bands a thread, so that the caller waits at the end for a small band at most.
    private const int BandsPerThread = 3;

    private readonly SKCanvas[] _canvases;
    private readonly SKRect[] _rows;
    private readonly SKRegion _damage;

    public CanvasBands(SKBitmap picture, SKRegion damage)
    {
        var count = BandCrew.Threads * BandsPerThread;
        _damage = damage;
        _canvases = [.. Enumerable.Range(0, count).Select(_ => new SKCanvas(picture))];
        _rows = [.. Enumerable.Range(0, count).Select(band =>
            new SKRect(0, picture.Height * band / count, picture.Width, picture.Height * (band + 1) / count))];
    }

    /// <param name="area">What the drawing covers, in pixels, and <paramref name="clip"/> what it is kept to.</param>
    public void Draw<T>(SKRect area, SKRect clip, T state, Action<SKCanvas, T> draw)
    {
        var (canvases, rows, damage) = (_canvases, _rows, _damage);
        BandCrew.Run(canvases.Length, band =>
        {
            if (rows[band].Bottom <= area.Top || rows[band].Top >= area.Bottom)
                return;

            var canvas = canvases[band];
            var saved = canvas.Save();
            canvas.ClipRegion(damage);
            canvas.ClipRect(rows[band]);
            canvas.ClipRect(clip);
            draw(canvas, state);
            canvas.RestoreToCount(saved);
        });
    }

    public void Dispose()
    {
        foreach (var canvas in _canvases)
            canvas.Dispose();
    }
}
