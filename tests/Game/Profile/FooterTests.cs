/*
 * Tests the panels around the board: footer, goals, power-up statement and options. The
 * constructor puts them on a canvas, initializes them and enters a level, after which the tests
 * drive them by direct calls, events or taps. Movements take game time, so most checks come after
 * a wait.
 */
namespace Qorvel.Game.Tests.Profile;

/// <summary>The game never starts these panels, so each test starts its own, on a canvas of its own.</summary>
public sealed class FooterTests : ProfileScenario
{
    private readonly MainCanvasManagement _canvas;
    private readonly GameplayFooterBar _footer;
    private readonly GoalPanel _goals;
    private readonly PowerUpStatement _statement;

    public FooterTests()
    {
        // Order matters: the panels join the scene, the footer is then given the canvas's two
        // black panels, which it uses to lift things above the dimming, and the level is entered
        // last, when every panel has been initialized.
        Game.World.Scenes.Add(new Canvas { Order = 100 })
            .Holding(_footer = new(), _goals = new(), _statement = new()).With(_canvas = new());
        _footer.Initialization(Events);
        _footer.SetBlackPanels(_canvas.ForegroundBlackPanel, _canvas.BackgroundBlackPanel);
        _goals.Initialization(Events);
        _statement.Initialization(Events, Inputs);
        EnterLevel();
    }

    [Fact]
    public void TheFooterSlidesAwayAndBackAndAShakeLeavesItInPlace()
    {
        var bar = _footer.Owner.Find("Bar")!;
        // The rows build on each other: Show proves a return only because Hide has moved the bar
        // to -200, and the shake must end where Show left it, at 0.
        foreach (var (move, y) in new (Action, int)[] { (_footer.Hide, -200), (_footer.Show, 0), (_footer.ShakeTheFooter, 0) })
        {
            move();
            Game.Wait(1.5);
            Assert.Equal(new Vector2(0, y), bar.AnchoredPosition);
        }
    }

    [Fact]
    public void AStatementShownAgainWhileItLeavesStays()
    {
        // No time passes between Hide and Show, so the leaving is still under way when the
        // statement is called back. Were its end still carried out, the statement would be
        // inactive after the second's wait.
        _statement.SetStatement(EPowerUpType.Powerup1);
        _statement.Hide();
        _statement.Show();
        Game.Wait(1);
        Assert.True(_statement.Owner.IsActive);
    }

    [Fact]
    public void AnObjectiveShowsItsCountUntilItIsSwitchedOff()
    {
        // The element is made for this test alone and needs no level objective behind it.
        var objective = _canvas.Owner.AddChild(new ObjectiveElement());
        objective.SetData(IconArt("lock"), 417);
        Assert.Contains("417", Game.Texts);
        objective.SetElementEnable(false);
        Assert.DoesNotContain("417", Game.Texts);
    }

    [Fact]
    public void OptionsOpenOverTheDimmingAndReturnWhenItIsTapped()
    {
        var options = _footer.Owner.GetInChildren<GameOptionPanel>()!.Owner;
        // Three quick taps with no wait between them must still leave the panel open, lifted out
        // of the footer onto the foreground dimming.
        for (var tap = 0; tap < 3; tap++)
            Game.Tap("OptionButton");
        Game.Wait(1);
        Assert.Same(_canvas.ForegroundBlackPanel.Owner, options.Parent);

        Game.Tap("MusicToggle");
        // A point on the dimming outside the options. Tapping it puts the panel back into the
        // footer and clears the dimming, while the switch changed before stays changed.
        Game.TapAt(new Vector2(300, 900));
        Game.Wait(1);

        Assert.False(Service<IAudioManager>().MusicEnableState);
        Assert.Equal((true, false), (options.IsWithin(_footer), _canvas.ForegroundBlackPanel.IsActive));
    }

    [Fact]
    public void AHintIsDescribedWhileSelectedAndCountedDownWhenUsed()
    {
        // The panels are indexed from 0, so Powerup4 is number 3.
        var button = _footer.Owner.GetInChildren<PowerUpPanel>()![3].Owner;
        Events.BroadcastEvent(ETypeEvent.OnPowerUpSelected, EPowerUpType.Powerup4);
        Game.Wait(0.5);
        Assert.Same(_canvas.BackgroundBlackPanel.Owner, button.Parent);
        // Texts on screen have gone through the converter, so the expected one must too.
        Assert.Contains(CPersianConverter.ToPersian("مخلوط کن"), Game.Texts);

        // Two uses exhaust the hint, and its label then shows a plus instead of 0. Using it also
        // returns the button to the footer and hides the statement. One AddPowerUp brings 3, so
        // the label goes from the plus to "3".
        Events.BroadcastEvent(ETypeEvent.OnPowerUpExecute, EPowerUpType.Powerup4);
        Events.BroadcastEvent(ETypeEvent.OnPowerUpExecute, EPowerUpType.Powerup4);
        Game.Wait(0.5);
        Assert.Equal(
            ("+", true, false), (button.GetInChildren<Label>()!.Text, button.IsWithin(_footer), _statement.Owner.IsActive));

        Events.BroadcastEvent(ETypeEvent.AddPowerUp, EPowerUpType.Powerup4);
        Assert.Equal("3", button.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void AGoalCountsDownToItsCheckMark()
    {
        // Listening starts after the level was entered, so the list holds just what the goal
        // itself causes.
        var sounds = ListenToSounds();
        // Goal 0 is set to 2. The first step of -1 leaves "1" and makes no sound; the second
        // reaches 0, where the label gives way to the check mark and the one sound is heard.
        Events.BroadcastEvent(ETypeEvent.OnObjectivesSet, EItemType.Ball, 0u, 2u);
        Events.BroadcastEvent(ETypeEvent.OnObjectiveUpdate, 0, -1);
        Assert.Equal("1", _goals.Owner.GetInChildren<Label>()!.Text);

        Events.BroadcastEvent(ETypeEvent.OnObjectiveUpdate, 0, -1);

        Assert.Null(_goals.Owner.GetInChildren<Label>());
        Assert.Equal(["goal-complete-check"], sounds);
    }
}
