/*
 * Runs the build command on the vocabularies and compares its output with the committed data, then
 * spoils one vocabulary at a time and expects a refusal. Both tests write only to a temporary
 * workbench, so the repository's own files serve as input and as the expected result.
 */
namespace Qorvel.LevelGen.Tests;

public sealed class BuildCommandTests : IDisposable
{
    private readonly Workbench _bench = new();

    [Fact]
    public void The_committed_files_are_what_the_vocabularies_build()
    {
        _bench.Run("build", Repository.Vocabulary, _bench["data"], _bench["records"]);

        Assert.All(["LevelsDataBase.json", "wordlib0_A.txt"], name => Assert.Equal(
            File.ReadAllText(Path.Combine(_bench["data"], name)), File.ReadAllText(Path.Combine(Repository.Data, name))));
        Assert.Equal(Records(_bench["records"]), Records(Repository.LevelRecords));

        // Keyed by file name because the two folders differ; a missing, extra or changed record
        // makes the dictionaries unequal.
        static Dictionary<string, string> Records(string folder) =>
            Directory.EnumerateFiles(folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
    }

    /// <summary>
    /// A row swaps one piece of text in one vocabulary file. The newlines around a word make it
    /// match a whole line, and the row with an empty replacement removes a level, which leaves 19.
    /// The text must occur in the committed file: a Replace that finds nothing leaves the
    /// vocabulary good, and the build would not be refused.
    /// </summary>
    [Theory]
    [InlineData("bonus.txt", "\nبا\n", "\nبا\nhello\n", "\"hello\" is not a word of 2 to 7 Persian letters")]
    [InlineData("bonus.txt", "\nبا\n", "\nبا\nاب\n", "\"اب\" is in the vocabularies twice")]
    [InlineData("bonus.txt", "\nبا\n", "\nبا\nمشهد\n", "\"مشهد\" is a name or a fragment")]
    [InlineData("opening.txt", "یخ خم میخ\n", "", "The opening has 19 levels")]
    [InlineData("opening.txt", "یخ خم میخ", "یخ مخ میخ", "Level 3: \"مخ\" is not an answer")]
    [InlineData("opening.txt", "یخ خم میخ", "یخ گل میخ", "Level 3: its answers make no single crossword")]
    [InlineData("opening.txt", "یخ خم میخ", "توپ پتو", "Level 3: an earlier level has the same wheel")]
    [InlineData("opening.txt", "در درس سرد", "سر درس سرد", "Level 4: \"سر\" comes back")]
    public void A_bad_vocabulary_is_refused(string file, string line, string replacement, string message)
    {
        foreach (var source in new DirectoryInfo(Repository.Vocabulary).GetFiles())
        {
            var text = File.ReadAllText(source.FullName);
            _bench.Write($"words/{source.Name}", source.Name == file ? text.Replace(line, replacement) : text);
        }

        // Refuse compares the files before and after, so a build that overwrote this one despite
        // the bad vocabulary would fail the test.
        _bench.Write("data/LevelsDataBase.json", "earlier");

        Assert.Contains(message, _bench.Refuse("build", _bench["words"], _bench["data"]));
    }

    public void Dispose() => _bench.Dispose();
}
