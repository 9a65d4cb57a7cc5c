using Qorvel.Engine;
using Qorvel.Engine.Scenes;
using Qorvel.Engine.Widgets;
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;

namespace Qorvel.Benchmark;

/// <summary>What a frame costs, stepped and drawn, while the busiest things happen.</summary>
internal static class FrameRuns
{
    private const int LargeBoard = 840;

    public static void Report()
    {
        ReportCrowd();
        ReportPlay((540, 960), median: 2, worst: 8);
        ReportPlay((1080, 1920), median: null, worst: 16);
    }

    private static void ReportPlay((int Width, int Height) size, double? median, double worst)
    {
        using var game = Driver.Start(new()
        {
            Size = size,
            Language = Language.Persian,
            Server = ServerChoice.Embedded,
            Prepare = new ReturningPlayer(LargeBoard).Prepare,
        });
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
        Measure("swiping", () =>
        {
            game.Solve();
            game.Wait(1);
        });
        Measure("celebrating", () => game.Wait(3.5));

        void Measure(string what, Action play)
        {
            game.Stats();
            play();
            var stats = game.Stats();
            Table.Row($"{what} at {size.Width}x{size.Height}: median", stats.P50Ms, "ms", median);
            Table.Row($"{what} at {size.Width}x{size.Height}: 99th percentile", stats.P99Ms, "ms", worst);
        }
    }

    private static void ReportCrowd()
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
