namespace Qorvel.Benchmark;

/// <summary>A size of window that the figures are taken at, with the limits that they must keep there.</summary>
/// <param name="MedianLimitMs">For the median frame while the busiest things happen; none where only the worst counts.</param>
/// <param name="WorstLimitMs">For the 99th percentile of those frames.</param>
/// <param name="OpeningLimitMs">For the longest frame while a screen opens.</param>
/// <param name="HomeMemoryLimitMb">For the resident memory at rest on the home page.</param>
/// <param name="ReadyLimitSeconds">For the time from launch until the menu takes input, where it is measured.</param>
internal sealed record WindowSize(
    int Width,
    int Height,
    double MemoryLimitMb,
    double? MedianLimitMs,
    double WorstLimitMs,
    double OpeningLimitMs,
    double HomeMemoryLimitMb,
    double? ReadyLimitSeconds = null)
{
    public static readonly WindowSize Small = new(
        540, 960, MemoryLimitMb: 150, MedianLimitMs: 2, WorstLimitMs: 8, OpeningLimitMs: 16, HomeMemoryLimitMb: 120, ReadyLimitSeconds: 0.40);

    public static readonly WindowSize Large = new(
        1080, 1920, MemoryLimitMb: 200, MedianLimitMs: 4, WorstLimitMs: 16, OpeningLimitMs: 33, HomeMemoryLimitMb: 200, ReadyLimitSeconds: 0.50);

    /// <summary>A tall monitor's window, where only the screens' openings are measured.</summary>
    public static readonly WindowSize Tall = new(
        1440, 2560, MemoryLimitMb: 300, MedianLimitMs: null, WorstLimitMs: 33, OpeningLimitMs: 33, HomeMemoryLimitMb: 300);

    public static IReadOnlyList<WindowSize> Both { get; } = [Small, Large];

    private static IReadOnlyList<WindowSize> All { get; } = [Small, Large, Tall];

    public override string ToString() => $"{Width}x{Height}";

    public static WindowSize Parse(string text) =>
        All.FirstOrDefault(size => size.ToString() == text) ?? throw new ArgumentException($"No window size {text}.");
}
