/*
 * Runs the playtest tool from its command line: either a script played against one game, or a
 * gallery of pictures written to a folder. The public Run gathers the options and hands the
 * private Run to GameCommand as the callback that receives the parsed result. That one builds the
 * driver options and chooses the mode by whether --gallery was given. A PlaytestException from
 * either mode becomes a message on the error stream and exit code 1.
 */
using System.CommandLine;
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;
using Qorvel.Playtest.Gallery;
using Qorvel.Playtest.Scripting;

namespace Qorvel.Playtest;

public sealed class PlaytestProgram(TextReader script, TextWriter output, TextWriter errors)
{
    private readonly IReadOnlyList<IStartOption> _startOptions = Discovery.CreateAll<IStartOption>();

    private readonly Option<string> _gallery = new("--gallery")
    {
        HelpName = "DIR",
        Description = "Writes a picture of every screen, in both languages, in place of running a script.",
    };

    private readonly Option<string> _only = new("--only")
    {
        HelpName = "PREFIX",
        Description = "Limits the gallery to the pictures whose names start so.",
    };

    /// <returns>The exit code.</returns>
    public int Run(IReadOnlyList<string> arguments)
    {
        var usages = string.Join("\n", ScriptRunner.AllCommands().Select(command => "  " + command.Usage));
        var command = new GameCommand($"Plays the game without a window, by the script on standard input:\n{usages}")
        {
            // Without --data the game gets a temporary folder, never the one that a person plays in.
            Defaults = new GameOptions { DataFolder = "" },
        };
        // Options must be on the command before it parses. The same Option objects serve later as
        // keys to read the values back.
        foreach (var option in _startOptions.SelectMany(start => start.Options).Concat([_gallery, _only]))
            command.Options.Add(option);

        try
        {
            return command.Run(arguments, errors, Run);
        }
        catch (PlaytestException error)
        {
            errors.WriteLine(error.Message);
            return 1;
        }
    }

    private int Run(GameOptions game, ParseResult parsed)
    {
        // Each start option works on the result of the one before, so where two set the same thing
        // the later one wins.
        var options = _startOptions.Aggregate(DriverOptions.From(game), (options, start) => start.Apply(options, parsed));
        if (parsed.GetValue(_gallery) is { } folder)
            return WriteGallery(folder, parsed.GetValue(_only) ?? "", options);

        // Reached only without --gallery, where a prefix would otherwise be silently ignored.
        if (parsed.GetValue(_only) is not null)
            throw new PlaytestException("--only needs --gallery.");

        // Only a script's game starts at the present time and echoes to the error stream; the
        // gallery keeps the options' own start time.
        using var driver = Driver.Start(options with { StartTime = TimeProvider.System.GetUtcNow(), Echo = errors });
        new ScriptRunner(driver, output).Run(script);
        return 0;
    }

    private int WriteGallery(string folder, string prefix, DriverOptions options)
    {
        // The match is case-sensitive, and an empty prefix takes all. "team-chat" also takes
        // "team-chat-requests" and "team-chat-long".
        var entries = GalleryWriter.AllEntries().Where(entry => entry.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (entries.Count == 0)
            throw new PlaytestException($"No picture's name starts with '{prefix}'.");

        // Each entry starts as it does in the tests, and asks for a server itself if it needs one.
        var problems = GalleryWriter.Write(entries, folder, options with { Server = ServerChoice.None }).Problems;
        // Problems do not stop the pictures from being written, but any one of them makes the exit
        // code 1.
        foreach (var problem in problems)
            errors.WriteLine(problem);

        return problems.Count == 0 ? 0 : 1;
    }
}
