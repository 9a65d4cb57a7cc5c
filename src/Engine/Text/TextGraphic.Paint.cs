/*
 * Paints the text in one of two ways: as a cached sprite while every glyph is in place, or glyph
 * by glyph once one is moved. The Sprite property rebuilds the sprite when the layout, look or
 * clipping differs from what it was made with.
 */
using Qorvel.Engine.Rendering;
using SkiaSharp;

namespace Qorvel.Engine.Text;

public abstract partial class TextGraphic
{
    private TextSprite? _sprite;

    public override Rect LocalBounds
    {
        get
        {
            var bounds = ToLocal(Sprite.Area);
            // The loop is skipped while Glyphs has not been read. Glyphs and clusters share an
            // index, and DropLayout clears both together.
            for (var i = 0; i < _glyphs?.Length; i++)
            {
                if (_glyphs[i].IsMoved)
                    bounds = bounds.Union(ToLocal(Sprite.Look.Cover(Layout.Clusters[i].Ink)).Transform(_glyphs[i].Pose));
            }

            return bounds;
        }
    }

    // The label's alpha is left out of the sprite, so that fading never rasterises.
    private TextSprite Sprite
    {
        get
        {
            var shadowOffset = new SKPoint(ShadowOffset.X, -ShadowOffset.Y);
            var look = new TextLook(Color.WithAlpha(1), OutlineColor, OutlineWidth, ShadowColor, shadowOffset);
            if (_sprite?.Layout != Layout || _sprite.Look != look || _sprite.Clip != ClipToRect)
                _sprite = new TextSprite(Layout, look, ClipToRect);

            return _sprite;
        }
    }

    protected internal override void Paint(Painter painter)
    {
        if (_glyphs is not null && Array.Exists(_glyphs, static glyph => glyph.IsMoved))
            PaintMoving(painter, _glyphs);
        else
            painter.DrawSprite(Sprite, ToLocal(Sprite.Area), Color.White.WithAlpha(Alpha));
    }

    private void PaintMoving(Painter painter, Glyph[] glyphs)
    {
        var toLocal = LayoutToLocal;
        Matrix3x2.Invert(toLocal, out var toLayout);
        // The layer is faded as a whole, so overlapping glyphs do not show through one another.
        using var fade = new SKPaint { Color = Color.White.WithAlpha(Alpha * painter.Alpha) };
        var canvas = painter.Canvas;
        canvas.SaveLayer(fade);
        canvas.Concat(ToSkia(toLocal));
        // The product applies from left to right: into local space, where the pose holds, then
        // back to layout space, which the canvas matrix expects.
        Sprite.Look.Draw(canvas, Layout, [.. glyphs.Select(glyph => ToSkia(toLocal * glyph.Pose * toLayout))]);
        canvas.Restore();
    }

    /// <summary>
    /// Numerics multiplies row vectors and Skia column vectors, so the matrix is transposed.
    /// </summary>
    private static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
