/*
 * Pins down how the crossword grid places words and how the creator turns a word list into a
 * layout. Most tests first put "cat" at column 1, row 2, so its letters lie at columns 1 to 3, and
 * then try other words against it. Random sources are seeded so that runs repeat, and the search
 * gets a clock that the test controls, so no test waits for real time.
 */
using CrosswordCreator.Crossword;
using Creator = CrosswordCreator.CrosswordCreator;

namespace Qorvel.LevelGen.Tests;

public sealed class CrosswordTests
{
    private const int Down = Placement.Down;
    private const int Across = Placement.Across;

    private readonly Crossword _grid = new(7, 6, new Random(1));
    private readonly Creator _creator = new(new Random(1), TextWriter.Null);

    /// <summary>
    /// A result of -1 means that the word cannot go there, 0 that it stands apart, and a positive
    /// number counts the shared letters. "tea" at column 3, row 2 begins on the "t" of "cat", hence
    /// 1.
    /// </summary>
    [Theory]
    [InlineData("tea", 3, 2, Down, 1)]
    [InlineData("dog", 0, 4, Across, 0)]
    [InlineData("dog", 3, 2, Down, -1)] // another letter is there
    [InlineData("cat", 1, 2, Across, -1)] // lies wholly on the word
    [InlineData("dog", 1, 3, Across, -1)] // side by side
    [InlineData("dog", 4, 1, Down, -1)] // through the end cap
    [InlineData("dog", 2, 3, Down, -1)] // starts right under a letter
    [InlineData("to", 2, 0, Down, -1)] // ends right above one
    [InlineData("dog", 6, 4, Down, -1)] // leaves the grid
    public void A_place_is_worth_the_letters_it_shares(string word, int x, int y, int direction, int expected)
    {
        _grid.PutWord("cat", 1, 2, Across, 1);

        Assert.Equal(expected, _grid.CanBePlaced(word, x, y, direction));
    }

    [Fact]
    public void A_word_crosses_when_it_can_and_stands_apart_when_it_cannot()
    {
        _grid.PutWord("cat", 1, 2, Across, 1);

        // "tea" can cross at "a", starting two rows above it, or at "t", starting on it. "dog"
        // shares no letter and has to stand alone, and "elephant" has 8 letters for a grid of 7 by
        // 6.
        Assert.Equal([new Placement(2, 0, Down), new Placement(3, 2, Down)], _grid.FindPositions("tea"));
        Assert.Contains(new Placement(0, 5, Across), _grid.FindPositions("dog"));
        Assert.Equal(-1, _grid.AddWord("elephant"));
    }

    [Fact]
    public void Removing_a_word_spares_the_word_it_crosses()
    {
        _grid.PutWord("cat", 1, 2, Across, 1);
        var before = _grid.ToString();
        _grid.PutWord("tea", 3, 2, Down, 1);

        // The shared "t" belongs to "cat" as well and must survive; 42 cells less its three
        // letters leaves 39 free.
        _grid.RemoveWord("tea", 3, 2, Down);

        Assert.Equal(before, _grid.ToString());
        Assert.Equal(7 * 6 - 3, _grid.FreeSpaces());
    }

    [Fact]
    public void Right_to_left_reverses_a_down_word_on_the_grid_but_not_in_the_layout()
    {
        // A grid one cell wide and three high leaves a three-letter word no way but down.
        var column = new Crossword(1, 3, new Random(1)) { inRTL = true };

        Assert.Equal(Down, column.AddWord("cat"));
        Assert.Equal("tac", column.ToString());
        Assert.Equal([new AnswerInfo("cat", 0, 1, 1)], column.Answers);
    }

    /// <summary>
    /// With 0 minutes per look time stands still and the search can finish: "cat" and "tea" share
    /// one letter, so 3 + 3 - 1 = 5. With 2 minutes the time is up before a word is kept.
    /// "elephant" never fits, which leaves the 3 letters of "cat".
    /// </summary>
    [Theory]
    [InlineData("cat tea", 0, 5)]
    [InlineData("cat tea", 2, 0)]
    [InlineData("elephant cat", 0, 3)]
    public void The_search_leaves_the_fullest_grid_it_met_in_time(string words, int minutesPerLook, int letters)
    {
        _grid.AddWords(words.Split(' '), new RacingClock(TimeSpan.FromMinutes(minutesPerLook)));

        Assert.Equal(letters, _grid.GetBoard.Cast<char>().Count(Crossword.IsLetter));
    }

    [Fact]
    public void Words_are_placed_longest_first_or_not_at_all()
    {
        var layout = _creator.GenCrossword(["at", "cat", "tact", "tat"], 8)!;

        Assert.Equal(["tact", "tat", "cat", "at"], layout.Data.Select(answer => answer.Answer));
        Assert.Equal(10, layout.Size);
        // These words share no letters and may not touch, so a 3 by 3 grid has room for two of
        // them at most. The result is then empty rather than partial, as it is for no words at
        // all.
        Assert.Equal("", _creator.Generate(["cat", "dog", "elk"], 3, isRTL: false));
        Assert.Equal("", _creator.Generate([], 3, isRTL: false));
    }

    /// <summary>
    /// Time moves only when it is looked at, by the same step each time, which makes a timeout
    /// repeatable.
    /// </summary>
    private sealed class RacingClock(TimeSpan step) : TimeProvider
    {
        private long _ticks;

        /// <summary>
        /// Makes one timestamp unit equal one TimeSpan tick, so that the step added below is
        /// measured as the duration it stands for.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => _ticks += step.Ticks;
    }
}
