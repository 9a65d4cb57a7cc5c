using Qorvel.Playtest.Driving;

namespace Qorvel.Playtest.Tests;

/// <summary>
/// The home page's pictures are made ahead while what covers it goes, so that no frame of its coming back stalls on making
/// them itself.
/// </summary>
public sealed class ComingBackTests
{
    [Fact]
    public void TheHomePageComesBackFromTheMapWithItsPicturesMade()
    {
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(Level: 20).Prepare, DrawsFromStart = true });
        game.Wait(2);
        game.Tap("MapButton");
        game.Wait(3);
        game.Tap("CloseButton");

        var made = new List<int>();
        for (var frame = 0; frame < 90; frame++)
        {
            game.Frames(1);
            made.Add(game.World.Renderer.RasterisedInLastDraw);
        }

        Assert.True(made.Max() == 0, $"Pictures made in the frames of coming back: {string.Join(' ', made)}");
    }
}
