/*
 * Checks the test driver itself: taps, scripts, the clock, restarts, the random monkey and the
 * record of sounds. Several tests run on Stage, a small scene with no game started, where buttons
 * are hidden, shrunk, switched off or covered on purpose. Its buttons and its Recorder write what
 * reaches them into the shared _events list, in order, and the tests compare that list with what
 * the input should have caused.
 */
using Qorvel.Engine;
using Qorvel.Engine.Input;
using Qorvel.Engine.Scenes;
using Qorvel.Engine.Text;
using Qorvel.Engine.Widgets;
using Qorvel.Playtest.Driving;
using Qorvel.Playtest.Scripting;

namespace Qorvel.Playtest.Tests;

public sealed class DriverTests
{
    /// <summary>
    /// xunit makes a new instance for each test case, so the list starts empty; only a test that
    /// stages several games must clear it.
    /// </summary>
    private readonly List<string> _events = [];

    [Theory]
    [InlineData("Hidden", "is hidden")]
    [InlineData("Tiny", "is out of sight")]
    [InlineData("Off", "does not take input")]
    [InlineData("Under/Ok", "is covered by 'Canvas/Cover'")]
    [InlineData("Absent", "Nothing is named 'Absent'. A tap would reach: Half, Ok.")]
    public void ATapThatAPlayerCouldNotMakeFailsAndSaysWhy(string name, string reason)
    {
        using var game = Stage();

        Assert.Contains(reason, Assert.Throws<PlaytestException>(() => game.Tap(name)).Message);
        // A refused tap must also have no effect: the exception comes before any button is
        // clicked.
        Assert.Empty(_events);
    }

    [Fact]
    public void AScriptDrivesThePointerAndTheKeyboardAndReportsWhatIsInSight()
    {
        using var game = Stage();
        var output = new StringWriter();
        // Typed text goes to whatever has the focus, so without this line the script's first
        // command would not reach the recorder.
        game.World.Input.Focus = game.World.Scenes.Find<Recorder>();

        new ScriptRunner(game, output).Run(new StringReader("""
            # Typing comes first, because a tap elsewhere ends it.
            type سلام  دنیا
            back
            back

            tap Ok
            tap Half
            drag 270 830 290 860
            state
            """));

        // The two spaces survive, and two back lines give one "back" event. Of the two buttons
        // named Ok the tap finds the uncovered one. The drag's end at x 290 arrives as 580, so the
        // pointer's position is not in the script's units.
        Assert.Equal(["سلام  دنیا", "back", "Canvas/Over/Ok", "Canvas/Half", "drag to 580 200"], _events);
        Assert.EndsWith("""
            "buttons":["Half","Ok"],"texts":["بله"],"errors":0,"warnings":0}
            """, output.ToString().Trim());
    }

    [Fact]
    public void TheWallClockKeepsStepWithTheFramesAndFramesWaitForBackgroundWork()
    {
        using var game = Stage();
        var start = game.Clock.GetUtcNow();

        var answer = game.Await(async () =>
        {
            // This delay runs on the world's clock, so it passes with the frames: two seconds are
            // 120 of them.
            await Task.Delay(TimeSpan.FromSeconds(2), World.Current.WallClock);
            return await World.Current.Background.Run(async () =>
            {
                // This one takes real time. Frames that ran on meanwhile would raise the count
                // checked below by an amount that differs from run to run.
                await Task.Delay(50);
                return 42;
            });
        });

        Assert.Equal(42, answer);
        Assert.Equal(121, game.World.Clock.Frame);
        // 180 less 121 leaves 59 frames, which brings the game to three seconds at 60 frames a
        // second.
        game.Frames(180 - (int)game.World.Clock.Frame);
        Assert.Equal(TimeSpan.FromSeconds(3), game.Clock.GetUtcNow() - start);
        Assert.Contains("() => false", Assert.Throws<PlaytestException>(() => game.WaitUntil(() => false)).Message);
    }

