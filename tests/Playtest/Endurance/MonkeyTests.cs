using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;

namespace Qorvel.Playtest.Tests.Endurance;

/// <summary>For a long run: <c>printf 'monkey 100000\nplay 1\nstate\n' | Playtest --seed 7 --level 50</c>.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(2, 15, false)]
    [InlineData(3, 50, false)]
    [InlineData(4, 851, false)]
    [InlineData(5, 1, true)]
    [InlineData(6, 15, true)]
    [InlineData(7, 50, true)]
    [InlineData(8, 851, true)]

    // This one once left the map under the guide into a new place, with nothing that took a tap.
    [InlineData(4, 1, true, 25000)]
    public void RandomInputLogsNoErrorAndLeavesALevelToBeWon(int seed, int level, bool mapFlow, int frames = 4000)
    {
        using var game = Driver.Start(new()
        {
            Seed = seed,
            MapFlow = mapFlow,
            Language = seed % 2 == 0 ? Language.Persian : Language.English,
            Server = ServerChoice.Embedded,
            Prepare = new ReturningPlayer(level).Prepare,
        });

        game.Monkey(frames);
        game.Play(levels: 1);

        Assert.Empty(game.Errors);
    }
}
