using SkiaSharp;

namespace Qorvel.Engine.Rendering;

public sealed partial class Painter
{
    private readonly SKNoDrawCanvas _nowhere = new(1, 1);
    private HashSet<Raster.Key>? _wanted;
    private bool _isFirstShowing;

    /// <summary>
    /// Paints a graphic without drawing anything, and notes the rasters that it would need at its present scale and that
    /// are not yet at hand or being made.
    /// </summary>
    /// <param name="asFirstShown">Notes those of the frame that shows it anew, as at rest or growing into place, and those
    /// being made too, which that frame must wait for as much.</param>
    internal void Rehearse(Graphic graphic, in Matrix3x2 worldToPixels, HashSet<Raster.Key> wanted, bool asFirstShown = false)
    {
        var canvas = _canvas;
        (_graphic, _toPixels, _clip, _canvas, _wanted, _isFirstShowing) =
            (graphic, graphic.Owner.WorldMatrix * worldToPixels, SKRect.Empty, _nowhere, wanted, asFirstShown);
        try
        {
            graphic.Paint(this);
        }
        finally
        {
            End();
            (_canvas, _wanted, _isFirstShowing) = (canvas, null, false);
        }
    }

    // A raster at hand is kept as fresh as one in sight, so that it stays while it is near.
    private void Want(Raster.Key exact, Vector2 outerSize)
    {
        if (RasterAtHand(exact) is { } atHand)
        {
            _rasters.Touch(atHand);
            return;
        }

        var key = FreshKey(exact, outerSize);
        if (!_rasters.Holds(key) || (_isFirstShowing && _rasters.Making(key) is not null))
            _wanted!.Add(key);

        _rasters.Touch(key);
    }
}
