using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;

namespace Qorvel.Benchmark;

/// <summary>Whether memory grows over a whole game. Drawing every frame of it takes some twenty minutes.</summary>
internal static class LongRun
{
    public const string Argument = "--whole-game";

    private const int Early = 50;

    public static void Report()
    {
        using var game = Driver.Start(new() { Language = Language.Persian, Server = ServerChoice.Embedded });
        game.Stats();
        game.Play(Early);
        var early = game.Stats().RssMb;
        Table.Row($"resident memory after level {Early}, every frame drawn", early, "MB", 200);
        game.Play(ReturningPlayer.LastLevel - Early);
        Table.Row(
            $"resident memory after level {ReturningPlayer.LastLevel}", game.Stats().RssMb, "MB", Math.Min(200, early * 1.1));
    }
}
