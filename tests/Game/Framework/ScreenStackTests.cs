/*
 * Checks the order in which screens are created, entered, covered, closed and reused. The
 * constructor loads a scene whose screens are Probes, and these write their calls into the trace
 * that the tests compare. The test framework builds a new instance for each test, so trace, game
 * and stack start fresh and Dispose ends the game afterwards.
 */
using Qorvel.Playtest.Driving;
using Qorvel.Scenes;

namespace Qorvel.Game.Tests.Framework;

public sealed class ScreenStackTests : IDisposable
{
    private readonly List<string> _trace = [];
    private readonly Driver _game = Driver.Start(new() { StartsGame = false });
    private readonly IUIManagement _screens;

    public ScreenStackTests()
    {
        var probes = new ScreenList
        {
            ["A"] = () => new Probe("A", _trace) { ScaleFactor = 1 },
            ["B"] = () => new Probe("B", _trace),
            ["RefreshScreen"] = () => new Probe("Refresh", _trace),
        };
        // Has to be stored before the scene is loaded, so that the game stays at home and no level
        // starts.
        _game.World.Preferences.SetInt(GameManagement.FirstTouchKey, 1);
        _game.World.Scenes.Register("Probes", () => MainScene.Build(new(probes) { Tutorial = MainScene.Screens.Tutorial }));
        _game.World.Scenes.LoadNow("Probes");
        // The screens are used only once the loading screen has gone.
        _game.WaitUntil(() => _game.World.Scenes.FindTagged(GameManagement.LOADING_SCREEN) is null);
        _screens = FUIElement.UIManagement;
    }

    /// <summary>
    /// Relies on the dimming layer being the first child of the screen canvas.
    /// </summary>
    private bool IsDimmed => _screens.ScreenCanvasRect.Children[0].IsActive;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ACoveredScreenExitsStaysStackedAndEntersAgain()
    {
        CServiceLocator.Require<IEventManager>()
            .ListenToEvent<string>(ETypeEvent.OnScreenOpend, key => _trace.Add($"opened {key}"));
        var a = _game.Await(() => _screens.ShowAsync<Probe>("A", onClose: () => _trace.Add("action")));
        var b = _game.Await(() => _screens.ShowAsync<Probe>("B", closePreviouseScreen: true, showBlackScreen: false));
        Assert.Equal(["A", "B"], _screens.OpenScreens);
        // B asked for no black screen, but the canvas stays dimmed because A is still stacked
        // beneath it.
        Assert.Equal((false, true, true), (a.IsRunning, b.IsRunning, IsDimmed));

        Assert.Same(b, _game.Await(() => _screens.CloseAsync("B")));
        Assert.Equal((true, false, 1f), (a.IsRunning, b.IsRunning, _screens.ScreenCanvasRect.Get<Canvas>()!.Match));
        _game.Await(() => _screens.CloseAsync("A"));

        // The close action of A runs each time A exits: when B covers it and again at the end.
        // Returning to A raises no second "opened A".
        Assert.Equal(
            ["init A", "opened A", "init B", "exit A", "action", "enter B", "opened B", "exit B", "enter A", "exit A", "action"],
            _trace);
        Assert.Equal((false, 0.4f), (IsDimmed, _screens.ScreenCanvasRect.Get<Canvas>()!.Match));
    }

    [Fact]
    public void AScreenOpenedTwiceGetsASecondInstanceForThatOpeningOnly()
    {
        var (first, second) = (Show("A"), Show("A"));

        // Closing the second opening returns null and destroys the extra instance by the next
        // frame; closing the first returns the kept instance, which is shown again later.
        Assert.Null(_game.Await(() => _screens.CloseAsync("A")));
        _game.Frames(1);
        Assert.True(second.IsDestroyed);
        Assert.Same(first, _game.Await(() => _screens.CloseAsync("A")));
        Assert.Same(first, Show("A"));
    }

    [Fact]
    public void ForceClosingEverythingRunsNoExitAndLeavesASecondInstanceAside()
    {
        var first = _game.Await(() => _screens.ShowAsync<Probe>("A", onClose: () => _trace.Add("action")));
        var (second, other) = (Show("A"), Show("B"));

        _screens.CloseAllElement();
        _game.Frames(1);

        Assert.Equal((false, false), (_screens.IsAnyScreenOpen, IsDimmed));
        // Force closing skips OnExit and the close action, so cleanup placed there does not run.
        // The second instance of A is not destroyed but stays under the screen canvas.
        Assert.DoesNotContain(_trace, line => line.StartsWith("exit", StringComparison.Ordinal) || line == "action");
        Assert.False(first.IsRunning || second.IsRunning || other.IsRunning);
        Assert.False(second.IsDestroyed);
        Assert.Same(_screens.ScreenCanvasRect, second.Owner.Parent);
    }

