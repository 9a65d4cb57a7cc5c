using SkiaSharp;

namespace Qorvel.Engine.Rendering;

/// <summary>What a <see cref="Graphic"/> draws with. Coordinates are those of its object's local space, y up.</summary>
public sealed partial class Painter
{
    private const int MaxRasterSide = 4096;

    private static readonly SKSamplingOptions Sharp = SKSamplingOptions.Default;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly RasterCache _rasters;
    private readonly Brush _brush = new();
    private SKCanvas _canvas = null!;
    private Graphic _graphic = null!;
    private Matrix3x2 _toPixels;
    private Blitter _blitter;
    private float _restingScale;
    private SKRect _clip;
    private int? _savedCanvas;
    private bool _isCanvasLent;

    internal Painter(RasterCache rasters) => _rasters = rasters;

    /// <summary>What the graphic's canvas groups leave of its opacity. Only direct drawing must apply it itself.</summary>
    public float Alpha => _graphic.LastDrawn.Look.Alpha;

    /// <summary>For direct drawing, set to the local space. Read it anew after any other call.</summary>
    public SKCanvas Canvas
    {
        get
        {
            _isCanvasLent = true;
            return Transformed(_toPixels);
        }
    }

    /// <summary>Set when a raster of another size stood in because the graphic's scale was changing.</summary>
    internal bool DrewRoughly { get; private set; }

    public void Fill(Rect area, Color color)
    {
        if (_toPixels is { M12: 0, M21: 0 } && IsQueued)
        {
            _blitter.Fill(Snapped(area.Transform(_toPixels)), _clip, color.WithAlpha(color.A * Alpha));
            Clipped();
        }
        else if (_toPixels is { M12: 0, M21: 0 })
        {
            Transformed(Matrix3x2.Identity).DrawRect(Snapped(area.Transform(_toPixels)), _brush.Flat(color, Alpha));
        }
        else
        {
            Canvas.DrawRect(area.Min.X, area.Min.Y, area.Width, area.Height, _brush.Solid(color, Alpha));
        }
    }

    /// <summary>Draws the graphic's main picture, pixel for pixel whenever it stands upright at a steady scale.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Color tint)
    {
        if (area.IsEmpty)
            return;

        var outer = area.Inflate(sprite.Overhang);
        var exact = KeyFor(sprite, area.Size, outer.Size * AxisScales(_toPixels));
        if (_wanted is not null)
        {
            Want(exact, outer.Size);
            return;
        }

        var raster = _graphic.Raster =
            RasterAtHand(exact) ?? _rasters.Get(FreshKey(exact, outer.Size), _graphic.LastDrawn.Frame);
        var isExact = (raster.Of.Width, raster.Of.Height) == (exact.Width, exact.Height);
        DrewRoughly |= !isExact;
        if (isExact && _toPixels is { M12: 0, M21: 0, M11: > 0, M22: < 0 })
        {
            var corner = Vector2.Round(
                Vector2.Transform(outer.Center, _toPixels) - new Vector2(exact.Width, exact.Height) / 2.0001f);
            if (tint is { R: 1, G: 1, B: 1 } && IsCopy(raster, tint))
                CopyRaster(raster, corner);
            else if (tint is { R: 1, G: 1, B: 1 })
                DrawUpright(raster, corner, tint);
            else
                DrawRaster(raster, Matrix3x2.CreateTranslation(corner), tint);
        }
        else
        {
            DrawStretched(raster, outer.Size, Matrix3x2.CreateTranslation(outer.Center), tint);
        }
    }

