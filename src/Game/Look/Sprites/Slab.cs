using SkiaSharp;

namespace Qorvel.Look;

/// <summary>A rounded shape of any size, shaded from top to bottom. <see cref="Shapes"/> has the usual ones.</summary>
public sealed record Slab(Color Top, Color Bottom, float Radius) : Sprite
{
    /// <summary>The radius that makes a pill, or a disc of a square.</summary>
    public const float Round = 10_000;

    public Slab(Color color, float radius) : this(color, color, radius) { }

    /// <summary>The edge that shows below the face, within the shape's rectangle.</summary>
    public (Color Color, float Depth) Lip { get; init; }

    public (Color Color, float Width) Rim { get; init; }

    /// <summary>A shade under the upper edge, which sinks the shape into its ground.</summary>
    public (Color Color, float Depth) Hollow { get; init; }

    /// <summary>How far a shadow falls below the shape.</summary>
    public float Shadow { get; init; }

    public bool IsGlossy { get; init; }

    public override Vector2 Size => new(100);

    public override float Overhang => Shadow;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var face = SKRect.Create(size.Width, size.Height - Lip.Depth);
        if (Shadow > 0)
            canvas.FillRounded(face.Lowered(Lip.Depth + Shadow), Radius, Color.Black.WithAlpha(0.18f));
        if (Lip.Depth > 0)
            canvas.FillRounded(face.Lowered(Lip.Depth), Radius, Lip.Color);
        if (Hollow.Depth > 0)
            canvas.FillRounded(face with { Bottom = face.Bottom - 1 }, Radius, Hollow.Color);

        canvas.FillRounded(face with { Top = Hollow.Depth }, Radius, Top, Bottom);
        if (IsGlossy)
            DrawGloss(canvas, face);
        if (Rim.Width > 0)
            canvas.StrokeRounded(face, Radius, Rim.Width, Rim.Color);
    }

    private void DrawGloss(SKCanvas canvas, SKRect face)
    {
        var margin = MathF.Min(face.Height * 0.07f, 9);
        var inner = face.Inset(margin);
        var corner = MathF.Min(Radius, MathF.Min(face.Width, face.Height) / 2) - margin;
        canvas.Save();
        using var outline = new SKRoundRect(inner, corner);
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.FillRounded(
            inner with { Bottom = face.Height * 0.46f }, corner / 2, Color.White.WithAlpha(0.34f), Color.White.WithAlpha(0.1f));
        canvas.Restore();
    }
}
