/*
 * Defines the subcommands that each do one step on files named on the command line. Each reads its
 * input, passes it to the creator, and hands the finished texts to Save as pairs of path and
 * content. The argument fields are shared among commands, and a value is looked up with the very
 * object that was given to Define.
 */
using System.CommandLine;
using Qorvel.LevelGen.Records;
using Creator = CrosswordCreator.CrosswordCreator;

namespace Qorvel.LevelGen.Commands;

// The single steps, for word lists that come from elsewhere.
public sealed partial class LevelGenCommand
{
    /// <summary>
    /// Inclusive, as is the lower limit of 1.
    /// </summary>
    private const int LargestGrid = 100;

    private readonly Argument<string> _seasons = PathArgument("seasons", "A JSON array of {SeasonId, Levels, ExtraWords}.");
    private readonly Argument<string> _library = PathArgument("library", "The world library file.");
    private readonly Argument<string> _database = PathArgument("database", "The level database file.");
    private readonly Argument<string> _folder = PathArgument("folder", "Where the numbered level files go.");

    /// <summary>
    /// Pairs each level with its path without writing anything. With first at 1, the third level
    /// goes to 3.txt.
    /// </summary>
    private static IEnumerable<(string, string)> Numbered(List<ClassicGameLevel> levels, string folder, int first) =>
        levels.Select((level, i) => (Path.Combine(folder, $"{first + i}.txt"), Json.Write(level)));

    private Command Layout()
    {
        var size = new Argument<int>("size") { Description = "The side of the grid." };
        // Takes all the remaining words of the command line, so it has to come after the size.
        var words = new Argument<string[]>("words") { Description = "The answers.", Arity = ArgumentArity.OneOrMore };
        return Define("layout", "Lays out one list of words and prints the layout.", [size, words], line =>
        {
            var side = line.GetValue(size);
            if (side is < 1 or > LargestGrid)
                throw new BadInputException($"The size must be from 1 to {LargestGrid}.");

            // These words belong to no level, so 0 stands in the place of the level number.
            var layout = CreatorFor(line).Generate(Creator.CheckedAnswers(0, line.GetValue(words)), side, isRTL: false);
            // An empty layout means failure. The throw happens before WriteLine is called, and Run
            // turns it into a message and exit code 1.
            output.WriteLine(layout.Length > 0 ? layout : throw new BadInputException($"The words do not fit {side} by {side}."));
        });
    }

    private Command FromSorra() => LayOutEach<Sorra.GameLevel>(
        "from-sorra", "{word, answers, validWords}", (creator, levels) => creator.GenerateSorra(levels));

    private Command FromRaw() => LayOutEach<LevelRaw>(
        "from-raw", "{mainWordText, words, hiddenWord}", (creator, levels) => creator.GenerateFromRawLevels(levels));

    /// <summary>
    /// Shared body of the two import commands, which differ in the element type that the JSON is
    /// read as and in the creator's method that lays it out.
    /// </summary>
    private Command LayOutEach<T>(string name, string shape, Func<Creator, List<T>, List<ClassicGameLevel>> generate)
    {
        var input = PathArgument("input", $"A JSON array of {shape}.");
        return Define(name, $"Lays out levels given as {shape} into files numbered from 0.", [input, _folder], line =>
        {
            // All levels are generated before Save is reached, so a failure here leaves the folder
            // as it was.
            var levels = generate(CreatorFor(line), Read<List<T>>(line, input));
            Save([.. Numbered(levels, line.GetRequiredValue(_folder), first: 0)]);
        });
    }

    private Command Worlds() => Define(
        "worlds", $"Lays out the first {ClassicWordLib.LevelCount} levels of the seasons as a library.", [_seasons, _library],
        line => Save(Document(line, _library, CreatorFor(line).GenerateWorldData(Read<List<Season>>(line, _seasons)))));

    private Command Separate() => Define(
        "separate", "Adds the seasons' bonus words to a library and writes its levels into files numbered from 1.",
        [_seasons, _library, _folder],
        line =>
        {
            // The library is both input and output. The same instance must go to SeprateLevels and
            // then to Document, which has to come second because it serializes the library at once
            // and would miss later additions.
            var library = Read<ClassicWordLib>(line, _library);
            var levels = Creator.SeprateLevels(Read<List<Season>>(line, _seasons), library);
            Save([Document(line, _library, library), .. Numbered(levels, line.GetRequiredValue(_folder), first: 1)]);
        });

    private Command Flatten() => Define(
        "flatten", "Makes a level database of the levels of a library.", [_library, _database],
        line => Save(Document(line, _database, Creator.newlevelData(Read<ClassicWordLib>(line, _library)))));

    private Command Collect()
    {
        var files = new Argument<FileInfo[]>("levels") { Description = "The files, in order.", Arity = ArgumentArity.OneOrMore };
        // The parser rejects missing files before the action runs. The paths are passed on in the
        // order typed, and the database comes first because the list of files takes whatever
        // follows.
        return Define("collect", "Makes a level database of level files.", [_database, files.AcceptExistingOnly()], line =>
            Save(Document(line, _database, Creator.TextTonewlevelData(line.GetRequiredValue(files).Select(f => f.FullName)))));
    }

    /// <summary>
    /// Overwrites the database at the path it was read from.
    /// </summary>
    private Command FillBonus() => Define(
        "fill-bonus", "Gives every level of a database that has no bonus words an empty list of them.", [_database],
        line => Save(Document(line, _database, Creator.FillExtrawords(Read<LevelsData>(line, _database)))));

    /// <summary>
    /// Starts a new random sequence from the seed at each call, so a command should ask for its
    /// creator once.
    /// </summary>
    private Creator CreatorFor(ParseResult line) => new(Seeded(line), output);

    private static T Read<T>(ParseResult line, Argument<string> path) => Json.ReadFile<T>(line.GetRequiredValue(path));

    /// <summary>
    /// Serializes immediately but writes nothing, so an error in the content surfaces before any
    /// file is touched.
    /// </summary>
    private static (string, string) Document<T>(ParseResult line, Argument<string> path, T content) =>
        (line.GetRequiredValue(path), Json.WriteIndented(content));
}