    [Fact]
    public void TheLastScreenToLeaveTheMainCanvasSetsItsMatchBackToWidth()
    {
        var mainCanvas = _game.World.Scenes.FindTagged(FUIManagement.MainCanvasTag)!.Get<Canvas>()!;
        var screenCanvas = _screens.ScreenCanvasRect.Get<Canvas>()!;
        // A value of its own shows that opening and closing on the main canvas leaves the screen
        // canvas alone.
        screenCanvas.Match = 0.7f;

        _game.Await(() => _screens.ShowAsync("A", CanvasParent.MainCanvas, showBlackScreen: false));
        Assert.Equal((1f, false), (mainCanvas.Match, IsDimmed));

        _game.Await(() => _screens.CloseAsync("A"));
        Assert.Equal((0f, 0.7f), (mainCanvas.Match, screenCanvas.Match));
    }

    [Fact]
    public void AScreenReopenedDuringItsExitEndsUpShown()
    {
        var screen = Show("A");
        // The exit is deliberately not awaited. It takes 0.2 seconds, so the next Show falls into
        // it, and waiting a full second proves that the late exit does not hide the screen.
        _screens.CloseAsync("A").Forget();

        Show("A");
        _game.Wait(1);

        Assert.True(screen.IsRunning && IsDimmed);
    }

    [Fact]
    public void TheBackKeyReachesOnlyTheTopScreenAndNobodyDuringARefresh()
    {
        var (a, b) = (Show("A"), Show("B"));
        _game.Back();

        // The refresh replaces both open screens without running their exits and turns input off,
        // so the next back press reaches no screen.
        _game.Await(_screens.RefreshProgressPreparation);
        _game.Back();
        Assert.Equal(["RefreshScreen"], _screens.OpenScreens);
        Assert.False(a.IsRunning || b.IsRunning || ((FUIManagement)_screens).InputState);

        _game.Await(_screens.RefreshProgressDone);
        Assert.True(((FUIManagement)_screens).InputState);
        Show("A");
        _game.Back();
        // Cutting four characters is possible because each trace entry here is longer than that.
        Assert.Equal(["back B", "exit Refresh", "back A"], _trace.Where(line => line[..4] is "back" or "exit"));
    }

    [Fact]
    public void BadKeysChangeNothing()
    {
        Assert.Null(_game.Await(() => _screens.ShowAsync("")));
        Assert.Null(_game.Await(() => _screens.CloseAsync("A")));
        Assert.Null(_game.Await(() => _screens.HideAsync("A")));
        // Keys are case-sensitive, and an unknown one throws, whereas an empty key or a screen
        // that isn't open gives null.
        Assert.Throws<ArgumentOutOfRangeException>(() => Show("a"));

        Assert.False(_screens.IsAnyScreenOpen || IsDimmed);
        Assert.EndsWith("it's not acceptable.", Assert.Single(_game.Errors));
        Assert.EndsWith(" A element can't be find.", _game.Warnings[^1]);
    }

    [Fact]
    public void CreatingScreensAheadGetsPastOneThatExists()
    {
        Show("A");

        // Three calls are needed before the answer is true. A is not initialised again, and B and
        // Refresh are initialised but not entered.
        Assert.Equal([false, false, true], [_screens.CreateScreens(), _screens.CreateScreens(), _screens.CreateScreens()]);
        Assert.Equal(["init A", "enter A", "init B", "init Refresh"], _trace);
    }

    private Probe Show(string key) => _game.Await(() => _screens.ShowAsync<Probe>(key));

    /// <summary>
    /// Writes its calls into the trace shared with the test. The cancel handler only records the
    /// press, so going back does not close a Probe.
    /// </summary>
    private sealed class Probe(string name, List<string> trace) : FUIElement
    {
        public override void Initialization() => trace.Add($"init {name}");

        public override void OnCancelButtonClick() => trace.Add($"back {name}");

        public override Task OnEnter()
        {
            trace.Add($"enter {name}");
            return base.OnEnter();
        }

        public override async Task OnExit()
        {
            // The delay comes before the entry, so "exit" is written when the exit is nearly over
            // and a test can act in between.
            await Wait.Seconds(0.2f);
            trace.Add($"exit {name}");
            await base.OnExit();
        }
    }
}
