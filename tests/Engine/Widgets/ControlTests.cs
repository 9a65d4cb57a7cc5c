/*
 * Checks buttons, sliders, toggles and scrolling lists through simulated pointer input. A Stage
 * shows the widget, then Tap, Drag or raw input events are posted and frames are stepped, so
 * events pass through the same world that holds the widget. The tests then read click counts,
 * values and positions.
 */
using Qorvel.Engine.Scenes;
using Qorvel.Engine.Widgets;

namespace Qorvel.Engine.Tests.Widgets;

public sealed class ControlTests
{
    /// <summary>
    /// Keyed by name because attribute arguments must be constants. An action runs once the button
    /// is on the stage, as it needs the button's parent.
    /// </summary>
    private static readonly Dictionary<string, Action<Button>> Hindrances = new()
    {
        ["none"] = _ => { },
        ["under a plain picture"] = button => button.Owner.Parent!.AddChild(new Image().Stretched()),
        ["under a dimmer"] = button => button.Owner.Parent!.AddChild(new Image { BlocksPointer = true }.Stretched()),
        ["at scale zero"] = button => button.Scaled(0),
        ["not interactable"] = button => button.Interactable = false,
        ["in a disarmed group"] = button => button.Owner.Parent!.Add(new CanvasGroup { Interactable = false }),
        ["clipped away"] = button => button.Owner.Parent!.Sized(20).Clipped(),
    };

    [Theory]
    [InlineData("none", 1)]
    [InlineData("under a plain picture", 1)]
    [InlineData("under a dimmer", 0)]
    [InlineData("at scale zero", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("in a disarmed group", 0)]
    [InlineData("clipped away", 0)]
    public void AButtonTakesATapOnlyWhenThePlayerCanReachIt(string hindrance, int expectedClicks)
    {
        using var stage = new Stage();
        var (button, clicks) = (new Button().Sized(200), 0);
        button.Clicked += () => clicks++;
        stage.Show(new SceneObject().Sized(400).Holding(button));

        Hindrances[hindrance](button);
        // The button reaches 100 units from its centre, so 50 hits it, but a parent clipped to 20
        // units reaches only 10.
        stage.Tap(50, 0);

        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void APressAndReleaseWithinOneFrameAreEachSeenByPolling()
    {
        using var stage = new Stage();
        var input = stage.World.Input;
        input.PostPress(new Vector2(1));
        input.PostMove(new Vector2(2));
        input.PostRelease(new Vector2(2));

        stage.Step();
        // Press and release are posted together, yet the release is shown a frame later, so code
        // that polls once a frame misses neither.
        Assert.True(input is { PointerWentDown: true, PointerHeld: true, PointerTrail.Count: 2 });
        stage.Step();
        Assert.True(input is { PointerWentUp: true, PointerHeld: false });
    }

    [Fact]
    public void ASliderFollowsTheFingerAndAToggleFlips()
    {
        using var stage = new Stage();
        var bar = new SceneObject();
        var slider = stage.Show(
            new Slider { Max = 10, WholeNumbers = true, RightToLeft = true, Bar = bar }.Sized(400, 50).Holding(bar));
        var toggle = stage.Show(new Toggle().Sized(100).At(0, 300));

        stage.Drag(Vector2.Zero, new Vector2(85, 0));
        stage.Tap(0, 300);

        // Measured from the right edge, 85 is 115 of 400 units, or 2.875 of 10, which rounds to 3.
        // The bar is then 120 wide with its centre at 200 - 60 = 140.
        Assert.Equal(3, slider.Value);
        Assert.Equal(140, bar.LocalPosition.X, 0.01f);
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void AListScrollsWithoutClickingCoastsAndComesToRestAtItsEnd()
    {
        using var stage = new Stage();
        var (row, clicks) = (new Button().Sized(500, 1000), 0);
        row.Clicked += () => clicks++;
        var list = stage.Show(new ScrollView(new ColumnLayout().Docked(Anchor.Top).Holding(row)).Sized(500));

        stage.Drag(new Vector2(0, -100), new Vector2(0, 20), frames: 6, restFrames: 30);
        stage.Step(60);
        // The list can move 500 units and starts at 1. The finger travels 120, of which 100 count,
        // giving 0.8. The rest frames before release keep it from coasting.
        Assert.Equal(0.8f, list.VerticalPosition, 0.01f);

        stage.Drag(new Vector2(0, -100), new Vector2(0, 100), frames: 4);
        stage.Step(120);
        // This quick drag ends without a rest, so the list coasts over what remains and stops at
        // 0.
        Assert.Equal(0, list.VerticalPosition, 0.001f);
        Assert.Equal(0, clicks);

        stage.World.Input.PostWheel(new Vector2(0, 9));
        stage.Step(60);
        Assert.Equal(1, list.VerticalPosition, 0.001f);
    }
}
