using Qorvel.Playtest.Driving;
using Qorvel.Framework.UI;

namespace Qorvel.Playtest.Tests;

/// <summary>Until the home page is ready, the start's frames draw its cover only, and the frame that lifts it makes nothing.</summary>
public sealed class StartCoverTests
{
    [Fact]
    public void TheFramesUnderTheCoverMakeOnlyItsOwnPictures()
    {
        using var game = Driver.Start(new()
        {
            Prepare = new ReturningPlayer(Level: 20).Prepare, DrawsFromStart = true, WaitsForLoading = false,
        });

        var made = new List<int>();
        game.WaitUntil(() =>
        {
            made.Add(game.World.Renderer.RasterisedInLastDraw);
            return game.World.Scenes.FindTagged(GameManagement.LOADING_SCREEN) is null;
        });
        game.Frames(1);
        made.Add(game.World.Renderer.RasterisedInLastDraw);

        Assert.True(made.Sum() <= 4 && made[^1] == 0, $"Pictures made in the start's frames: {string.Join(' ', made)}");
    }
}
