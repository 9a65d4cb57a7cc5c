using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.WordGame.Play.BonusWords;

public sealed class BonusWordTests : IDisposable
{
    private readonly Driver _game = Puzzle.Playing(60);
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

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChestCutShortStillPaysOnce(bool quits)
    {
        FillChest();
        _game.Wait(3);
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
        Puzzle.Profile.AddExtraWordProgress(2);
        _game.Tap("BonusWordsButton");
        _game.Wait(1);
        _game.Tap("ClaimButton");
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
        _game.Swipe(Bonus[0]);
        _game.Wait(3);
        _game.Swipe(Bonus[0]);
        _game.Wait(0.4);

        var notice = _game.World.Scenes.FindAll<Label>().Single(label => label.Text == "You already found this word").Owner.Parent!;
        var praise = _game.Board.comboManager.Owner.SelfAndDescendants().Where(each => each.Name == "Praise" && each.IsActiveInScene);
        var ribbon = Assert.Single(praise.SelectMany(each => each.Children), each => each.WorldRect.Overlaps(notice.WorldRect));
        var both = ribbon.WorldRect.Intersect(notice.WorldRect);
        using var picture = _game.Picture();
        var (scale, green) = (picture.Width / 1080f, 0);
        for (var step = 1; step < 20; step++)
        {
            var point = both.Min + both.Size * new Vector2(step / 20f, 0.5f);
            var pixel = picture.GetPixel((int)((540 + (point.X * 96)) * scale), (int)((960 - (point.Y * 96)) * scale));
            green += pixel.Green - Math.Max(pixel.Red, pixel.Blue) > 30 ? 1 : 0;
        }

        Assert.Equal(0, green);
    }

    private void FillChest()
    {
        Puzzle.Profile.AddExtraWordProgress(4);
        _game.Swipe(Bonus[0]);
    }
}
