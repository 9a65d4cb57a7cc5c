namespace Qorvel.WordGame.Flow.Tools;

public static class MathfExperience
{
    private const int Segments = 10;

    /// <summary>The uniform spline, which runs from <paramref name="P1"/> at 0 to <paramref name="P2"/> at 1.</summary>
    public static Vector2 CatmullRom(Vector2 P0, Vector2 P1, Vector2 P2, Vector2 P3, float t) =>
        0.5f * (2 * P1 + (P2 - P0) * t + (2 * P0 - 5 * P1 + 4 * P2 - P3) * t * t + (3 * P1 - P0 - 3 * P2 + P3) * t * t * t);

    /// <summary>The curve as a line to put into a scene.</summary>
    public static Polyline SetCatMulRom(Vector2 P0, Vector2 P1, Vector2 P2, Vector2 P3)
    {
        var line = new Polyline { Width = 4 };
        line.SetPoints([.. Enumerable.Range(0, Segments + 1).Select(step => CatmullRom(P0, P1, P2, P3, (float)step / Segments))]);
        return line;
    }
}
