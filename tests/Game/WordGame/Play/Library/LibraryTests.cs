/*
 * Covers the level library and the collector of reported words. The library tests compare lookups
 * by world, sub-world and level with the flat level list, then with a small hand-made library. The
 * collector test sets the report rules, feeds in timed words and checks which are kept and how
 * many errors are logged.
 */
using LibraryWorld = Qorvel.WordGame.Play.Library.Worlds.World;

namespace Qorvel.Game.Tests.WordGame.Play.Library;

public sealed class LibraryTests
{
    [Fact]
    public void TheLibraryHoldsTheFirstLevelsInOrderAndServesTheOtherModes()
    {
        using var game = Puzzle.AtHome(5);
        var library = AppFacade.Data.WordData.wordLib;
        var database = LevelsData.Load()!.gamelevellist;

        // The flat list has no sub-worlds, so the size of the first one is the index where the
        // second begins.
        Assert.Equal(database[library.GetGameLevelCount(0, 0)].answers, library.GetGameLevel(0, 1, 0)!.answers);
        Assert.Null(library.GetGameLevel(library.GetWorldCount(), 0, 0));
        Assert.Null(library.GetGameLevel(0, 0, 99));

        AppFacade.Data.LevelData.gameMode = LevelData.GameMode.Daily;
        AppFacade.Data.LevelData.LoadGameLevel();
        // The stored string ends each answer with a bar, so joining them the same way must rebuild
        // it; the first level is loaded although the player is at level 5.
        Assert.Equal(database[0].answers, string.Concat(game.Board.gameLevelData.answerList.Select(answer => answer + '|')));
    }

    [Fact]
    public void AWorldIsFoundByItsNumberForItsLevelsAndByItsPlaceOtherwise()
    {
        static LibraryWorld Numbered(int number) => new()
        {
            index = number,
            subworldlist = [new() { gamelevellist = [new() { word = $"w{number}" }] }, new()],
        };
        var library = new ClassicWordLib { worldlist = [Numbered(1), Numbered(2), Numbered(3)] };

        // Place 0 holds world number 1. No world has number 0, so the sub-world lookup below finds
        // nothing.
        Assert.Same(library.worldlist[0], library.GetWorldByIndex(0));
        Assert.Null(library.GetWorldByIndex(3));
        Assert.Null(library.GetSubWorldByIndex(0, 0));
        Assert.Equal("w1", library.GetGameLevel(1, 0, 0)!.word);
        Assert.Null(library.GetGameLevel(1, 1, 0));
        // Three worlds of two sub-worlds make 6; asking for a third sub-world counts 0 levels.
        Assert.Equal((6, 1, 0), (library.GetSubWorldCount(), library.GetWorldByIndex(2)!.GetLevelCount(), library.GetGameLevelCount(1, 2)));
    }

    /// <summary>
    /// "4,6" takes in the player's level, while "5,5" and the reversed "7,3" do not. The malformed
    /// "9" logs an error but the range after it still works; unreadable dates log one and keep
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("4,6", "20270101-20270131", "08:00-10:00", 2, 0)]
    [InlineData("5,5|7,3", "20270101-20270131", "08:00-10:00", 0, 0)]
    [InlineData("9|4,6", "20270101-20270131", "01:00-02:00,08:00-10:00", 2, 1)]
    [InlineData("4,6", "20180112-20180321", "08:00-10:00", 0, 0)]
    [InlineData("4,6", "20270101-20270131", "10:00-11:00", 0, 0)]
    [InlineData("4,6", "soon-later", "08:00-10:00", 0, 1)]
    public void WordsAreCollectedOnlyOnTheNamedLevelsDaysAndHours(string levels, string days, string hours, int kept, int errors)
    {
        using var game = Puzzle.AtHome(5);
        AppFacade.Data.ReportWordData = new()
        {
            ReportWordlistAbslevel = levels,
            ReprotWordlistDate = days,
            ReportWordlstsHour = hours,
        };
        var collector = new WordCollector();
        collector.OnInit();

        // "hasty" comes after only 0.2 seconds, "no" has two letters and the second "one" is a
        // repeat, which leaves "one" and "two".
        foreach (var (pause, word) in new[] { (0, "one"), (0.2f, "hasty"), (1, "no"), (1, "one"), (1, "two") })
        {
            collector.Advance(pause);
            collector.CollectReportWord(word);
        }

        Assert.Equal(new[] { "one", "two" }.Take(kept), collector.wordList);
        Assert.Equal(errors, game.Errors.Count);
    }
}
