/*
 * Chooses what to measure from the shape of the arguments and returns the exit code. A game's path
 * alone runs the wide set in turn: the window runs here, then frames and openings through
 * Child.Run, then the download. The arguments given to Child.Run have the form of the two- and
 * three-part cases here, so the two must change together.
 */
using Qorvel.Benchmark;

switch (args)
{
    case [BareWindow.Argument, var size]:
        BareWindow.Show(WindowSize.Parse(size));
        return 0;
    case [_, LongRun.Argument]:
        LoadAverage.Report("start");
        foreach (var size in WindowSize.Both)
            Child.Run(args[0], LongRun.Argument, $"{size}");

        LoadAverage.Report("end");
        return 0;
    case [_, LongRun.Argument, var size]:
        LongRun.Report(WindowSize.Parse(size));
        return 0;
    case [_, FrameRuns.Argument]:
        FrameRuns.ReportCrowd();
        return 0;
    case [_, FrameRuns.Argument, var size]:
        FrameRuns.ReportPlay(WindowSize.Parse(size));
        return 0;
    case [_, Openings.Argument, var size]:
        Openings.Report(WindowSize.Parse(size));
        return 0;
    // The guard asks for a real file, since the window runs start the game from this path, while
    // the cases that discard the first argument never read it.
    case [var game, WindowRuns.Argument] when File.Exists(game):
        LoadAverage.Report("start");
        WindowRuns.Report(game);
        LoadAverage.Report("end");
        return 0;
    case [var game, SecondStart.Argument] when File.Exists(game):
        LoadAverage.Report("start");
        SecondStart.Report(game);
        LoadAverage.Report("end");
        return 0;
    case [_, FirstDownload.Argument]:
        FirstDownload.Report(Environment.CurrentDirectory);
        return 0;
    case [var game] when File.Exists(game):
        LoadAverage.Report("start");
        WindowRuns.Report(game);
        Child.Run(game, FrameRuns.Argument);
        foreach (var size in WindowSize.Both)
        {
            Child.Run(game, FrameRuns.Argument, $"{size}");
            Child.Run(game, Openings.Argument, $"{size}");
        }

        // A further size for openings only, which has no frame runs in this set.
        Child.Run(game, Openings.Argument, $"{WindowSize.Tall}");

        FirstDownload.Report(Environment.CurrentDirectory);

        LoadAverage.Report("end");
        return 0;
    // A path to no file ends here as well, since the guards fail.
    default:
        Console.Error.WriteLine($"Usage: tools/Benchmark/run [{LongRun.Argument} | {WindowRuns.Argument} | {SecondStart.Argument} | {FirstDownload.Argument}]");
        return 2;
}
