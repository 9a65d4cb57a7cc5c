/*
 * Plays one script twice, each time in a new game with the same seed and the same returning
 * player, and expects equal text.
 */
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;
using Qorvel.Playtest.Scripting;

namespace Qorvel.Playtest.Tests;

public sealed class SeedTests
{
    [Fact]
    public void OneSeedRepeatsAScriptFrameForFrame()
    {
        Assert.Equal(Outcome(), Outcome());

        static string Outcome()
        {
            using var game = Driver.Start(new()
            {
                Seed = 11,
                Server = ServerChoice.Embedded,
                Prepare = new ReturningPlayer(15).Prepare,
            });
            var output = new StringWriter();
            new ScriptRunner(game, output).Run(new StringReader("""
                play 1
                monkey 900
                state
                """));

            // The frame number and the log reveal a difference that the printed state alone would
            // miss.
            return $"{output}frame {game.World.Clock.Frame}\n{string.Join('\n', game.Log)}";
        }
    }
}
