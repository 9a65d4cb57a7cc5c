/*
 * Holds the level data in the repository to the rules of play. The level records and the
 * vocabularies are read from the committed folders, parsed into checked levels and passed to
 * LevelCheck; two further tests look at the run of levels as a whole and at the world library,
 * which must repeat the first records in order.
 */
using System.Text.Json.Nodes;

namespace Qorvel.LevelGen.Tests.Check;

public sealed class CommittedLevelsTests
{
    private readonly JsonArray _records = Read("LevelsDataBase.json")["gamelevellist"]!.AsArray();
    private readonly string[] _answers = Words("answers.txt");

    /// <summary>
    /// Parses all records again on each read, so a test that needs the levels more than once keeps
    /// them in a local.
    /// </summary>
    private List<CheckedLevel> Levels => [.. _records.Select(record => CheckedLevel.Parse(record!))];

    [Fact]
    public void All_850_levels_keep_every_rule()
    {
        Assert.Equal(850, _records.Count);
        Assert.Empty(new LevelCheck(_answers, Words("bonus.txt"), Words("excluded.txt")).Faults(Levels));
    }

    [Fact]
    public void The_most_familiar_words_come_first_and_teach_the_bonus()
    {
        // The words above the first "---" line are the familiar ones.
        var easy = File.ReadLines(Path.Combine(Repository.Vocabulary, "answers.txt"))
            .TakeWhile(line => line != "---").ToHashSet();
        var levels = Levels;

        // Levels 1 to 20, 21 to 200, 201 to 500 and the rest, the stages of the difficulty curve.
        // Averaging ones and zeros gives the share of familiar answers in a stage.
        var shares = new[] { levels[..20], levels[20..200], levels[200..500], levels[500..] }
            .Select(stage => stage.SelectMany(level => level.Answers).Average(answer => easy.Contains(answer) ? 1 : 0))
            .ToList();

        // The share may stay level from one stage to the next but must not rise.
        Assert.Equal(shares.OrderDescending(), shares);
        // Levels 4 and 5 each need at least one familiar bonus word.
        Assert.All(levels[3..5], level => Assert.Contains(level.Bonus, easy.Contains));
    }

    [Fact]
    public void The_world_library_holds_the_first_534_levels()
    {
        var library = Read("wordlib0_A.txt");
        var worlds = library["worldlist"]!.AsArray().Select(world => world!["subworldlist"]!.AsArray()).ToList();
        var groups = worlds.SelectMany(world => world).Select(subWorld => subWorld!["gamelevellist"]!.AsArray()).ToList();

        Assert.Equal(6, (int)library["worldCount"]!);
        Assert.Equal([5, 5, 5, 5, 5, 5], worlds.Select(world => world.Count));
        // 30 groups hold 12 + 29 × 18 = 534 levels.
        Assert.Equal([12, .. Enumerable.Repeat(18, 29)], groups.Select(group => group.Count));
        Assert.Equal(_records.Take(534).Select(Content), groups.SelectMany(group => group).Select(Content));

        // Only these four members have to agree between the library and the records.
        static string Content(JsonNode? level) =>
            $"{level!["word"]} {level["answers"]} {level["answerLayout"]} {level["bonusWords"]}";
    }

    private static JsonNode Read(string name) => JsonNode.Parse(File.ReadAllText(Path.Combine(Repository.Data, name)))!;

    /// <summary>
    /// Skips empty lines and lines that start with # or -, so the words on both sides of the "---"
    /// marker are kept.
    /// </summary>
    private static string[] Words(string name) =>
        [.. File.ReadLines(Path.Combine(Repository.Vocabulary, name)).Where(line => line is [not ('#' or '-'), ..])];
}
