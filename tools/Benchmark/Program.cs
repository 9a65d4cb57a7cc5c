using Qorvel.Benchmark;

switch (args)
{
    case [BareWindow.Argument]:
        BareWindow.Show();
        return 0;
    case [_, LongRun.Argument]:
        LongRun.Report();
        return 0;
    case [var game] when File.Exists(game):
        WindowRuns.Report(game);
        FrameRuns.Report();
        return 0;
    default:
        Console.Error.WriteLine($"Usage: tools/Benchmark/run [{LongRun.Argument}]");
        return 2;
}
