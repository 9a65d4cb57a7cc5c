/*
 * Makes smooth curves through given points. Smooth samples CatmullRom to turn a path into a denser
 * one, while Through finds one value at a time from the slopes that Slope estimates at the two
 * surrounding points.
 */
namespace Qorvel.Engine.Animation;

public static class Spline
{
    /// <summary>The uniform Catmull-Rom curve, which runs from <paramref name="p1"/> to <paramref name="p2"/>.</summary>
    public static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t) =>
        0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t * t + (3 * (p1 - p2) + p3 - p0) * t * t * t);

    /// <summary>Cuts the curve through all the points into short straight pieces.</summary>
    public static List<Vector2> Smooth(IReadOnlyList<Vector2> points, int piecesPerSegment = 10)
    {
        List<Vector2> result = [.. points.Take(1)];
        for (var i = 0; i + 1 < points.Count; i++)
        {
            // Each segment needs a neighbour on both sides; at the ends the end point itself
            // stands in.
            var before = points[Math.Max(i - 1, 0)];
            var after = points[Math.Min(i + 2, points.Count - 1)];
            // Both ends are added exactly, so only inner pieces are computed: 3 points at 10
            // pieces give 21.
            for (var piece = 1; piece < piecesPerSegment; piece++)
                result.Add(CatmullRom(before, points[i], points[i + 1], after, (float)piece / piecesPerSegment));
            result.Add(points[i + 1]);
        }

        return result;
    }

    /// <summary>The cubic through unevenly spaced points, level wherever the values turn round.</summary>
    internal static float Through(ReadOnlySpan<(float Time, float Value)> points, float time)
    {
        if (time <= points[0].Time)
            return points[0].Value;

        if (time >= points[^1].Time)
            return points[^1].Value;

        // Times must ascend. The point before the one found is strictly earlier, so span stays
        // above zero even with duplicate times.
        var next = 1;
        while (points[next].Time < time)
            next++;

        var (from, to) = (points[next - 1], points[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // Brings in the slopes at both ends; the factor t * (1 - t) below cancels it at the points
        // themselves.
        var bend = Slope(points, next - 1) * (1 - t) - Slope(points, next) * t;
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + bend * span * t * (1 - t);
    }

    private static float Slope(ReadOnlySpan<(float Time, float Value)> points, int index)
    {
        var before = points[Math.Max(index - 1, 0)];
        var here = points[index];
        var after = points[Math.Min(index + 1, points.Length - 1)];
        // Values 0, 10, 0 give 10 * -10 < 0, so the middle point is level.
        var turns = (here.Value - before.Value) * (after.Value - here.Value) < 0;
        return turns ? 0 : (after.Value - before.Value) / (after.Time - before.Time);
    }
}
