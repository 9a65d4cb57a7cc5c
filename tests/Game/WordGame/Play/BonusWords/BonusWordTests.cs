/*
 * Checks bonus words and the chest they fill: counting, payout, interruptions, and the notice for
 * a word already found. Each test gets its own game at level 60, and Chest sums up progress,
 * target and coins won since its start. FillChest brings a new chest to its first target of 5,
 * after which a payout leaves the target at 10 and 25 coins more. Most tests then cut in at a
 * different moment to show that the reward is paid exactly once.
 */
using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.WordGame.Play.BonusWords;

public sealed class BonusWordTests : IDisposable
{
    private readonly Driver _game = Puzzle.Playing(60);
    /// <summary>
    /// Field initialisers run from top to bottom, so the balance is read only after the game above
    /// has started; swapping the two would read it too early.
    /// </summary>
    private readonly uint _coins = Puzzle.Profile.CoinCount;

    private IReadOnlyList<string> Bonus => _game.Board.gameLevelData.extraWordList!;

    /// <summary>Progress, target, and the coins won since the start.</summary>
    private (int, int, uint) Chest =>
        (Puzzle.Profile.ExtraProgress, Puzzle.Profile.ExtraTarget, Puzzle.Profile.CoinCount - _coins);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABonusWordCountsOnceInALevelEvenAcrossARestart()
    {
        _game.Swipe(Bonus[0]);
        Assert.Equal([0], _game.Board.extraWordHasFindIndex);
        _game.Restart();
        _game.StartLevel();
        _game.Swipe(Bonus[0]);
        // The level's own list is empty after the restart, yet the word is refused and progress
        // stays at 1, so the find is remembered elsewhere.
        Assert.Empty(_game.Board.extraWordHasFindIndex);
        _game.Wait(0.4);
        Assert.Contains("You already found this word", _game.Texts);
        Assert.Equal((1, 5, 0u), Chest);
        Assert.Contains(CPersianConverter.ToPersianNumber("1/5"), _game.Texts);

        _game.Tap("BonusWordsButton");
        _game.Wait(1);
        Assert.Contains(_game.Texts, text => text.Contains(CPersianConverter.ToPersian(Bonus[0]), StringComparison.Ordinal));
        Assert.Contains(CPersianConverter.ToPersianNumber("1/5"), _game.Texts);
        Assert.Contains(CPersianConverter.ToPersianNumber("+25"), _game.Texts);
        Assert.False(_game.CanTap("ClaimButton"));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void TheWordThatFillsTheChestKeepsTheComboAndPaysOut()
    {
        // A normal answer first sets the combo to 1, which the bonus word must neither raise nor
        // reset.
        _game.Swipe(_game.Board.FindAnUnSolvedAnswer());
        FillChest();
        Assert.Equal((false, 1), (_game.Swipes.canControl, _game.Board.comboManager.GetComboNum()));

        _game.WaitUntil(() => _game.CanTap("CollectButton"));
        Assert.Contains("25", _game.Texts);
        _game.Tap("CollectButton");
        _game.WaitForWheel();
        Assert.Equal((0, 10, 25u), Chest);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void TheVideoButtonHidesTheChestAtOnceAndPaysNothingMore()
    {
        FillChest();
        _game.WaitUntil(() => _game.CanTap("WatchButton"));
        Assert.Contains(CPersianConverter.ToPersianNumber("25"), _game.Texts);
        var heard = _game.Sounds.Count;

        _game.Tap("WatchButton");
        // The box is already inactive after the tap, so it has to be looked up among inactive
        // objects too.
        var box = _game.World.Scenes.Find<ExtraWordBox>(includeInactive: true)!;
        var watch = box.Owner.GetAllInChildren<Button>(includeInactive: true).Single(button => button.Owner.Name == "WatchButton");
        Assert.Equal((false, true, false), (box.Owner.IsActive, _game.Swipes.canControl, watch.Interactable));
        // Skipping the sounds heard before the tap leaves just those it caused: a single click.
        Assert.Equal(["button-click"], _game.Sounds.Skip(heard).Select(sound => sound.Name));

        _game.Wait(4);
        Assert.Equal((0, 10, 25u), Chest);
        Assert.Empty(_game.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChestCutShortStillPaysOnce(bool quits)
    {
        FillChest();
        _game.Wait(3);
        // After 3 seconds progress and target have moved on but the coins are still to come. This
        // is the gap in which a restart or leaving could lose the reward or pay it twice.
        Assert.Equal((0, 10, 0u), Chest);
        if (quits)
            _game.Restart();
        else
            _game.Leave();

        _game.StartLevel();
        _game.Wait(5);
        Assert.Equal((0, 10, 25u), Chest);
        Assert.True(_game.CanTap("BonusWordsButton"));
        Assert.Empty(_game.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChestLeftFullIsClaimedInTheDialog(bool closesAtOnce)
    {
        FillChest();
        _game.Leave();
        _game.Wait(3);
        _game.StartLevel();
        // The chest was left at 5 of 5, so 2 more make 7; the claim takes 5 and carries 2 over
        // towards the next target of 10.
        Puzzle.Profile.AddExtraWordProgress(2);
        _game.Tap("BonusWordsButton");
        _game.Wait(1);
        _game.Tap("ClaimButton");
        // Closing straight after the claim must not cost the player the coins.
        if (closesAtOnce)
            _game.Tap("CloseButton");

        _game.Wait(2);
        Assert.Equal(((2, 10, 25u), false), (Chest, DialogController.instance!.IsDialogShowing()));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void TheFoundBeforeNoticeShowsOverThePraise()
    {
        _game.Swipe(_game.Board.FindAnUnSolvedAnswer());
        _game.Swipe(_game.Board.FindAnUnSolvedAnswer());
        // The first swipe records the word, and the same swipe three seconds later brings up the
        // notice.
        _game.Swipe(Bonus[0]);
        _game.Wait(3);
        _game.Swipe(Bonus[0]);
        _game.Wait(0.4);

        var notice = _game.World.Scenes.FindAll<Label>().Single(label => label.Text == "You already found this word").Owner.Parent!;
        var both = _game.PraiseOver(notice.WorldRect).WorldRect.Intersect(notice.WorldRect);
        // Only the area where praise and notice overlap is looked at; any of the praise's green
        // there would mean that it covers the notice.
        Assert.Equal(0, _game.PraiseGreenAcross(both));
    }

    private void FillChest()
    {
        // Works only on a fresh chest: 4 added points and one new bonus word make the 5 that fill
        // it.
        Puzzle.Profile.AddExtraWordProgress(4);
        _game.Swipe(Bonus[0]);
    }
}
