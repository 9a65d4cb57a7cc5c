using Qorvel.Engine.Scenes;
using SkiaSharp;

namespace Qorvel.Engine.Rendering;

/// <summary>Draws the scene in software, and of each frame only the area that changed.</summary>
public sealed class Renderer : IDisposable
{
    private const int CachedScreens = 10;
    private static readonly SKColor Surround = new(0x08, 0x0E, 0x22);

    private readonly World _world;
    private readonly DrawList _drawList;
    private readonly RasterCache _rasters = new();
    private readonly Damage _damage = new();
    private readonly Painter _painter;
    private SKCanvas? _lastCanvas;
    private Framing _framing;

    internal Renderer(World world)
    {
        _world = world;
        _drawList = new DrawList(world);
        _painter = new Painter(_rasters);
    }

    /// <summary>The names that a <see cref="SortingGroup"/> may use, back to front.</summary>
    public string[] SortingLayers { get; set; } = [SortingGroup.DefaultLayer];

    /// <summary>Whether something may look different from the last drawn frame.</summary>
    public bool NeedsDrawing { get; private set; } = true;

    /// <summary>The format of the rasters; a target of the same one is drawn on fastest.</summary>
    public static SKImageInfo PixelFormat(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    public void Invalidate() => NeedsDrawing = true;

    /// <summary>Brings a picture up to date. It must still hold the last frame, unless the canvas or its size is new.</summary>
    /// <returns>The bounds of what was painted; empty when nothing changed.</returns>
    public SKRectI Draw(SKCanvas canvas, Framing framing)
    {
        var isNewTarget = canvas != _lastCanvas || framing != _framing;
        if (!NeedsDrawing && !isNewTarget)
            return SKRectI.Empty;

        using var scope = _world.Enter();
        _world.FlushLayout();
        (_lastCanvas, _framing, NeedsDrawing) = (canvas, framing, false);
        var whole = SKRectI.Create(framing.Width, framing.Height);
        _damage.Reset(framing);
        _drawList.Rebuild(_damage);
        _damage.Region.Op(whole, isNewTarget ? SKRegionOperation.Replace : SKRegionOperation.Intersect);
        if (_damage.Region.IsEmpty)
            return SKRectI.Empty;

        var toPixels = framing.WorldToPixels;
        var saved = canvas.Save();
        canvas.ClipRegion(_damage.Region);
        canvas.Clear(Surround);
        foreach (var graphic in _drawList.Graphics)
        {
            if (_damage.Touches(graphic.LastDrawn.Bounds))
                Paint(canvas, graphic, toPixels);
        }

        canvas.RestoreToCount(saved);
        _rasters.Trim(4L * CachedScreens * framing.Area.Width * framing.Area.Height, _drawList.Frame);
        return _damage.Region.Bounds;
    }

    /// <summary>The present picture at full sharpness.</summary>
    public SKBitmap Capture(int width, int height)
    {
        var bitmap = new SKBitmap(PixelFormat(width, height));
        using var canvas = new SKCanvas(bitmap);
        Draw(canvas, new Framing(width, height));
        Draw(canvas, new Framing(width, height));
        return bitmap;
    }

    public void Dispose()
    {
        _rasters.Dispose();
        _damage.Dispose();
        _painter.Release();
    }

    internal long RankOf(string layer, int order) => ((long)Array.IndexOf(SortingLayers, layer) << 32) + order;

    private void Paint(SKCanvas canvas, Graphic graphic, in Matrix3x2 toPixels)
    {
        var look = graphic.LastDrawn.Look;
        var saved = canvas.Save();
        canvas.ClipRect(Painter.Snapped(look.Clip.Transform(toPixels)));
        _painter.Begin(canvas, graphic, look.Matrix * toPixels, _framing.Scale);
        _world.Guard(static each => each.graphic.Paint(each.painter), (graphic, painter: _painter));
        canvas.RestoreToCount(saved);
        if (_painter.DrewRoughly)
        {
            graphic.LastDrawn = graphic.LastDrawn with { IsRough = true };
            NeedsDrawing = true;
        }
    }
}
