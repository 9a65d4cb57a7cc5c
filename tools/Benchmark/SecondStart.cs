using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Qorvel.Benchmark;

/// <summary>
/// A player's second start in the real window: a folder started once before, when the player was made, and closed as soon
/// as it was ready, so that its note of what a start compiles lacks what the server's first answer needs, and the server
/// knows the player. The longest frame from the game's readiness until those answers have been taken up, about a second later.
/// </summary>
internal static partial class SecondStart
{
    public const string Argument = "--second-start";

    private const int Runs = 10;
    private const double LimitMs = 33;
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(4);

    public static void Report(string game)
    {
        var size = WindowSize.Large;
        var runs = Enumerable.Range(0, Runs).Select(_ => Run(game, size)).ToList();
        Table.Row($"window, a second start at {size}: worst frame", runs.Median(), "ms", LimitMs);
        Table.Row($"window, a second start at {size}: worst frame of {Runs} runs", runs.Max(), "ms");
    }

    private static double Run(string game, WindowSize size)
    {
        var folder = Directory.CreateTempSubdirectory("wendrel-benchmark-");
        try
        {
            Start(game, folder.FullName, size, TimeSpan.Zero);
            var text = Start(game, folder.FullName, size, Settle);
            var ready = ReadyLine().Match(text);
            return FrameLine().Matches(text, ready.Index)
                .Select(line => double.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture))
                .DefaultIfEmpty(0)
                .Max();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <returns>The log of the start, which ends when the window is closed that long after the game was ready.</returns>
    private static string Start(string game, string folder, WindowSize size, TimeSpan open)
    {
        var log = Path.Combine(folder, "game.log");
        using var process = WindowRuns.StartNotingFrames(game, folder, size);

        Thread.Sleep(open);
        WindowRuns.Close(process);
        return File.ReadAllText(log);
    }

    [GeneratedRegex(@"The game is ready\.")]
    private static partial Regex ReadyLine();

    [GeneratedRegex(@"A frame took ([0-9.]+) ms\.")]
    private static partial Regex FrameLine();
}
