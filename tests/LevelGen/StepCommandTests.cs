/*
 * Runs the tool's single-step commands on small inputs and reads back the files they write. Later
 * steps take the output of earlier ones: seasons become a world library and separate level files,
 * and both of these lead to the same flat database. Failing runs go through the workbench's
 * Refuse, which also proves that no file changed. These commands count levels from 0 in their
 * messages, so "Level 1" is the second level of an input.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Qorvel.LevelGen.Tests;

public sealed class StepCommandTests : IDisposable
{
    /// <summary>
    /// Stands before the bad level in a failing input, which puts the bad one at position 1.
    /// </summary>
    private const string GoodLevel = """{"mainWordText":"tac","words":["cat"]}""";

    private readonly Workbench _bench = new();

    /// <summary>
    /// The rows differ in small ways that the output must keep. from-raw drops an empty word, while
    /// from-sorra keeps "at||cat|" as it is and closes the bonus list with a bar. An empty
    /// hiddenWord list gives "", but a missing one gives "|".
    /// </summary>
    [Theory]
    [InlineData("from-raw", """{"mainWordText":"tac","words":["at","","cat"],"hiddenWord":["act"]}""", "at|cat|", "act|")]
    [InlineData("from-raw", """{"mainWordText":"tac","words":["at","cat"],"hiddenWord":[]}""", "at|cat|", "")]
    [InlineData("from-raw", """{"mainWordText":"tac","words":["at","cat"]}""", "at|cat|", "|")]
    [InlineData("from-sorra", """{"word":"tac","answers":"at||cat|","validWords":"act|ta"}""", "at||cat|", "act|ta|")]
    public void A_word_list_becomes_a_level_file(string command, string level, string answers, string bonusWords)
    {
        // The level is passed twice so that the second copy, out/1.txt, shows that file name and
        // index follow the position.
        _bench.Run(command, _bench.Write("in.json", $"[{level},{level}]"), _bench["out"]);

        var written = _bench.Read("out/1.txt");
        var layout = JsonNode.Parse((string)written["answerLayout"]!)!;
        Assert.Equal((1, "tac"), ((int)written["index"]!, (string?)written["word"]));
        Assert.Equal((answers, bonusWords), ((string?)written["answers"], (string?)written["bonusWords"]));
        Assert.Equal(["cat", "at"], layout["data"]!.AsArray().Select(entry => (string?)entry!["answer"]));
        Assert.Equal(6, (int)layout["size"]!);
    }

    [Theory]
    [InlineData("""{"mainWordText":"tac","words":[]}""", "Level 1: it has no answers")]
    [InlineData("""{"mainWordText":"tac","words":["",null]}""", "Level 1: it has no answers")]
    [InlineData("""{"mainWordText":"tac","words":["cat","at","cat"]}""", "Level 1: the answer \"cat\" is listed twice")]
    [InlineData("""{"mainWordText":"tac","words":["a cat"]}""", "Level 1: the answer \"a cat\" holds a space")]
    [InlineData("""{"words":["cat"]}""", "Level 1: it has no wheel letters")]
    [InlineData("null", "Level 1: it is null")]
    [InlineData("{", "in.json cannot be read")]
    public void A_bad_level_is_named_and_no_file_changes(string level, string message)
    {
        // The good level would be written to this path, so a command that wrote before checking
        // all levels would be caught.
        _bench.Write("out/0.txt", "earlier");

        Assert.Contains(message, _bench.Refuse("from-raw", _bench.Write("in.json", $"[{GoodLevel},{level}]"), _bench["out"]));
    }

    [Fact]
    public void A_write_that_fails_halfway_changes_no_file()
    {
        _bench.Write("out/0.txt", "earlier");
        // A folder at the second level's path makes that write fail after the first level was
        // fine; out/0.txt must still hold its earlier text.
        Directory.CreateDirectory(_bench["out/1.txt"]);

        _bench.Refuse("from-raw", _bench.Write("in.json", $"[{GoodLevel},{GoodLevel}]"), _bench["out"]);
    }

    [Fact]
    public void Seasons_become_a_library_then_level_files_then_a_database()
    {
        // 540 levels for the 534 that the library takes: all 500 of season 0 and the first 34 of
        // season 1.
        var seasons = Seasons(500, 40);

        _bench.Run("worlds", seasons, _bench["library"]);
        Assert.Equal(6, (int)_bench.Read("library")["worldCount"]!);

        _bench.Run("separate", seasons, _bench["library"], _bench["out"]);
        _bench.Run("flatten", _bench["library"], _bench["flat"]);
        // separate numbers its files from 1, unlike from-raw. Collecting them in that order must
        // give the same text as flattening the library.
        _bench.Run(["collect", _bench["collected"], .. Enumerable.Range(1, 534).Select(n => _bench[$"out/{n}.txt"])]);
        Assert.Equal(File.ReadAllText(_bench["flat"]), File.ReadAllText(_bench["collected"]));
        // The index restarts in each group. The first group holds 12 levels, so position 11 is its
        // last and position 12 has index 0; position 533 ends a group of 18 and has index 17. That
        // level is number 33 of season 1, the season with a bonus word.
        Assert.Equal([(11, "0/11", ""), (0, "0/12", ""), (17, "1/33", "act|")], Levels("flat", 11, 12, 533));

        // Only an empty bonus list is changed, to a single bar; a filled one stays.
        _bench.Run("fill-bonus", _bench["flat"]);
        Assert.Equal([(11, "0/11", "|"), (17, "1/33", "act|")], Levels("flat", 11, 533));
    }

    [Fact]
    public void Too_few_levels_leave_the_library_as_it_was()
    {
        _bench.Run("worlds", Seasons(534), _bench["library"]);

        // 533 levels have positions 0 to 532, so 533 is the first one missing. The season file is
        // written while the arguments are built, before Refuse takes its snapshot, and so does not
        // count as a change.
        Assert.Contains("Level 533: it is missing", _bench.Refuse("worlds", Seasons(533), _bench["library"]));
        Assert.Contains("Level 2: it is missing", _bench.Refuse("separate", Seasons(2), _bench["library"], _bench["out"]));
    }

    [Fact]
    public void The_seed_decides_the_layout()
    {
        string Layout(string seed) => _bench.Run("layout", "9", "بهار", "ابر", "راه", "--seed", seed);

        Assert.Equal(Layout("7"), Layout("7"));
        Assert.NotEqual(Layout("7"), Layout("8"));
        // A word of four letters cannot fit in a grid of size 3.
        Assert.Contains("do not fit", _bench.Refuse("layout", "3", "بهار"));
    }

    public void Dispose() => _bench.Dispose();

    // The first season has no bonus words; each wheel tells which season and level it is.
    private string Seasons(params int[] levelCounts) => _bench.Write("seasons.json", JsonSerializer.Serialize(
        levelCounts.Select((count, season) => new
        {
            SeasonId = season,
            ExtraWords = Enumerable.Repeat("act", season),
            Levels = Enumerable.Range(0, count).Select(i => new { FirstShuffle = $"{season}/{i}", Words = new[] { "cat" } }),
        })));

    /// <summary>
    /// Positions count from 0 across the whole database, and the file is read again for each one,
    /// so a later call sees what fill-bonus changed.
    /// </summary>
    private IEnumerable<(int, string, string)> Levels(string database, params int[] positions) =>
        positions.Select(position => _bench.Read(database)["gamelevellist"]![position]!)
            .Select(level => ((int)level["index"]!, (string)level["word"]!, (string)level["bonusWords"]!));
}
