using Qorvel.Engine.Scenes;
using SkiaSharp;

namespace Qorvel.Engine.Rendering;

/// <summary>Draws the scene in software, and of each frame only the area that changed.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>
    /// What the rasters may hold at most, in bytes, up to a window of 1080x1920: a picture of that size takes 8 MB, four of
    /// them fit, and a budget of five screens would grow the memory with the window. A larger window holds as many screens
    /// as that one, or the pages beside the one in sight would be let go and made again as each comes in. Those in sight
    /// always stay.
    /// </summary>
    internal const long MaxRasterBytes = 32L << 20;

    private const long FullPixels = 1080 * 1920;

    // In a small window, five screens of pictures hold the next pages and what a level shows.
    private const int CachedScreens = 5;

    private static readonly SKColor Surround = new(0x08, 0x0E, 0x22);

    private readonly World _world;
    private readonly DrawList _drawList;
    private readonly RasterCache _rasters = new();
    private readonly Damage _damage = new();
    private readonly Damage _everywhere = new();
    private readonly Backdrop _backdrop = new();
    private readonly Painter _painter;
    private readonly RasterWarmer _warmer;
    private SKBitmap? _picture;
    private SKCanvas? _canvas;
    private Blitter _blitter;
    private Framing _framing;

    internal Renderer(World world)
    {
        _world = world;
        _drawList = new DrawList(world);
        _painter = new Painter(_rasters);
        _warmer = new RasterWarmer(world, _rasters, _painter);
    }

    /// <summary>The names that a <see cref="SortingGroup"/> may use, back to front.</summary>
    public string[] SortingLayers { get; set; } = [SortingGroup.DefaultLayer];

    /// <summary>Whether something may look different from the last drawn frame.</summary>
    public bool NeedsDrawing { get; private set; } = true;

    /// <summary>The format of the rasters; a target of the same one is drawn on fastest.</summary>
    public static SKImageInfo PixelFormat(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>What the rasters at hand hold, in bytes.</summary>
    internal long RasterBytes => _rasters.Bytes;

    /// <summary>
    /// How many pictures the last drawing had to rasterise itself, for want of their being made ahead: each stalls the frame.
    /// </summary>
    public int RasterisedInLastDraw { get; private set; }

    public void Invalidate() => NeedsDrawing = true;

    /// <summary>
    /// Brings a picture up to date. It must still hold the last frame, unless it is another one than last time.
    /// </summary>
    /// <returns>The bounds of what was painted; empty when nothing changed.</returns>
    public SKRectI Draw(SKBitmap picture)
    {
        var isNewPicture = picture != _picture;
        using var scope = _world.Enter();
        _rasters.MadeInFrame = 0;
        RasterisedInLastDraw = 0;
        if (!NeedsDrawing && !isNewPicture)
        {
            _warmer.AfterFrame(painted: false, _framing, _drawList.Frame, Budget);
            return SKRectI.Empty;
        }

        if (isNewPicture)
            Aim(picture);

        _world.FlushLayout();
        NeedsDrawing = false;
        _damage.Reset(_framing, everything: isNewPicture);
        _drawList.Rebuild(_damage);
        var painted = !_damage.Region.IsEmpty;
        if (_backdrop.Follow(_drawList.Unchanged, _damage.Region.Bounds, _framing))
            MakeBackdrop();

        if (painted)
        {
            _warmer.BeforePaint(_drawList.Graphics, _damage, _framing, _drawList.Frame);
            PaintDamage(_canvas!);
            _rasters.Trim(Budget, _drawList.Frame);
        }

        RasterisedInLastDraw = _rasters.MadeInFrame;
        _warmer.AfterFrame(painted, _framing, _drawList.Frame, Budget);
        return painted ? _damage.Region.Bounds : SKRectI.Empty;
    }

    /// <inheritdoc cref="RasterWarmer.ReadAhead"/>
    internal Task ReadAhead() => _warmer.ReadAhead();

    /// <summary>
    /// Rasterises on the cores, off the frame, what the first frame that shows an object would rasterise, so that a screen
    /// opens without a stall once the task is done. Before the first drawing there is nothing to do.
    /// </summary>
    /// <inheritdoc cref="RasterWarmer.Prepare"/>
    public Task Prepare(SceneObject root, Rect? sight = null)
    {
        using var scope = _world.Enter();
        return _picture is null ? Task.CompletedTask : _warmer.Prepare(root, sight ?? Viewport.WorldRect, _framing, Budget);
    }

    /// <summary>
    /// Activates an object unseen, and lets it be seen once the cores have rasterised its pictures as laid out, so that the
    /// frame that shows it does not stall on them. Frames go on meanwhile; the object already holds off the pointer from
    /// what lies below, as it would when seen, but its controls do not answer.
    /// </summary>
    /// <param name="sight">Where it will be seen, if not where the screen is now, as on a page that glides in.</param>
    /// <param name="arrange">Sets, once the object is active and before its pictures are made, what it will first show.</param>
    public async Task ShowWhenPrepared(SceneObject node, Rect? sight = null, Action? arrange = null)
    {
        var veil = node.Add(new CanvasGroup { Alpha = 0, Interactable = false });
        node.IsActive = true;
        try
        {
            arrange?.Invoke();
            await Prepare(node, sight);
        }
        finally
        {
            veil.Remove();
        }
    }

    /// <summary>The present picture at full sharpness.</summary>
    public SKBitmap Capture(int width, int height)
    {
        var picture = new SKBitmap(PixelFormat(width, height));
        Draw(picture);
        Draw(picture);
        return picture;
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _blitter.Dispose();
        _rasters.Dispose();
        _damage.Dispose();
        _everywhere.Dispose();
        _backdrop.Dispose();
        _painter.Release();
    }

    private long Budget
    {
        get
        {
            var pixels = (long)_framing.Area.Width * _framing.Area.Height;
            return Math.Min(4L * CachedScreens * pixels, Math.Max(MaxRasterBytes, MaxRasterBytes * pixels / FullPixels));
        }
    }

    internal long RankOf(string layer, int order) => ((long)Array.IndexOf(SortingLayers, layer) << 32) + order;

    private void Aim(SKBitmap picture)
    {
        _canvas?.Dispose();
        (_picture, _canvas, _framing) = (picture, new SKCanvas(picture), new Framing(picture.Width, picture.Height));
        _blitter.Dispose();
        _blitter = new Blitter(picture, _damage);
        _painter.Aim(_canvas, _blitter, _framing.Scale);
        _backdrop.Forget();
    }

    private void PaintDamage(SKCanvas canvas)
    {
        var saved = canvas.Save();
        canvas.ClipRegion(_damage.Region);
        if (!_blitter.SuitsTarget)
            PaintGround(canvas);
        else if (_backdrop.Pixels is { } backdrop)
            _blitter.Copy(backdrop);
        else
            _blitter.Clear(Surround);

        var graphics = _drawList.Graphics;
        for (var index = _backdrop.Count; index < graphics.Count; index++)
        {
            var graphic = graphics[index];
            if (_damage.Touches(graphic.LastDrawn.Bounds) && !PaintedSharply(graphic))
            {
                graphic.LastDrawn = graphic.LastDrawn with { IsRough = true };
                NeedsDrawing = true;
            }
        }

        _painter.Flush();
        canvas.RestoreToCount(saved);
    }

    private void PaintGround(SKCanvas canvas)
    {
        if (_backdrop.Image is { } backdrop)
            canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default, _backdrop.Copying);
        else
            canvas.Clear(Surround);
    }

    // A graphic that stands still is painted from a raster of its exact size; should one not be, no backdrop is kept.
    private void MakeBackdrop()
    {
        var backdrop = _backdrop.Begin(_framing, Surround);
        using var canvas = new SKCanvas(backdrop);
        _everywhere.Reset(_framing, everything: true);
        using var blitter = new Blitter(backdrop, _everywhere);
        _painter.Aim(canvas, blitter, _framing.Scale);
        var isSharp = true;
        for (var index = 0; isSharp && index < _drawList.Unchanged; index++)
            isSharp = PaintedSharply(_drawList.Graphics[index]);

        _painter.Aim(_canvas!, _blitter, _framing.Scale);
        _backdrop.Hold(isSharp ? _drawList.Unchanged : 0);
    }

    private bool PaintedSharply(Graphic graphic)
    {
        _painter.Begin(graphic, _framing.WorldToPixels);
        _world.Guard(static each => each.graphic.Paint(each.painter), (graphic, painter: _painter));
        _painter.End();
        return !_painter.DrewRoughly;
    }
}
