/*
 * Plays one game through in a single process and sets resident memory at the end against an early
 * reading, so that steady growth shows as a missed limit.
 */
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;

namespace Qorvel.Benchmark;

/// <summary>Whether memory grows over a whole game. Drawing every frame of it takes some twenty minutes a size.</summary>
internal static class LongRun
{
    public const string Argument = "--whole-game";

    private const int Early = 50;

    public static void Report(WindowSize size)
    {
        // Made before the game, so that the peak takes in the memory of its start too.
        using var peak = new MemoryPeak();
        using var game = Driver.Start(new()
        {
            Size = (size.Width, size.Height),
            Language = Language.Persian,
            Server = ServerChoice.Embedded,
        });
        game.Stats();
        game.Play(Early);
        var early = game.Stats().RssMb;
        Table.Row($"resident memory after level {Early} at {size}, every frame drawn", early, "MB", size.MemoryLimitMb);
        game.Play(ReturningPlayer.LastLevel - Early);
        // The end may stand at most a tenth above the early reading, or at the size's own limit if
        // that is lower: 400 MB early allows 440 MB.
        Table.Row(
            $"resident memory after level {ReturningPlayer.LastLevel} at {size}",
            game.Stats().RssMb,
            "MB",
            Math.Min(size.MemoryLimitMb, early * 1.1));
        Table.Row($"peak resident memory over the game at {size}, read each second", peak.Megabytes, "MB", size.MemoryLimitMb);
    }
}
