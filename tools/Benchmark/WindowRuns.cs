/*
 * Times real processes from outside. Report first runs the bare window, whose start at the small
 * size becomes the yardstick for the game's own, then starts the game repeatedly on a prepared
 * data folder and reads its progress from game.log there. Runs share that folder and log, so they
 * must follow one another, each emptying the log before its launch and closing the game before the
 * next. Measurements at rest are passed to RunGame and run while the window is still open.
 * WindowFrames and SecondStart use the same starting, closing and command helpers.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Qorvel.Playtest.Driving;

namespace Qorvel.Benchmark;

/// <summary>Starts the published game in its real window, and a bare window beside it, at both sizes.</summary>
internal static partial class WindowRuns
{
    public const string Argument = "--window";

    private const int Runs = 5;

    public static void Report(string game)
    {
        var bareStart = double.NaN;
        foreach (var size in WindowSize.Both)
        {
            var bare = Enumerable.Range(0, Runs).Select(_ => RunBare(size)).ToList();
            // Only the small size sets the yardstick, as the game's starts compared with it are
            // run at that size.
            bareStart = size == WindowSize.Small ? bare.Select(run => run.Start).Median() : bareStart;
            Table.Row($"bare window at {size}: first frame", bare.Select(run => run.Start).Median(), "s");
            Table.Row($"bare window at {size}: frame, painted and shown", bare.Select(run => run.FrameMs).Median(), "ms");
            Table.Row($"bare window at {size}: resident memory", bare.Select(run => run.Megabytes).Median(), "MB");
        }

        var folder = Directory.CreateTempSubdirectory("wendrel-benchmark-");
        // Started and disposed at once, only to leave a level 20 player in the folder for the
        // window runs that follow.
        Driver.Start(new() { DataFolder = folder.FullName, Prepare = new ReturningPlayer(Level: 20).Prepare }).Dispose();
        var starts = Enumerable.Range(0, Runs).Select(_ => RunGame(game, folder.FullName, WindowSize.Small)).ToList();
        // The limits scale with the machine: a bare start of 0.3 s allows 0.6 s to the first frame
        // and 1.8 s to the menu.
        Table.Row("first frame", starts.Select(run => run.FirstFrame).Median(), "s", 2 * bareStart);
        Table.Row("menu takes input", starts.Select(run => run.Ready).Median(), "s", 6 * bareStart);
        foreach (var size in WindowSize.Both)
        {
            // The small size's starts are already measured, so they are reported again rather than
            // run again.
            var ready = size == WindowSize.Small ? starts : [.. Enumerable.Range(0, Runs).Select(_ => RunGame(game, folder.FullName, size))];
            Table.Row($"menu takes input at {size}", ready.Select(run => run.Ready).Median(), "s", size.ReadyLimitSeconds);
        }

        // Each measurement gets a process of its own, and the times that RunGame returns are
        // dropped.
        RunGame(game, folder.FullName, WindowSize.Small, whenReady: process => ReportAtRest(process, WindowSize.Small));
        RunGame(game, folder.FullName, WindowSize.Large, whenReady: process => ReportMemory(process, WindowSize.Large));
        RunGame(game, folder.FullName, WindowSize.Small, whenReady: process => ReportSettled(process, 20));
        // Must come before the folder is deleted, and relies on its level 20 player: the places to
        // click are found in a game at that level.
        WindowFrames.Report(game, folder.FullName);
        folder.Delete(recursive: true);

        // A second folder, so that the player far into the game does not mix with the first one's
        // data.
        var far = Directory.CreateTempSubdirectory("wendrel-benchmark-");
        Driver.Start(new() { DataFolder = far.FullName, Prepare = new ReturningPlayer(Level: 840).Prepare }).Dispose();
        RunGame(game, far.FullName, WindowSize.Small, whenReady: process => ReportSettled(process, 840));
        far.Delete(recursive: true);
        SecondStart.Report(game);
    }

    private static (double Start, double FrameMs, double Megabytes) RunBare(WindowSize size)
    {
        // Started before the launch, so that the time includes starting the process.
        var watch = Stopwatch.StartNew();
        using var process = Launch(Environment.ProcessPath!, BareWindow.Argument, $"{size}");
        // Waits for the first line, whose arrival marks the first frame; its text is not used.
        process.StandardOutput.ReadLine();
        // The elements are evaluated from left to right: the clock is read before the next lines
        // are awaited, and the frame's time must be printed before the memory.
        return (watch.Elapsed.TotalSeconds, ReadNumber(), ReadNumber());

        double ReadNumber() => double.Parse(process.StandardOutput.ReadLine()!, CultureInfo.InvariantCulture);
    }

    private static (double FirstFrame, double Ready) RunGame(
        string game, string folder, WindowSize size, Action<Process>? whenReady = null)
    {
        var log = Path.Combine(folder, "game.log");
        // Clears the last run's lines, which would otherwise match at once, and makes sure that
        // there is a file to read before the game writes one.
        File.WriteAllText(log, "");
        var launched = DateTimeOffset.UtcNow;
        using var process = Launch(game, "--data", folder, "--size", $"{size}");
        Match ready;
        while (!(ready = ReadyLine().Match(File.ReadAllText(log))).Success)
        {
            // Serves as the pause between two looks at the log, 100 ms at most, and notices a game
            // that ended before it was ready.
            if (process.WaitForExit(100))
                throw new InvalidOperationException($"The game ended early: {process.StandardError.ReadToEnd()}");
        }

        whenReady?.Invoke(process);
        Close(process);
        // Both times come from stamps in the log, not from when the loop saw the lines, so the
        // pause between looks adds nothing to them.
        return (SecondsTo(FirstFrameLine().Match(File.ReadAllText(log))), SecondsTo(ready));

        double SecondsTo(Match line) =>
            (DateTimeOffset.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture) - launched).TotalSeconds;
    }

    private static void ReportAtRest(Process game, WindowSize size)
    {
        // Lets the work of the start die down before the measuring begins.
        Thread.Sleep(TimeSpan.FromSeconds(10));
        Table.Row("processor use on the home page", ProcessorUse(game), "%", 3);
        game.Refresh();
        // A shift by 20 bits turns bytes into whole megabytes, rounded down: 314,572,800 bytes
        // gives 300.
        Table.Row($"resident memory on the home page at {size}", game.WorkingSet64 >> 20, "MB", size.HomeMemoryLimitMb);
        // Comes last, since nothing here shows the window again.
        if (Minimise(game))
        {
            Thread.Sleep(TimeSpan.FromSeconds(2));
            Table.Row("processor use minimised", ProcessorUse(game), "%", 3);
        }
        else
        {
            Console.WriteLine("processor use minimised: not measured, for xdotool or xprop is missing");
        }
    }

    /// <summary>Once what the start set going, such as the server's first answers and the pictures made ahead, is done.</summary>
    private static void ReportSettled(Process game, int level)
    {
        Thread.Sleep(TimeSpan.FromSeconds(30));
        Table.Row($"processor use on the home page at level {level}, settled", ProcessorUse(game), "%", 1);
    }

    private static void ReportMemory(Process game, WindowSize size)
    {
        Thread.Sleep(TimeSpan.FromSeconds(10));
        // A Process keeps the figures it has read until it is refreshed.
        game.Refresh();
        Table.Row($"resident memory on the home page at {size}", game.WorkingSet64 >> 20, "MB", size.HomeMemoryLimitMb);
    }

    /// <summary>Starts the game on a folder with a log of its own, noting every frame, and returns once the game is ready.</summary>
    public static Process StartNotingFrames(string game, string folder, WindowSize size)
    {
        var log = Path.Combine(folder, "game.log");
        File.WriteAllText(log, "");
        var info = new ProcessStartInfo(game, ["--data", folder, "--size", $"{size}"]) { RedirectStandardError = true };
        // Goes to this process alone; RunGame leaves it out, so its timed starts run without this
        // setting.
        info.Environment["WENDREL_Window__NoteFramesOverMs"] = "0";
        var process = Process.Start(info)!;
        while (!File.ReadAllText(log).Contains("The game is ready."))
        {
            if (process.WaitForExit(100))
                throw new InvalidOperationException($"The game ended early: {process.StandardError.ReadToEnd()}");
        }

        // The game is still running: the caller has to close and dispose of it.
        return process;
    }

    // As the system asks a program to end at a logout; the game then saves what a player's quitting would.
    public static void Close(Process game)
    {
        Output("kill", "-TERM", $"{game.Id}");
        // Allows ten seconds for an orderly end before forcing one.
        if (!game.WaitForExit(TimeSpan.FromSeconds(10)))
            game.Kill();

        // Returns only once the process is gone, so that the caller can read the finished log or
        // delete the folder.
        game.WaitForExit();
    }

    private static double ProcessorUse(Process game)
    {
        var span = TimeSpan.FromSeconds(10);
        game.Refresh();
        var before = game.TotalProcessorTime;
        Thread.Sleep(span);
        game.Refresh();
        // A share of one core, not of the machine: 0.3 s of processor time in 10 s gives 3, and
        // two busy cores give 200.
        return (game.TotalProcessorTime - before) / span * 100;
    }

    // Marks the game's windows hidden as a window manager does when it minimises one; Xvfb runs none.
    private static bool Minimise(Process game)
    {
        try
        {
            var windows = Output("xdotool", "search", "--pid", $"{game.Id}").Split('\n', StringSplitOptions.RemoveEmptyEntries);
            foreach (var window in windows)
                Output("xprop", "-id", window, "-f", "_NET_WM_STATE", "32a", "-set", "_NET_WM_STATE", "_NET_WM_STATE_HIDDEN");

            // A search that finds no window counts as not minimised, so that the caller prints no
            // figure for it.
            return windows.Length > 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Thrown when a program cannot be started, as when it is not installed.
            return false;
        }
    }

    /// <summary>
    /// Waits for the program to end and returns what it printed; the exit code is not looked at, so
    /// a failed command looks like one with little or no output.
    /// </summary>
    public static string Output(string program, params string[] arguments)
    {
        using var process = Launch(program, arguments);
        // Read before waiting, since a program that fills the pipe would otherwise never end.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    private static Process Launch(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;

    [GeneratedRegex(@"The window was first drawn at (\S+)\.$", RegexOptions.Multiline)]
    private static partial Regex FirstFrameLine();

    /// <summary>
    /// Captures the line's first two words, the date and time that RunGame parses.
    /// </summary>
    [GeneratedRegex(@"^(\S+ \S+) .*The game is ready\.", RegexOptions.Multiline)]
    private static partial Regex ReadyLine();
}
