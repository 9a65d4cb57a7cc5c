/*
 * Tests how GameLevelData turns a stored level record into answer lists and a layout. Most cases
 * load the sample Level, or a copy of it with some fields changed, into _data and read the result
 * there. Loading twice into the same object shows what a good record replaces and what a damaged
 * one leaves alone. The last two tests start a Driver without the game.
 */
using Qorvel.Playtest.Driving;
using Qorvel.WordGame.Play.Levels;

namespace Qorvel.Game.Tests.WordGame.Play.Levels;

public sealed class GameLevelDataTests
{
    /// <summary>
    /// Holds awkward input on purpose: blank answers, a trailing space, an unknown key and a second
    /// "CAT" without a position.
    /// </summary>
    private static readonly ClassicGameLevel Level = new()
    {
        index = 7,
        word = "tac",
        answers = "cat|at|| |آب |",
        answerLayout = """
            {"size":6,"unknown":1,"data":[
              {"answer":"cat","isHorizontal":1,"firstLetterRow":1,"firstLetterCol":2},
              {"answer":"at","isHorizontal":2,"firstLetterRow":1,"firstLetterCol":3},
              {"answer":"CAT"}]}
            """,
        bonusWords = "act|ta",
        cellType = 1,
        starTag = 2,
    };

    /// <summary>
    /// xUnit builds a new instance for each test case, so nothing loaded here carries over.
    /// </summary>
    private readonly GameLevelData _data = new();

    [Fact]
    public void A_record_is_parsed_into_upper_case_lists_and_a_layout()
    {
        _data.LoadClassicGameLevel(Level);

        var layout = _data.answerLayout;
        Assert.Equal(("tac", 1, 2), (_data.word, _data.cellType, _data.starTag));
        // Blank entries are dropped, but a word keeps its trailing space.
        Assert.Equal(["CAT", "AT", "آب "], _data.answerList);
        Assert.Equal(["ACT", "TA"], _data.extraWordList);
        // The lookup ignores case, and the first of the two entries wins.
        Assert.Equal(new("cat") { isHorizontal = 1, firstLetterRow = 1, firstLetterCol = 2 }, layout.GetAnswerInfo("CAT"));
        Assert.Null(layout.GetAnswerInfo("ACT"));
        // "cat" starts at column 2 and has three letters: 2 + 3 = 5.
        Assert.Equal((3, 5, 6), (layout.GetMaxRow(), layout.GetMaxCol(), layout.GetSize()));
    }

    [Fact]
    public void Nothing_of_the_level_before_stays()
    {
        _data.LoadClassicGameLevel(Level);
        // A blank string gives an empty list and an empty string gives null, so readers must
        // handle both.
        _data.LoadClassicGameLevel(Level with { bonusWords = " " });
        Assert.Empty(_data.extraWordList!);

        _data.LoadClassicGameLevel(Level with { bonusWords = "", answerLayout = "{}" });
        Assert.Null(_data.extraWordList);
        Assert.Equal((0, 0), (_data.answerLayout.GetMaxRow(), _data.answerLayout.GetMaxCol()));
    }

    [Theory]
    [InlineData(null, "{}")]
    [InlineData("dog", "{")]
    [InlineData("dog", "null")]
    [InlineData("dog", """{"data":[{"answer":null}]}""")]
    public void A_damaged_record_is_named_and_replaces_nothing(string? answers, string layout)
    {
        _data.LoadClassicGameLevel(Level);

        var damaged = Level with { index = 8, word = "god", answers = answers, answerLayout = layout };

        Assert.Contains("record 8", Assert.Throws<InvalidDataException>(() => _data.LoadClassicGameLevel(damaged)).Message);
        // The failed load must leave the earlier word and layout in place, never a mix of both
        // records.
        Assert.Equal(("tac", 6), (_data.word, _data.answerLayout.size));
    }

    [Fact]
    public void The_game_reads_every_shipped_level()
    {
        using var game = Driver.Start(new() { StartsGame = false });

        var levels = LevelsData.Load()!.gamelevellist;

        Assert.Equal(850, levels.Count);
        Assert.All(levels, level =>
        {
            _data.LoadClassicGameLevel(level);
            Assert.NotEmpty(_data.answerList);
            // An answer without an entry in the layout would have no place on the board.
            Assert.All(_data.answerList, answer => Assert.NotNull(_data.answerLayout.GetAnswerInfo(answer)));
        });
    }

    [Fact]
    public void A_daily_level_is_only_an_error()
    {
        using var game = Driver.Start(new() { StartsGame = false });

        _data.LoadDailyGameLevel(3);

        Assert.Single(game.Errors);
        Assert.Empty(_data.answerList);
    }
}
