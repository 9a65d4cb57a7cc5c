/*
 * Paints a sprite or a flat colour over the owner's rectangle, or only a fraction of it. Area
 * decides where the picture lies, and LocalBounds widens that by the sprite's overhang. Paint
 * first clips to the filled part of those bounds and then draws the picture at full size, so Fill
 * cuts it off and does not squeeze it.
 */
using Qorvel.Engine.Rendering;
using Qorvel.Engine.Scenes;
using SkiaSharp;

namespace Qorvel.Engine.Widgets;

/// <summary>
/// A sprite over its object's rectangle, or without one a plain colour. An unsized object takes the sprite's size.
/// </summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    /// <summary>Fits the sprite into the rectangle in place of stretching it.</summary>
    public bool KeepAspect { get; set => Change(ref field, value); }

    /// <summary>The fraction that shows, from 0 to 1.</summary>
    public float Fill { get; set => Change(ref field, Math.Clamp(value, 0f, 1f)); } = 1;

    public FillMode FillMode { get; set => Change(ref field, value); }

    public override Rect LocalBounds => Fill > 0 && !Owner.Rect.IsEmpty ? Area.Inflate(Sprite?.Overhang ?? 0) : default;

    private Rect Area
    {
        get
        {
            if (!KeepAspect || Sprite is null)
                return Owner.Rect;

            // The smaller ratio keeps both sides inside: a 100 by 50 sprite in a 200 by 200
            // rectangle has ratios 2 and 4 and becomes 200 by 100.
            var room = Owner.Rect.Size / Sprite.Size;
            return Rect.Around(Owner.Rect.Center, Sprite.Size * MathF.Min(room.X, room.Y));
        }
    }

    public void UseNaturalSize() => Owner.Size = Sprite?.Size ?? Owner.Size;

    protected override SceneObject? Compose()
    {
        // With differing anchors a zero SizeDelta means stretched with the parent, not unsized, so
        // that object is left alone.
        if (Owner.SizeDelta == Vector2.Zero && Owner.AnchorMin == Owner.AnchorMax)
            UseNaturalSize();

        return null;
    }

    protected internal override void Paint(Painter painter)
    {
        if (Fill < 1)
            ClipToFill(painter.Canvas, LocalBounds);

        if (Sprite is null)
            painter.Fill(Area, Color);
        else
            painter.DrawSprite(Sprite, Area, Color);
    }

    private void ClipToFill(SKCanvas canvas, Rect whole)
    {
        if (FillMode == FillMode.Radial)
        {
            // The diameter is the rectangle's diagonal, so the wedge reaches into the corners.
            var circle = Rect.Around(whole.Center, new Vector2(whole.Size.Length()));
            using var builder = new SKPathBuilder();
            builder.MoveTo(whole.Center.X, whole.Center.Y);
            // Y points up here, so 90 degrees is the top and a negative sweep runs clockwise.
            builder.ArcTo(
                new SKRect(circle.Min.X, circle.Min.Y, circle.Max.X, circle.Max.Y), 90, -360 * Fill, forceMoveTo: false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
            return;
        }

        // At a width of 200 and a Fill of 0.25, FromLeft takes 150 off the right side.
        var hidden = whole.Size * (1 - Fill);
        var shown = (FillMode switch
        {
            FillMode.FromLeft => new Insets(Right: hidden.X),
            FillMode.FromRight => new Insets(Left: hidden.X),
            FillMode.FromBottom => new Insets(Top: hidden.Y),
            _ => new Insets(Bottom: hidden.Y),
        }).Shrink(whole);
        canvas.ClipRect(new SKRect(shown.Min.X, shown.Min.Y, shown.Max.X, shown.Max.Y));
    }
}
