using Qorvel.Framework.UI;
using Qorvel.Playtest.Driving;

namespace Qorvel.Playtest.Tests;

/// <summary>
/// Until the home page is ready the start's frames draw its cover only, whose art the cores make, and the frames that show
/// the home page find every picture made: only the cover's backdrop, drawn in code, is made by a frame.
/// </summary>
public sealed class StartCoverTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void NoFrameOfTheStartMakesAPictureButTheCoversBackdrop(int width, int height)
    {
        using var game = Driver.Start(new()
        {
            Size = (width, height),
            Prepare = new ReturningPlayer(Level: 20).Prepare,
            DrawsFromStart = true,
            WaitsForLoading = false,
        });

        var made = new List<int>();
        game.WaitUntil(() =>
        {
            made.Add(game.World.Renderer.RasterisedInLastDraw);
            return game.World.Scenes.FindTagged(GameManagement.LOADING_SCREEN) is null;
        });
        for (var frame = 0; frame < 10; frame++)
        {
            game.Frames(1);
            made.Add(game.World.Renderer.RasterisedInLastDraw);
        }

        Assert.True(made.Sum() <= 1, $"Pictures made in the start's frames: {string.Join(' ', made)}");
    }
}
