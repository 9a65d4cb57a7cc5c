/*
 * Follows a level from the menu through start, win and leaving, and checks that a level begins
 * fresh and ends without leftovers. Puzzle.AtHome stops at the menu while Puzzle.Playing has a
 * level already started; the tests then drive StartLevel, Solve and Leave, and wait so that
 * delayed work can run before they assert. Saved progress comes from the shared profile, which
 * some tests change before the level loads. The refusal test at the end needs no running game and
 * hands its level data straight to BoardLayout.
 */
using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.WordGame.Play.Stage;

public sealed class LevelStartTests
{
    private static ILevelManager Levels => CServiceLocator.Require<ILevelManager>();

    [Fact]
    public void NeitherTheWarmUpBoardNorALeftLevelTakesSwipesOrUsesUpAGuide()
    {
        using var game = Puzzle.AtHome(3);
        game.Wait(3);
        Assert.NotEmpty(game.Board.GetAllCells());
        Assert.False(game.Swipes.IsListening);

        // The level is left at once, and the three seconds give its delayed start-up work time to
        // fire if it were still pending. The guide flag must stay unset, so that the second start
        // can still show the guide and set it.
        game.StartLevel();
        game.Leave();
        game.Wait(3);
        Assert.False(game.Swipes.IsListening);
        Assert.False(game.World.EncryptedPreferences.GetBool(PrefKeys.NoviceguidanceShuffleandhint));

        game.StartLevel();
        game.Wait(1);
        Assert.True(game.World.EncryptedPreferences.GetBool(PrefKeys.NoviceguidanceShuffleandhint));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheLevelAfterAWinIsFreshAndReactsOnce()
    {
        using var game = Puzzle.Playing(4);
        game.Solve();
        game.Wait(4);
        game.Leave();
        game.StartLevel();
        // Recording begins after the second start, so sounds of the first level do not count. If
        // the board were still subscribed from before, the wrong swipe would be heard twice and
        // Single would fail.
        var heard = game.RecordSounds();

        game.Swipe("ب");

        Assert.Single(heard, "wrong");
        Assert.Equal(4, game.Board.pan.panLettersList.Count);
        // Inactive cells are counted too, so cells left behind by the solved board would make the
        // two totals differ.
        Assert.Equal(game.Board.GetAllCells().Count, game.World.Scenes.FindAll<Cell>(includeInactive: true).Count);
        game.Solve();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void WholeCollectionsWaitFromAWinUntilTheLevelIsLeft()
    {
        using var game = Puzzle.Playing(4);
        game.Solve();
        game.Wait(2);
        // Two seconds after the win the celebration is still running, so the hold must last; it
        // has to be gone only after the continue button has led out of the level.
        Assert.True(game.World.Collector.IsKept, "The collector was let go during the win's celebration.");

        game.Wait(3);
        game.TapWhenReady("ContinueButton");
        game.Wait(4);
        Assert.False(game.World.Collector.IsKept, "The collector was still held once the level was left.");
    }

    [Fact]
    public void APlayerBeyondTheLastLevelStartsCleanlyAndPlaysLeagueItemsWithoutAdvancing()
    {
        const int beyond = ReturningPlayer.LastLevel + 1;
        using var game = Puzzle.AtHome(beyond);
        Puzzle.Profile.SetLeagueIndex(3);

        game.StartLevel();
        // The league index counts from one: index 3 is the third league item, which lies two
        // places after LeagueStartIndex in the level list.
        Assert.Equal(LevelsData.Load()!.gamelevellist[Levels.LeagueStartIndex + 2].word, game.Board.gameLevelData.word);
        game.Solve();
        game.Wait(2);

        Assert.Equal(beyond, Puzzle.Profile.GetCurrentLevel);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ALevelThatCannotBeBuiltIsLoggedAndLeadsBackToTheMenu()
    {
        using var game = Puzzle.AtHome(5);
        CServiceLocator.Require<IInputManager>().BroadcastInput(EInputEvent.StartLoadGameClick);
        // The level number changes after the start click but before the frames that carry out the
        // load, so the load meets a level it cannot build. One logged error and the Home state
        // show that the failure is handled once and does not strand the player.
        Puzzle.Profile.SetCurrentLevel(9000);

        game.Frames(5);

        Assert.Single(game.Errors);
        Assert.Equal(EGameState.Home, CServiceLocator.Require<IGameManager>().GameState);
    }

    /// <summary>
    /// The first case has no answers. In the second, the answer is missing from the layout, which
    /// places just the other word. In the third, the answer has a place but the wheel holds Latin
    /// letters.
    /// </summary>
    [Theory]
    [InlineData("اب", "")]
    [InlineData("اب", "با")]
    [InlineData("ab", "اب")]
    public void ALevelWithoutAnswersPlacesOrPicturesIsRefused(string wheel, string answers)
    {
        var level = new GameLevelData();
        level.LoadClassicGameLevel(new ClassicGameLevel
        {
            word = wheel,
            answers = answers,
            bonusWords = "",
            answerLayout = """{"size":4,"data":[{"answer":"اب","isHorizontal":1,"firstLetterRow":1,"firstLetterCol":1}]}""",
        });

        Assert.Throws<InvalidDataException>(() => new BoardLayout(level));
    }
}
