using Qorvel.Benchmark;

switch (args)
{
    case [BareWindow.Argument]:
        BareWindow.Show();
        return 0;
    case [var game] when File.Exists(game):
        LongRun.Report();
        WindowRuns.Report(game);
        FrameRuns.Report();
        return 0;
    default:
        Console.Error.WriteLine("Expected the path of the published game; tools/Benchmark/run publishes it and passes it on.");
        return 2;
}