    /// <summary>Draws one of many small pictures of ever-changing size, such as a particle, from a few shared rasters.</summary>
    public void DrawStamp(Sprite sprite, Vector2 center, Vector2 size, float degrees, Color tint)
    {
        if (_wanted is not null)
            return;

        var pixels = Vector2.Abs(size) * AxisScales(_toPixels);
        var side = BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(MathF.Max(pixels.X, pixels.Y), 8, 1024));
        var outer = sprite.Size + new Vector2(2 * sprite.Overhang);
        var raster = _rasters.Get(
            KeyFor(sprite, sprite.Size, outer * (side / MathF.Max(outer.X, outer.Y))), _graphic.LastDrawn.Frame);
        var placement = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(center);
        DrawStretched(raster, size * outer / sprite.Size, placement, tint);
    }

    internal static Vector2 AxisScales(in Matrix3x2 matrix) =>
        new(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));

    /// <summary>Rounds a rectangle of pixels to whole ones, so that neighbours meet without a seam.</summary>
    private static SKRect Snapped(Rect pixels) =>
        new(MathF.Round(pixels.Min.X), MathF.Round(pixels.Min.Y), MathF.Round(pixels.Max.X), MathF.Round(pixels.Max.Y));

    internal void Aim(SKCanvas canvas, Blitter blitter, float restingScale)
    {
        _blitter.Flush();
        (_canvas, _blitter, _restingScale) = (canvas, blitter, restingScale);
    }

    /// <summary>Draws what the blitter holds back, before the picture is used.</summary>
    internal void Flush() => _blitter.Flush();

    internal void Begin(Graphic graphic, in Matrix3x2 worldToPixels)
    {
        var look = graphic.LastDrawn.Look;
        (_graphic, _toPixels, _clip, DrewRoughly) =
            (graphic, look.Matrix * worldToPixels, Snapped(look.Clip.Transform(worldToPixels)), false);
    }

    internal void End()
    {
        if (_savedCanvas is { } count)
            _canvas.RestoreToCount(count);

        (_savedCanvas, _isCanvasLent) = (null, false);
    }

    internal void Release()
    {
        _brush.Dispose();
        _nowhere.Dispose();
    }

    // Rasterising every frame of a zoom would stall it: the raster at hand serves until it gets too coarse.
    private Raster? RasterAtHand(Raster.Key exact)
    {
        var last = _graphic.Raster;
        if (last is null || last.IsDisposed || last.Of.Size != exact.Size || !last.Of.Sprite.Equals(exact.Sprite))
            return null;

        var fits = IsScaleSteady
            ? (last.Of.Width, last.Of.Height) == (exact.Width, exact.Height)
            : last.Of.Width * 1.6f >= exact.Width && last.Of.Height * 1.6f >= exact.Height;
        return fits ? last : null;
    }

    // While it grows, a picture is drawn from its raster at rest, which then serves until it gets too coarse.
    private Raster.Key FreshKey(Raster.Key exact, Vector2 outerSize)
    {
        var resting = KeyFor(exact.Sprite, exact.Size, outerSize * _restingScale);
        var isShrunk = exact.Width <= resting.Width && exact.Height <= resting.Height;
        return isShrunk && !IsScaleSteady ? resting : exact;
    }

    private bool IsScaleSteady => _graphic.LastDrawn.IsScaleSteady && !_isFirstShowing;

    private void DrawStretched(Raster raster, Vector2 size, Matrix3x2 placement, Color tint)
    {
        var (width, height) = (raster.Of.Width, raster.Of.Height);
        var centred = Matrix3x2.CreateTranslation(width / -2f, height / -2f)
            * Matrix3x2.CreateScale(size.X / width, -size.Y / height);
        DrawRaster(raster, centred * placement * _toPixels, tint);
    }

    // An opaque picture drawn at full opacity covers what lies below, as a copy does; the cores share a large one.
    private bool IsCopy(Raster raster, Color tint) => raster.IsOpaque && _savedCanvas is null && _blitter.SuitsTarget
        && ((SKColor)Color.White.WithAlpha(tint.A * Alpha)).Alpha == byte.MaxValue;

    // The tint is white, so only its opacity tells.
    private void DrawUpright(Raster raster, Vector2 corner, Color tint)
    {
        if (IsQueued)
        {
            _blitter.DrawPicture(raster.Image, new SKPoint(corner.X, corner.Y), _clip, Color.White.WithAlpha(tint.A * Alpha));
            Clipped();
        }
        else
        {
            Transformed(Matrix3x2.Identity).DrawImage(raster.Image, corner.X, corner.Y, Sharp, _brush.Tinted(tint, Alpha));
        }
    }

    /// <summary>
    /// Whether Skia's upright drawing may wait in the blitter's queue, drawn there as here: so it may unless the graphic
    /// has had the canvas, which it may have clipped, or draws nothing, as in a rehearsal.
    /// </summary>
    private bool IsQueued => !_isCanvasLent && _wanted is null;

    // The canvas is clipped as Skia's own copy would leave it, so that the graphic's further drawing goes the same way.
    private void CopyRaster(Raster raster, Vector2 corner)
    {
        Clipped();
        _blitter.Copy(raster, (int)corner.X, (int)corner.Y, _clip);
    }

    // A graphic that has used the canvas may have clipped it, which only Skia can honour.
    private void DrawRaster(Raster raster, in Matrix3x2 toPixels, Color tint)
    {
        if (_savedCanvas is null && _blitter.SuitsTarget)
            _blitter.Draw(raster, toPixels, _clip, tint.WithAlpha(tint.A * Alpha));
        else
            Transformed(toPixels).DrawImage(raster.Image, 0, 0, Smooth, _brush.Tinted(tint, Alpha));
    }

    // What Skia draws must come after what the blitter holds back.
    private SKCanvas Transformed(in Matrix3x2 m)
    {
        _blitter.Flush();
        Clipped();
        _canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return _canvas;
    }

    private void Clipped()
    {
        if (_savedCanvas is null)
        {
            _savedCanvas = _canvas.Save();
            _canvas.ClipRect(_clip);
        }
    }

    private static Raster.Key KeyFor(Sprite sprite, Vector2 size, Vector2 pixels) =>
        new(sprite, size, Side(pixels.X), Side(pixels.Y));

    private static int Side(float pixels) => Math.Clamp((int)(pixels + 0.51f), 1, MaxRasterSide);
}
