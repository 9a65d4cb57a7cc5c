using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Qorvel.Playtest.Driving;

namespace Qorvel.Benchmark;

/// <summary>
/// The longest frames of the published game in its real window, as it notes them in its log: those from the frame that
/// lifts the start's cover until the home page has stood for two seconds, and those of opening and closing the episode map,
/// and of opening a level, with the mouse. Behind the cover, which shows the picture that the window first showed, frames may be long.
/// </summary>
internal static partial class WindowFrames
{
    private const int Runs = 5;
    private const double StartLimitMs = 33;
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(2);

    public static void Report(string game, string folder)
    {
        foreach (var size in WindowSize.Both)
        {
            var aims = FindAims(size);
            var runs = Enumerable.Range(0, Runs).Select(_ => Run(game, folder, size, aims)).ToList();
            Table.Row($"window, home page shown at {size}: worst frame", runs.Select(run => run.Start).Median(), "ms", StartLimitMs);
            Table.Row($"window, map opened and closed at {size}: worst frame", runs.Select(run => run.Map).Median(), "ms", size.OpeningLimitMs);
            Table.Row($"window, level opening at {size}: worst frame", runs.Select(run => run.Level).Median(), "ms", size.OpeningLimitMs);
            Table.Row($"window, collections in openings at {size}, all runs", runs.Sum(run => run.Collections), "", 0);
        }
    }

    private static (double Start, double Map, double Level, int Collections) Run(string game, string folder, WindowSize size, Aims aims)
    {
        var log = Path.Combine(folder, "game.log");
        using var process = WindowRuns.StartNotingFrames(game, folder, size);

        Thread.Sleep(Settle);
        var window = WindowRuns.Output("xdotool", "search", "--sync", "--pid", $"{process.Id}", "--name", "^Wendrel$")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
        var map = Click(window, aims.Map);
        Thread.Sleep(Settle);
        Click(window, aims.Close);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Click(window, aims.Play);
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        var level = Click(window, aims.Start);
        Thread.Sleep(Settle);

        WindowRuns.Close(process);
        // The line that tells of the game's readiness is written in the frame that lifts the cover, before that frame's own
        // line; the frames from it on are read in the log's order, as two lines may bear the same millisecond.
        var text = File.ReadAllText(log);
        var ready = ReadyLine().Match(text);
        var readyAt = DateTimeOffset.Parse(ready.Groups[1].Value, CultureInfo.InvariantCulture);
        var frames = FrameLine().Matches(text, ready.Index).Select(line => (
            At: DateTimeOffset.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture),
            Ms: double.Parse(line.Groups[2].Value, CultureInfo.InvariantCulture))).ToList();
        var collections = CollectionsLine().Match(text) is { Success: true } line ? int.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture) : 0;
        return (Worst(readyAt, map), Worst(map, level), Worst(level, DateTimeOffset.MaxValue), collections);

        double Worst(DateTimeOffset from, DateTimeOffset until) =>
            frames.Where(frame => frame.At >= from && frame.At <= until).Select(frame => frame.Ms).DefaultIfEmpty(0).Max();
    }

    private static DateTimeOffset Click(string window, (int X, int Y) pixel)
    {
        WindowRuns.Output("xdotool", "mousemove", "--window", window, $"{pixel.X}", $"{pixel.Y}", "sleep", "0.2");
        var at = DateTimeOffset.UtcNow;
        WindowRuns.Output("xdotool", "mousedown", "1", "sleep", "0.05", "mouseup", "1");
        return at;
    }

    // Where the buttons stand at this size, found in a game of the same player without a window.
    private static Aims FindAims(WindowSize size)
    {
        using var game = Driver.Start(new() { Size = (size.Width, size.Height), Prepare = new ReturningPlayer(Level: 20).Prepare });
        game.Wait(2);
        var map = game.AimAt("MapButton");
        game.Tap("MapButton");
        game.Wait(2);
        var close = game.AimAt("CloseButton");
        game.Tap("CloseButton");
        game.Wait(1);
        var play = game.AimAt("PlayButton");
        game.Tap("PlayButton");
        game.Wait(1.5);
        return new(Pixel(map), Pixel(close), Pixel(play), Pixel(game.AimAt("PlayButton")));

        (int, int) Pixel(Vector2 point)
        {
            var scale = Math.Min(size.Width / 1080f, size.Height / 1920f);
            return ((int)MathF.Round(point.X * scale), (int)MathF.Round(size.Height - point.Y * scale));
        }
    }

    private sealed record Aims((int X, int Y) Map, (int X, int Y) Close, (int X, int Y) Play, (int X, int Y) Start);

    [GeneratedRegex(@"^(\S+ \S+) .*The game is ready\.", RegexOptions.Multiline)]
    private static partial Regex ReadyLine();

    [GeneratedRegex(@"^(\S+ \S+) .*A frame took ([0-9.]+) ms\.", RegexOptions.Multiline)]
    private static partial Regex FrameLine();

    [GeneratedRegex(@"Collections while screens opened or closed: ([0-9]+)\.")]
    private static partial Regex CollectionsLine();
}