    [Fact]
    public void TwoGamesStayApartAndKeepTheirSavesThroughARestart()
    {
        string folder;
        using (var first = Driver.Start(new() { StartsGame = false, Prepare = world => world.Preferences.SetInt("coins", 1) }))
        using (var second = Driver.Start(new() { StartsGame = false, Language = Language.Persian }))
        {
            // The world started last is the current one, so this writes 20 to the second game. Run
            // enters the first one's, where 1 + 9 makes 10.
            World.Current.Preferences.SetInt("coins", 20);
            first.Run(() => World.Current.Preferences.SetInt("coins", World.Current.Preferences.GetInt("coins") + 9));
            first.Restart();
            second.Restart(away: TimeSpan.FromDays(1));

            Assert.Equal((10, 20), (first.World.Preferences.GetInt("coins"), second.World.Preferences.GetInt("coins")));
            // One day away is 24 hours, and the other 3.5 are the Persian game's local time
            // running ahead of the first one's.
            Assert.Equal(TimeSpan.FromHours(27.5), second.Clock.GetLocalNow().DateTime - first.Clock.GetLocalNow().DateTime);
            folder = first.DataFolder;
        }

        Assert.False(Directory.Exists(folder));
        Assert.Throws<InvalidOperationException>(() => World.Current);
    }

    [Fact]
    public void TheMonkeyRepeatsItselfForASeedAndOutlivesAQuit()
    {
        // Seed 1 runs twice and must repeat itself; seed 2 must differ. ToArray makes the runs
        // happen here, one after another, as they share _events.
        var runs = ((int[])[1, 1, 2]).Select(seed =>
        {
            _events.Clear();
            using var game = Stage(seed);
            game.World.Device.RequestQuit();
            game.Monkey(600);
            return string.Join(" ", _events);
        }).ToArray();

        Assert.Contains("Ok", runs[0]);
        Assert.Equal(runs[0], runs[1]);
        Assert.NotEqual(runs[0], runs[2]);
    }

    [Fact]
    public void TheRecordsOfAClipPlayedAgainAndAgainShareOneName()
    {
        using var game = Driver.Start();
        game.Play(2);

        var byName = game.Sounds.GroupBy(sound => sound.Name).ToList();
        // Some clip must have played twice, or the check of shared names would prove nothing.
        Assert.Contains(byName, sounds => sounds.Count() > 1);
        Assert.All(byName, sounds => Assert.Single(sounds.Select(sound => sound.Name).Distinct(ReferenceEqualityComparer.Instance)));
    }

    /// <summary>
    /// Later children lie over earlier ones. Cover reaches from -260 to 260 across, so it hides
    /// Under/Ok at 0, while Half at 250 sticks out on the right and can still be tapped.
    /// </summary>
    private Driver Stage(int seed = 1) => Driver.Start(new()
    {
        Seed = seed,
        StartsGame = false,
        Provide = world => world.Scenes.Add(new Canvas().Holding(
            Button("Hidden").Holding(new RtlLabel { Text = "نه" }.Sized(200, 100)).Hidden(),
            Button("Tiny").Scaled(0),
            Button("Off", interactable: false).At(-300, 0),
            new SceneObject("Under").Holding(Button("Ok").At(0, 500)),
            Button("Half").At(250, 500),
            new Image { BlocksPointer = true }.Named("Cover").Sized(520, 300).At(0, 500),
            new SceneObject("Over").Holding(Button("Ok").Holding(new RtlLabel { Text = "بله" }.Sized(200, 100))),
            new Recorder(_events).Sized(400).At(0, -700))),
    });

    private Button Button(string name, bool interactable = true)
    {
        var button = new Button { Interactable = interactable }.Named(name).Sized(200, 100);
        // The path is recorded rather than the name, because two buttons are called Ok.
        button.Clicked += () => _events.Add(button.Owner.Path);
        return button;
    }

    private sealed class Recorder(List<string> events) : Component, IKeyboardTarget, IDragHandler
    {
        public override bool CatchesPointer => true;

        public void OnText(string text) => events.Add(text);

        public void OnKey(Key key) => events.Add($"{key}");

        public void OnFocusLost()
        {
        }

        public void OnDragEnd(PointerEvent pointer) => events.Add($"drag to {pointer.Position.X:0} {pointer.Position.Y:0}");

        protected override void OnUpdate()
        {
            if (World.Input.BackPressed)
                events.Add("back");
        }
    }
}
