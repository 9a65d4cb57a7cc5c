/*
 * Sets up the command tree, runs it, and turns expected failures into a message and an exit code.
 * Run parses the arguments and invokes the chosen command's action, which computes its results in
 * memory and passes them to Save at the end. The build command makes the whole campaign this way;
 * the other commands are single steps that use the same helpers for arguments, seeding and saving.
 */
using System.CommandLine;
using Qorvel.LevelGen.Campaign;
using Qorvel.LevelGen.Records;

namespace Qorvel.LevelGen.Commands;

/// <summary>The command line. Every command reads and checks all its input before it writes anything.</summary>
public sealed partial class LevelGenCommand(TextWriter output)
{
    private const int ReportEvery = 50;

    /// <summary>
    /// Recursive makes the option valid after a subcommand's name as well as before it.
    /// </summary>
    private readonly Option<int> _seed = new("--seed")
    {
        Description = "The same seed and input give the same output.",
        DefaultValueFactory = _ => 1,
        Recursive = true,
    };

    /// <returns>The exit code.</returns>
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        try
        {
            // The library's own handler would swallow exceptions before the catch below could see
            // them. Kinds not named in that catch leave Run uncaught.
            var configuration = new InvocationConfiguration
            {
                Output = output,
                Error = errors,
                EnableDefaultExceptionHandler = false,
            };

            return new LevelGenCommand(output).Root().Parse(args).Invoke(configuration);
        }
        catch (Exception error) when (error is BadInputException or IOException or UnauthorizedAccessException)
        {
            errors.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>
    /// Without a fallback there is no default factory, which makes the argument required.
    /// </summary>
    private static Argument<string> PathArgument(string name, string description, string? fallback = null)
    {
        var argument = new Argument<string>(name)
        {
            Description = description,
            DefaultValueFactory = fallback is null ? null : _ => fallback,
        };

        argument.Validators.Add(result =>
        {
            // Matches just a single token that is empty, as from a quoted empty string. When the
            // fallback applies there is no token, so it passes.
            if (result.Tokens is [{ Value: "" }])
                result.AddError($"The path of <{name}> is empty.");
        });

        return argument;
    }

    private static Command Define(string name, string description, Argument[] arguments, Action<ParseResult> run)
    {
        var command = new Command(name, description);
        Array.ForEach(arguments, command.Arguments.Add);
        command.SetAction(run);
        return command;
    }

    private RootCommand Root() => new("Makes the crossword levels of Wendrel.")
    {
        _seed, Build(), Layout(), FromSorra(), FromRaw(), Worlds(), Separate(), Flatten(), Collect(), FillBonus(),
    };

    private Command Build()
    {
        // The three fallbacks are relative paths, so they resolve against the current directory.
        var words = PathArgument("vocabulary", "The folder of the word lists.", "tools/LevelGen/Vocabulary");
        var folder = PathArgument("folder", "Where the database and the library go.", "content/data");
        var records = PathArgument(
            "records", "Where each level's own record goes, as Level1 and so on.", "content/bundles/android/leveldata");
        return Define("build", "Rebuilds the level database, the world library and the levels' records.", [words, folder, records], line =>
        {
            var levels = new List<ClassicGameLevel>();
            // The builder is lazy, so the levels are made during this loop. Collecting them all
            // first means that a level refused late, say number 800, leaves the existing files
            // untouched.
            foreach (var level in new CampaignBuilder(Vocabulary.Load(line.GetRequiredValue(words)), Seeded(line)).Build())
            {
                levels.Add(level);
                // Reports at 50, 100 and so on up to 850, the last level of the curve.
                if (levels.Count % ReportEvery == 0)
                    output.WriteLine($"{levels.Count} of {Stage.Curve[^1].Last} levels");
            }

            var (data, own) = (line.GetRequiredValue(folder), line.GetRequiredValue(records));
            Save(
            [
                (Path.Combine(data, "LevelsDataBase.json"), Json.WriteIndented(new LevelsData { Gamelevellist = levels })),
                (Path.Combine(data, "wordlib0_A.txt"), Json.WriteIndented(ClassicWordLib.Of(levels, MapRegions.At))),
                .. levels.Select((level, index) => (Path.Combine(own, $"Level{index + 1}.json"), Json.WriteIndented(level))),
            ]);
        });
    }

    /// <summary>
    /// Each call restarts the same sequence. A run must therefore share one instance, or its parts
    /// would draw identical numbers.
    /// </summary>
    private Random Seeded(ParseResult line) => new(line.GetValue(_seed));

    /// <summary>
    /// Takes the complete set in one call, so callers have every text ready before the first write.
    /// A single file is reported by its path, several by their count.
    /// </summary>
    private void Save(params IReadOnlyList<(string Path, string Text)> files)
    {
        OutputFiles.Write(files);
        output.WriteLine(files is [var only] ? $"Wrote {only.Path}" : $"Wrote {files.Count} files");
    }
}
