namespace Qorvel.WordGame.Map.Panels;

/// <summary>Turns progress into the height of a ladder's bar, so that each tier is reached level with its row.</summary>
public sealed class LadderScale
{
    public const float Rung = 140;

    private static readonly int[] progressbarGear = [0, 40, 180, 320, 460, 600, 730, 740];

    private readonly List<int> Progress_Gears;

    public LadderScale(IEnumerable<int> thresholds)
    {
        Progress_Gears = [.. thresholds.Append(0).Order()];
        Progress_Gears.Add(Progress_Gears[^1] + 1);
    }

    public float Top => HeightAt(Progress_Gears.Count - 1);

    public float HeightOf(int progress)
    {
        var below = Math.Max(Progress_Gears.FindLastIndex(breakpoint => breakpoint <= progress), 0);
        if (below == Progress_Gears.Count - 1)
            return Top;

        var (from, to) = (Progress_Gears[below], Progress_Gears[below + 1]);
        var share = (float)(progress - from) / Math.Max(to - from, 1);
        return Motion.Lerp(HeightAt(below), HeightAt(below + 1), share);
    }

    // With more tiers than the table holds, the ladder goes on at the same pace and scrolls.
    private float HeightAt(int index) =>
        Progress_Gears.Count <= progressbarGear.Length || index == 0
            ? progressbarGear[index]
            : progressbarGear[1] + (index - 1) * Rung;
}
