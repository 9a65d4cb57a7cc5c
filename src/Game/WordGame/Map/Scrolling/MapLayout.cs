namespace Qorvel.WordGame.Map.Scrolling;

/// <summary>The shape of a segment: a gate, and above it a path that winds through its levels, from centre to centre.</summary>
/// <param name="Bends">How often the path swings out; a negative number starts it to the left.</param>
public sealed record MapLayout(string Name, int LevelCount, int Bends)
{
    public const float GateHeight = 300;

    private const float FirstLevelHeight = 620;
    private const float LevelDistance = 165;
    private const float Swing = 235;
    private const float PathStep = 30;

    public static IReadOnlyList<MapLayout> All { get; } =
        [new("MapLocation_Start", 12, 3), new("MapLocation_Gentle", 18, 3), new("MapLocation_Winding", 18, -4)];

    public float Height => FirstLevelHeight + LevelCount * LevelDistance;

    public IEnumerable<Vector2> Anchors =>
        Enumerable.Range(0, LevelCount).Select(level => PointAt(FirstLevelHeight + level * LevelDistance));

    public IEnumerable<Vector2> Path =>
        Enumerable.Range(0, (int)(Height / PathStep)).Select(step => PointAt(step * PathStep)).Append(PointAt(Height));

    private Vector2 PointAt(float y)
    {
        var way = Math.Max(y - FirstLevelHeight + LevelDistance, 0) / ((LevelCount + 1) * LevelDistance);
        var easing = Math.Min(Math.Min(way, 1 - way) * 10, 1);
        return new Vector2(MathF.Sin(way * Bends * MathF.PI) * Swing * easing, y);
    }
}
