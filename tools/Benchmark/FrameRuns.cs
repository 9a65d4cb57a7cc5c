using Qorvel.Engine;
using Qorvel.Engine.Scenes;
using Qorvel.Engine.Widgets;
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;

namespace Qorvel.Benchmark;

/// <summary>What a frame costs, stepped and drawn, while the busiest things happen.</summary>
internal static class FrameRuns
{
    public const string Argument = "--frames";

    private const int LargeBoard = 840;

    // Where the home page has nothing that twinkles or pulses.
    private const int StillLevel = 20;

    /// <summary>Reports the play of a large board, its pages, its swipes and its celebration, at one size.</summary>
    public static void ReportPlay(WindowSize size)
    {
        ReportStill(size);
        using var game = StartAt(size, LargeBoard);
        game.Stats();
        game.WaitUntilOnline();
        Measure("turning pages", () =>
        {
            foreach (var direction in (int[])[1, 1, -1, -1, -1, -1, 1, 1, 1, -1, -1, 1])
            {
                game.Drag(new Vector2(540 - 300 * direction, 1650), new Vector2(540 + 300 * direction, 1650));
                game.Wait(0.25);
            }
        });
        game.StartLevel();
        var swiping = Measure("swiping", () =>
        {
            game.Solve();
            game.Wait(1);
        });
        Table.Row($"swiping at {size}: processor over the frames' own time", swiping.ProcessorMs / swiping.WorkMs, "x", 2);
        Measure("celebrating", () => game.Wait(3.5));

        FrameStats Measure(string what, Action play)
        {
            game.Stats();
            play();
            var stats = game.Stats();
            Table.Row($"{what} at {size}: median", stats.P50Ms, "ms", size.MedianLimitMs);
            Table.Row($"{what} at {size}: 99th percentile", stats.P99Ms, "ms", size.WorstLimitMs);
            Table.Row($"{what} at {size}: resident memory", stats.RssMb, "MB", size.MemoryLimitMb);
            return stats;
        }
    }

    /// <summary>A Persian game of a returning player at the level given, online with its embedded server.</summary>
    private static Driver StartAt(WindowSize size, int level) => Driver.Start(new()
    {
        Size = (size.Width, size.Height),
        Language = Language.Persian,
        Server = ServerChoice.Embedded,
        Prepare = new ReturningPlayer(level).Prepare,
    });

    /// <summary>A home page where nothing moves, once the start's work is done, paints nothing.</summary>
    private static void ReportStill(WindowSize size)
    {
        using var game = StartAt(size, StillLevel);
        game.WaitUntilOnline();
        game.Wait(4);

        // Drawing starts with the first figures, and its first frame paints the whole picture.
        game.Stats();
        game.Wait(1);
        game.Stats();
        game.Wait(1);
        Table.Row($"frames painted in a still second at {size}, level {StillLevel}", game.Stats().Painted, "", 0);
    }

    public static void ReportCrowd()
    {
        using var game = Driver.Start(new() { StartsGame = false });
        var coin = game.World.Assets.Sprite("icons/coin");
        var crowd = new SceneObject().Holding(Enumerable.Range(0, 2000).Select(SceneObject (i) =>
            new Image(coin).Sized(64).At(i % 15 * 70 - 490, i < 300 ? i / 15 * 90 - 860 : 2000 + i)));
        game.World.Scenes.Add(new Canvas().Holding(new Image { Color = Color.Rgb(0x14306B) }.Stretched(), crowd));
        game.Stats();
        for (var frame = 0; frame < 600; frame++)
        {
            crowd.At(frame % 20, 0);
            game.Frames(1);
        }

        Table.Row("2,000 moving objects, 300 in sight: median", game.Stats().P50Ms, "ms", 2);
        game.Frames(600);
        Table.Row("the same, standing still: allocated a frame", game.Stats().BytesPerFrame, "B", 0);
    }
}
