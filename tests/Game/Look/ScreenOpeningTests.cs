using Qorvel.Framework.UI;
using Qorvel.Look;
using Qorvel.Playtest.Driving;
using Qorvel.Scenes;
using Qorvel.Screens.InGame;

namespace Qorvel.Game.Tests.Look;

/// <summary>
/// Every screen of the stack has the pictures of its first frame made on the cores before it is seen, as it enters: what
/// it fills in as it enters is set before they are made, so the frame that shows it stalls on none.
/// </summary>
public sealed class ScreenOpeningTests
{
    public static TheoryData<string> Screens => [.. MainScene.Screens.Keys];

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheFrameThatShowsAScreenMakesNoPicture(string key)
    {
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(Level: 20).Prepare, DrawsFromStart = true });
        game.Wait(2);
        game.Run(() => FUIElement.UIManagement.ShowAsync(key));

        // The driver lets the cores finish before each frame, so the screen is prepared and shown in the first one.
        game.Frames(1);
        Assert.True(FUIElement.UIManagement.OpenScreens.Contains(key), $"{key} did not open.");
        Assert.Equal(0, game.World.Renderer.RasterisedInLastDraw);
    }

    [Fact]
    public void CollectionsWaitUntilAPopupStandsStill()
    {
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(Level: 20).Prepare });
        game.Wait(2);
        game.Open<PlayScreen>(PlayScreen.ScreenName);

        game.Wait(ScreenFrame.EnterSeconds - 0.05);
        Assert.True(game.World.Collector.IsKept, "The collector was let go while the popup still moved in.");
        game.Wait(0.1);
        Assert.False(game.World.Collector.IsKept, "The collector was still held once the popup stood still.");
    }
}
