/*
 * Draws a source picture as a grid of three by three parts, each scaled on its own through
 * CroppedSprite.DrawPart. Draw cuts both the source and the target at the borders, and cells of
 * the same row and column correspond.
 */
using Qorvel.Engine.Rendering;
using SkiaSharp;

namespace Qorvel.Engine.Assets;

/// <summary>
/// Stretches only the middle of a picture. The corners keep their size, and shrink together where they do not
/// fit.
/// </summary>
public sealed record NineSliceSprite(Sprite Source, Insets Border) : Sprite
{
    public override Vector2 Size => Source.Size;

    public override void Load() => Source.Load();

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        // A Total.X of 40 in a width of 20 gives 0.5, which halves the corners both ways; with
        // room to spare it stays 1.
        var fit = MathF.Min(1, MathF.Min(size.Width / Border.Total.X, size.Height / Border.Total.Y));
        var (fromX, toX) = (Cuts(Border.Left, Border.Right, Size.X), Cuts(Border.Left * fit, Border.Right * fit, size.Width));
        var (fromY, toY) = (Cuts(Border.Top, Border.Bottom, Size.Y), Cuts(Border.Top * fit, Border.Bottom * fit, size.Height));
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                CroppedSprite.DrawPart(canvas, Source, Cell(fromX, fromY, column, row), Cell(toX, toY, column, row));
        }
    }

    /// <summary>
    /// Cuts(10, 10, 100) gives 0, 10, 90, 100.
    /// </summary>
    private static float[] Cuts(float first, float last, float length) => [0, first, length - last, length];

    private static SKRect Cell(float[] x, float[] y, int column, int row) => new(x[column], y[row], x[column + 1], y[row + 1]);
}
