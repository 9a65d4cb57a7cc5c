/*
 * Drives scroll views, list rows, sliding map elements and small buttons with simulated fingers,
 * taps and global events, then checks the positions, texts and active states that result. Pieces
 * are built in code and put into the running game with Show. Snapping, row recycling and slides
 * are finished by later frames, so the tests step the game between an action and its check.
 */
using Qorvel.Playtest.Driving;
using Qorvel.WordGame.Support.Buttons;
using Qorvel.WordGame.Support.Development;
using Qorvel.WordGame.Support.Elements;
using Qorvel.WordGame.Support.Scrolling;

namespace Qorvel.Game.Tests.WordGame.Support;

public sealed class ElementTests : SupportScenario
{
    [Fact]
    public void PagesSnapAfterADragAndTurnByCode()
    {
        // Five pages of 800 units make a content 4000 wide. An 800-wide view can then travel four
        // pages, so page p rests at p / 4, for example page 2 at 0.5.
        var content = Box(4000, 800, [.. Enumerable.Range(0, 5).Select(_ => new SceneObject())]).Pivoted(Anchor.Left);
        var pages = new PageView();
        var view = Show(new ScrollView(content) { Horizontal = true, Vertical = false }.Sized(800).With(pages));
        pages.pageTo(1);

        // Slow drags go by distance: 60 frames of -3 move 180 units, under half a page, and snap
        // back to 1, while 170 frames move 510 and reach 2. Fast drags go by speed: 160 units at
        // 20 per frame turn a page back, until page 0 has none before it.
        foreach (var (unitsPerFrame, frames, page) in new[] { (-3, 60, 1), (-3, 170, 2), (20, 8, 1), (20, 8, 0), (20, 8, 0) })
        {
            var finger = new Vector2(750, 960);
            Game.World.Input.PostPress(finger);
            for (var frame = 0; frame < frames; frame++, Game.Frames(1))
                Game.World.Input.PostMove(finger += new Vector2(unitsPerFrame, 0));

            Game.World.Input.PostRelease(finger);
            Game.Wait(1);
            Assert.Equal(page, pages.currentPageIndex);
            Assert.Equal(page / 4.0, view.HorizontalPosition, 0.001);
        }

        pages.PageToAnimation(4, 0.3f);
        // Index 7 lies past the last page, 4, and arrives while the animation is running; the view
        // must still come to rest at its end.
        pages.pageTo(7);
        Game.Wait(1);
        Assert.Equal(1, view.HorizontalPosition, 0.001);
    }

    [Fact]
    public void ALongListRecyclesItsRowsInBothDirections()
    {
        var list = Show(new ScrollMove(() => Box(300, 40, new Label().Named("Text"))).Sized(300, 400));
        // Position 0 is the bottom of the list and 1 the top. With 50 rows of 40 units in a
        // 400-unit view, 0.51 lies 0.49 × 1600 = 784 units down, so row 19 is the first in sight.
        // Eleven rows cover the view even when the first is partly scrolled out.
        foreach (var (position, first) in new[] { (0f, 39), (0.51f, 19), (1f, 0) })
        {
            list.Owner.Get<ScrollView>()!.VerticalPosition = position;
            Game.Frames(2);
            // Sorted by height, because a reused row need not keep its place among the children.
            var labels = list.Owner.GetAllInChildren<Label>().OrderByDescending(label => label.Owner.Position.Y);
            Assert.Equal(Enumerable.Range(first, 11).Select(index => $"{index}"), labels.Select(label => label.Text));
        }
    }

    [Fact]
    public void AnItemFarOutOfTheScreenSwitchesItsChildrenOff()
    {
        var look = new SceneObject("Look");
        var item = Box(300, 40, look).Docked(Anchor.Top).With(new UIScrollMoveItem());
        var view = Show(new ScrollView(Box(300, 20_000, item)).Sized(300, 400));
        // The item is docked to the top of a 20,000-unit content, so position 0 leaves it far
        // above the view and position 1 brings it in.
        foreach (var (position, shown) in new[] { (0f, false), (1f, true) })
        {
            view.VerticalPosition = position;
            Game.Frames(2);
            Assert.Equal(shown, look.IsActive);
        }
    }

    [Fact]
    public void TheTestListInsertsAndRemovesRows()
    {
        Show(new TestMain());
        Game.Tap("item0/Add");
        Game.Tap("item0/Sub");

        Assert.Single(Game.Texts, text => text.StartsWith("i:0_N:Insert", StringComparison.Ordinal));
    }

    [Fact]
    public void OnlyTheFirstElementOfAKindAnswersItsPanelAndANewSlideStopsTheOld()
    {
        // Both elements are registered as Coin below, and the second must not move at all. Its
        // different end position would show if it did.
        var (first, second) = (Show(new BaseElementUI()), Show(new BaseElementUI { endPositionX = 50 }));
        Show(new BaseUIManager(Coin(first), Coin(second)));

        EventDispatcher.TriggerEvent(GlobalEvents.MapPanelAnim, PanelType.Rank, true);
        Game.Wait(0.5f);
        // Comes half a second into the first slide, which must stop rather than fight the new one.
        // The Pig event after it concerns a panel for which the coin has no animation.
        EventDispatcher.TriggerEvent(GlobalEvents.MapPanelAnim, PanelType.Rank, false);
        EventDispatcher.TriggerEvent(GlobalEvents.MapPanelAnim, PanelType.Pig, true);
        Game.Wait(2);

        Assert.Equal((220, 0), (first.Owner.LocalPosition.X, second.Owner.LocalPosition.X));

        static UiElement Coin(BaseElementUI ui) =>
            new(UiElementEnum.Coin, ui, new ElementAnim(PanelType.Rank, UiElementAnimType.Move));
    }

    [Fact]
    public void TheMapsReturnButtonTakesTapsOnlyWhileTheLevelIsOutOfSight()
    {
        Show(IconButton("Return", "flag").With(new ButtonRefreshMap()));
        Assert.False(Game.CanTap("Return"));

        // The event carries the level's visibility, so false is what brings the button out.
        EventDispatcher.TriggerEvent(GlobalEvents.MapCurrentLevelVisible, false);
        Game.Wait(1);

        Assert.True(Game.CanTap("Return"));
    }

    [Fact]
    public void GotItGivesTheWheelBack()
    {
        var swipe = LevelMaster.instance.gamePtr.pan.lineDrawer;
        Show(IconButton("GotIt", "check").With(new GotItButton()));
        // Taken away by hand, so that the tap alone can account for its return.
        swipe.canControl = false;

        Game.Tap("GotIt");

        Assert.True(swipe.canControl);
    }
}
