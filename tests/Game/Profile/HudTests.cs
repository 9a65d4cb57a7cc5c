/*
 * Tests what surrounds the level on screen: input locks, back key, score bar, win celebration and
 * header. Every test begins inside a level that the constructor enters. Some go through the HUD
 * service, others broadcast the events that the parts listen to, and the outcome is read from the
 * scene or from what can still be tapped.
 */
namespace Qorvel.Game.Tests.Profile;

public sealed class HudTests : ProfileScenario
{
    public HudTests() => EnterLevel();

    private IGameHUD Hud => Service<IGameHUD>();

    /// <summary>
    /// The count does not go below 0. The calls give 0, 0, 1, 2, 1, so the header is still covered;
    /// had the first unlock counted as -1, the sum would be 0 and the button free. One more unlock
    /// frees it, and a refresh drops a lock that nobody has released.
    /// </summary>
    [Fact]
    public void LocksAreCountedAndCoverTheHeader()
    {
        Hud.SetUnlockInput();
        Hud.SetLockInput();
        Hud.SetLockInput();
        Hud.SetUnlockInput();
        Assert.False(Game.CanTap("ExtraWordsButton"));

        Hud.SetUnlockInput();
        Assert.True(Game.CanTap("ExtraWordsButton"));

        Hud.SetLockInput();
        Events.BroadcastEvent(ETypeEvent.OnRefreshProgress);
        Assert.False(Hud.IsInputLock);
    }

    /// <summary>
    /// Either lock alone is enough to swallow the key; with neither, it is passed on exactly once.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void TheBackKeyBecomesAnInputUnlessLocked(bool backLock, bool inputLock, int expected)
    {
        var heard = 0;
        Inputs.ListenToInput(EInputEvent.OnBackButtonClick, () => heard++);
        Hud.SetLockBackButtonState(backLock);
        if (inputLock)
            Hud.SetLockInput();

        Game.Back();

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void TheBarReachesAStarAsItLightsAndStartsEmptyInTheNextLevel()
    {
        var (panel, score, sounds) = (InScene<ScorePanel>(), Service<IScoreManager>(), ListenToSounds());
        // Three limits belong to the three stars and the last is the full bar. A score of 6
        // therefore lights two stars, and 10 fills the bar to 1.
        score.SetScorePhaseLimit([3, 6, 8, 10]);
        score.ScoreUpdate(3);
        score.ScoreUpdate(6);
        // The bar needs time to move; its right edge must then stand at the second star, within
        // 0.2.
        Game.Wait(1);

        Assert.Equal([true, true, false], panel.Stars.Select(star => star.IsLit));
        Assert.Equal(panel.Owner.GetInChildren<Meter>()!.Bar!.WorldRect.Max.X, panel.Stars[1].Owner.Position.X, tolerance: 0.2f);
        // Other sounds may play as well, so the list is narrowed to the stars'. Its order shows
        // that they light one after the other.
        Assert.Equal(
            ["stars-in-game1", "stars-in-game2"], sounds.Where(name => name.StartsWith("stars", StringComparison.Ordinal)));

        score.ScoreUpdate(10);
        Assert.Equal(1, panel.Fill);

        // The same panel is read again after entering the next level, so it has to empty itself
        // rather than be replaced.
        EnterLevel();
        Assert.Equal((0f, false), (panel.Fill, panel.Stars.Any(star => star.IsLit)));
    }

    [Fact]
    public void TheCelebrationEndsByItselfOrWithARefresh()
    {
        var celebration = InScene<WinCelebration>().Owner;
        Events.BroadcastEvent(ETypeEvent.AnimationRunsDuringFireWork);
        Game.Wait(2);
        Assert.Contains(celebration.GetAllInChildren<ParticleEmitter>(), emitter => emitter.ParticleCount > 0);
        // Five seconds have now passed since the celebration began, shortly before its own stop.
        Game.Wait(3);

        // The first one's stop, half a second on, also ends the second one.
        Events.BroadcastEvent(ETypeEvent.AnimationRunsDuringFireWork);
        Game.Wait(1);
        Assert.False(celebration.IsActive);

        // No time passes between this start and the refresh, so a timed stop cannot be what ends
        // it.
        Events.BroadcastEvent(ETypeEvent.AnimationRunsDuringFireWork);
        Assert.True(celebration.IsActive);
        Events.BroadcastEvent(ETypeEvent.OnRefreshProgress);
        Assert.False(celebration.IsActive);
    }

    /// <summary>
    /// The calls aim at panels that the game never starts, so they must neither fail nor change
    /// what can be tapped. Selecting a power-up still blocks the header until it is cancelled,
    /// after which the buttons must equal those noted at the beginning.
    /// </summary>
    [Fact]
    public void ThePanelsThatAreNeverStartedDoNoHarm()
    {
        // Waits before the buttons are noted, so that the wheel cannot change the list in between.
        Game.WaitForWheel();
        var buttons = Game.Buttons;

        Hud.BoldGoalPanel();
        Hud.BackGoalPanelToNormal();
        Hud.DisablePowerUpHilight();
        Hud.GetPowerUpArrowPosition(EPowerUpType.Powerup2);
        Events.BroadcastEvent(ETypeEvent.OnPowerUpSelected, EPowerUpType.Powerup1);
        Game.Wait(0.5);
        Assert.False(Game.CanTap("ExtraWordsButton"));
        Inputs.BroadcastInput(EInputEvent.PowerUpCancelClick, EPowerUpType.Powerup1);
        Game.Wait(0.5);

        Assert.Equal(buttons, Game.Buttons);
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void TheHeadersPartsForMovesAndGoalsWriteShakeAndKeepTheirPlace()
    {
        var header = InScene<GameplayHeaderBar>();
        var shake = header.Owner.Get<ClipPlayer>()!;
        var goals = header.Owner.GetInChildren<GoalPanel>(includeInactive: true)!.Owner;
        // Taken before the goals are moved, to be compared with the positions afterwards.
        var (arrow, firstGoal) = (Hud.GoalPanelArrowPoint, header.GetGoalWordPosition(0));

        header.MoveCountUpdate(12);
        Events.BroadcastEvent(ETypeEvent.ShakeTheCamera);
        Hud.BoldGoalPanel();

        var moves = Assert.Single(header.Owner.GetAllInChildren<Label>(includeInactive: true), label => label.Text == "12");
        Assert.Equal(Hud.MoveCountTextPosition, moves.Owner.Position);
        Assert.Equal("ShakeHeaderBar", shake.Current?.Name);
        // Bolding hangs the goal panel under another parent. It must not move on screen for that,
        // so the two distances together may be at most 0.001.
        Assert.NotSame(header.Owner, goals.Parent);
        Assert.InRange(Vector2.Distance(arrow, Hud.GoalPanelArrowPoint) + Vector2.Distance(firstGoal, header.GetGoalWordPosition(0)), 0, 1e-3);

        Hud.BackGoalPanelToNormal();
        Assert.Same(header.Owner, goals.Parent);
    }
}
