/*
 * Checks the canvases and the helpers that adjust layouts to banners, guides and screen shapes.
 * Each test puts its objects into the scene with Show, drives them by direct calls, events or game
 * time, and then reads positions, alpha or input state. Most expected numbers are offsets from a
 * start at zero, because a Box that is not moved with At sits at the origin. Screen sizes are
 * handed to the scalers as properties, so the real viewport does not matter to them.
 */
using Qorvel.WordGame.Flow.Start;
using Qorvel.WordGame.Support.Canvases;
using Qorvel.WordGame.Support.Settings;

namespace Qorvel.Game.Tests.WordGame.Support;

public sealed class CanvasTests : SupportScenario
{
    [Fact]
    public void ACanvasTakesInputOnlyOnceItHasFadedIn()
    {
        var shared = Show(new TogetherCanvasController());
        MyCanvas[] canvases = [Show(new MyCanvas()), Show(new MyCanvas()), Show(new MyCanvas())];
        var controller = Show(new MyCanvasController(canvases, shared.rubyBalanceTrans));
        var (home, daily) = (canvases[0].Owner.GetOrAdd<CanvasGroup>(), canvases[2].Owner.GetOrAdd<CanvasGroup>());
        // Daily has to start hidden, or there would be no fade to observe.
        canvases[2].Hide();
        controller.ShowCanvas(MyCanvasType.Home, atOnce: true);
        controller.ShowCanvas(MyCanvasType.Daily, atOnce: false);
        Game.Wait(0.2);
        // Halfway through the change neither canvas takes input, so a tap can reach neither the
        // one leaving nor the one arriving.
        Assert.Equal((false, false), (home.Interactable, daily.Interactable));

        Game.Wait(0.2);
        Assert.Equal((0, 1, true), (home.Alpha, daily.Alpha, daily.Interactable));
        Assert.Equal(MyCanvasType.Daily, controller.GetCurrentCanvasType());
        // The settings button belongs to the shared canvas, yet it cannot be tapped while Daily is
        // shown.
        Assert.False(Game.CanTap($"{nameof(TogetherCanvasController)}/SettingsButton"));
    }

    [Fact]
    public void TheBalanceSlidesOffTheScreenButNotOnARequestForAtOnce()
    {
        var balance = Show(new TogetherCanvasController()).rubyBalanceTrans;
        EventDispatcher.TriggerEvent(GlobalEvents.MapAlphaChange, 0f);
        EventDispatcher.TriggerEvent(GlobalEvents.RubyBalanceSet, true, true);
        Game.Wait(0.6);

        // The left edge of the balance lies beyond the right side of the viewport, so none of it
        // is visible.
        Assert.True(Viewport.WorldToScreen(balance.WorldRect.Min).X > Viewport.Width);
    }

    [Fact]
    public void LayoutsMakeRoomForABannerAndGiveItBack()
    {
        SceneObject button = Show(Box(1, 1)), area = Show(Box(1, 1).Stretched()), word = Show(Box(1, 1));
        AdjustUI[] layouts =
        [
            Show(new AdjustLoginUI(button, Box(1, 1), Box(1, 1))),
            Show(new AdjustPlaceScene([area], word, Show(Box(1, 1).At(0, 100)), Show(Box(1, 1).At(0, 300)))),
        ];
        // The flag is set by hand from ShowAd, so the layouts act as if a banner were up.
        Array.ForEach(layouts, layout => layout.bannerShowed = layout.ShowAd());
        foreach (var layout in layouts)
        {
            // The game shows no banner of its own, so these leave the layout as it is.
            layout.ShowBanner();
            layout.HideBanner();
            layout.OnSettingPanelSetLineDrawer(true);
            layout.AdjustMaplocation();
        }

        // The button and the bottom of the area rise by 120. The word lands at 200, midway between
        // the boxes at 100 and 300.
        Assert.Equal((120, 120, 200), (button.LocalPosition.Y, area.OffsetMin.Y, word.LocalPosition.Y));

        // Each layout hears the event twice. The space must be given back once only: taking 120
        // off again would leave -120 instead of 0.
        foreach (var layout in layouts.Concat(layouts))
            layout.OnConfigDataGot();

        Assert.Equal((0, 0), (button.LocalPosition.Y, area.OffsetMin.Y));
    }

    [Fact]
    public void AGuideWrapsWhatItLiftedExceptTheWheelAndTheScoreSoThatEachScalesInItsPlace()
    {
        var group = Show(Box(1000, 1000));
        SceneObject letter = group.AddChild(Box(10, 10).At(300, -200)), pan = group.AddChild(Box(10, 10).Named("Pan"));
        group.AddChild(Box(10, 10).Named("ScoreSlide"));
        var layout = Show(new AdjustUI { HighestUIGroup = group });
        // The place is taken before the call, because afterwards the letter hangs under a wrapper
        // that is itself scaled.
        var place = letter.Position;
        layout.ReAnchorCellTutorial();

        // The group still has three children: the new wrapper around the letter, Pan and
        // ScoreSlide.
        Assert.Equal((layout.vAnchor, 3), (letter.Parent!.Scale, group.Children.Count));
        // The wrapper sits where the letter was, so scaling it shrinks the letter around its own
        // place instead of pulling it towards the middle of the group.
        Assert.True(Vector2.Distance(place, letter.Parent.Position) < 1e-4);
        Assert.Equal(new Vector2(0.2f), layout.vAnchor);
        Assert.Same(group, pan.Parent);
        Assert.NotNull(layout.header?.Get<GameplayHeaderBar>());
        Assert.Same(layout.header.Parent, layout.GameplayHeaderBarParent);
    }

    /// <summary>
    /// A banner 120 pixels high on a screen of 1920, over 20 world units, takes 1.25 units, so the
    /// object goes to -2.75. Without a banner it goes to -1. Its earlier height of 3 plays no part,
    /// and x is kept.
    /// </summary>
    [Theory]
    [InlineData(true, -1.5f - 120f / 1920 * 20)]
    [InlineData(false, -1)]
    public void AWorldObjectIsPlacedAboveTheBannerInWorldUnits(bool reduce, float y)
    {
        var thing = Box(1, 1).At(7, 3);
        Show(new AdjustUI()).adjustTransform(thing, reduce);

        Assert.Equal(7, thing.LocalPosition.X);
        Assert.Equal(y, thing.LocalPosition.Y, 3);
    }

    /// <summary>
    /// At 1080 by 1920 nothing moves; at 1125 by 2436 the hint rises while the gear and the top of
    /// the area come down. The login button is hidden on both screens.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0, 0, 0)]
    [InlineData(1125, 2436, 120, -50, -44)]
    public void OnlyTheNotchedScreenShiftsLayouts(int width, int height, float hintY, float gearY, float top)
    {
        var screen = new Vector2(width, height);
        SceneObject hint = Show(Box(1, 1)), gear = Show(Box(1, 1)), area = Show(Box(1, 1).Stretched()), login = Show(Box(1, 1));
        Show(new IphoneXScaler { hint = hint, Screen = screen });
        Show(new LoginSceneAdapt(gear) { Screen = screen });
        Show(new PlaySceneAdapt(area, Box(1, 1)) { Screen = screen });
        Show(new SettingButtons(login));

        Assert.Equal((hintY, gearY, top, false), (hint.LocalPosition.Y, gear.LocalPosition.Y, area.OffsetMax.Y, login.IsActive));
    }
}
