/*
 * Drives the menu's row of pages by drags, tabs, the coin counter, a refresh event and the wheel,
 * and checks where it comes to rest. Most steps end in AssertRestsOn, which lets the movement
 * settle and then compares scroll position, current tab and highlighter with one page number. A
 * page's number is therefore also its tab's place among its siblings.
 */
using Qorvel.Playtest.Driving;
using Qorvel.Screens.Menu;
using static Qorvel.Game.Tests.Screens.Menu.MenuScenario;

namespace Qorvel.Game.Tests.Screens.Menu;

public sealed class PagerTests
{
    private static readonly Vector2 Middle = new(540, 1000);

    private static IMainMenuScroll Pages => CServiceLocator.Require<IMainMenuScroll>();

    /// <summary>
    /// Speed or distance can turn the page: 200 units in 8 frames do, the same 200 in 20 frames
    /// fall back to Home, and 600 turn it even over 60 frames. A mostly vertical drag leaves the
    /// page alone.
    /// </summary>
    [Theory]
    [InlineData(-200, 0, 8, MenuPage.Team)]
    [InlineData(200, 0, 8, MenuPage.Lives)]
    [InlineData(-200, 0, 20, MenuPage.Home)]
    [InlineData(-600, 0, 60, MenuPage.Team)]
    [InlineData(-200, -300, 4, MenuPage.Home)]
    public void AFlickOrALongDragTurnsThePage(float x, float y, int frames, int page)
    {
        using var game = AtHome();
        // Starting half the way back centres the drag on Middle: for x = -200 it runs from 640 to
        // 440.
        var start = Middle - new Vector2(x / 2, 0);
        game.Drag(start, start + new Vector2(x, y), frames);
        AssertRestsOn(game, page);
    }

    [Fact]
    public void TabsTheCoinCounterAndARefreshMoveThePages()
    {
        using var game = AtHome();
        game.Tap("LeaderboardTab");
        AssertRestsOn(game, MenuPage.Leaderboard);
        game.Drag(Middle, Middle - new Vector2(300, 0), 6);
        AssertRestsOn(game, MenuPage.Leaderboard);
        game.Tap("MainMenuCoinPanel/CoinsButton");
        AssertRestsOn(game, MenuPage.Shop);

        Events.BroadcastEvent(ETypeEvent.OnRefreshProgress);
        // Read before another frame runs, so the refresh has to jump to Home rather than glide
        // there.
        Assert.Equal(0.5f, Pages.NormalPosition, 0.0001f);
        AssertRestsOn(game, MenuPage.Home);
    }

    [Fact]
    public void ADragOnAListMovesEitherTheListOrThePages()
    {
        using var game = AtHome();
        var list = Find<MainMenuHome>().Owner.AddChild(ScrollList(0, Box(700, 4000)).With(new MainScrollUpdater()));
        list.VerticalPosition = 1;
        // The larger component decides: 300 up against 150 sideways scrolls the list, while the
        // reverse below turns the page and leaves the list at 1, its top.
        game.Drag(Middle, Middle + new Vector2(-150, 300), 5);
        AssertRestsOn(game, MenuPage.Home);
        Assert.True(list.VerticalPosition < 0.95f);

        list.VerticalPosition = 1;
        game.Drag(Middle, Middle + new Vector2(-300, 150), 5);
        AssertRestsOn(game, MenuPage.Team);
        Assert.Equal(1, list.VerticalPosition, 0.0001f);

        Pages.MoveToContent(MenuPage.Home);
        game.Wait(1);
        game.World.Input.PostMove(Middle);
        // The wheel moves on both axes here, yet the list has to take it and the page stay.
        game.World.Input.PostWheel(new Vector2(-1, -1));
        AssertRestsOn(game, MenuPage.Home);
        Assert.True(list.VerticalPosition < 0.95f);
    }

    private static void AssertRestsOn(Driver game, int page)
    {
        game.Wait(1.5);
        // Five pages span 0 to 1, so page 2, Home, rests at 2 / 4 = 0.5.
        Assert.Equal(page / 4f, Pages.NormalPosition, 0.001f);
        var current = Assert.Single(game.World.Scenes.FindAll<MainMenuFooterTab>(), tab => tab.IsCurrent);
        Assert.Equal(page, current.Owner.SiblingIndex);
        Assert.Equal(current.Owner.Position.X, Find<MainMenuFooterHighlighter>().Owner.Position.X, 0.02f);
        Assert.Empty(game.Errors);
    }
}
