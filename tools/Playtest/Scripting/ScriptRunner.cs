/*
 * Reads a script line by line, finds the command named by the first word among those of the
 * discovered groups, and runs it with the rest of the line as arguments. Execute and the commands
 * throw a PlaytestException without knowing their place in the script; Run adds the line number
 * and text. Commands share one driver, so each starts from what the earlier ones left behind.
 */
using Qorvel.Playtest.Driving;

namespace Qorvel.Playtest.Scripting;

/// <summary>Carries out a script, one command a line. Empty lines and those that start with # are passed over.</summary>
public sealed class ScriptRunner(Driver driver, TextWriter output)
{
    /// <summary>
    /// ToDictionary throws on a repeated key, so two commands of the same name fail as soon as a
    /// runner is built. Names are case-sensitive.
    /// </summary>
    private readonly Dictionary<string, ScriptCommand> _commands = AllCommands().ToDictionary(command => command.Name);

    public static IEnumerable<ScriptCommand> AllCommands() =>
        Discovery.CreateAll<ICommandGroup>().SelectMany(group => group.Commands);

    /// <exception cref="PlaytestException">A line cannot be carried out; the rest are not tried.</exception>
    public void Run(TextReader script)
    {
        // Skipped lines are counted too, so the number in an error matches the one an editor
        // shows.
        for (var number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                if (line is not ("" or ['#', ..]))
                    Execute(line);
            }
            catch (PlaytestException error)
            {
                throw new PlaytestException($"Line {number}, '{line}': {error.Message}");
            }
        }
    }

    private static string[] Words(string line, int most) =>
        line.Split([' ', '\t'], most, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private void Execute(string line)
    {
        if (!_commands.TryGetValue(Words(line, 2)[0], out var command))
            throw new PlaytestException($"There is no such command. There are: {string.Join(", ", _commands.Keys.Order())}.");

        // The limit is the arguments plus the name, so "type good day" gives "type" and "good
        // day". The floor of 2 serves commands without arguments: with a limit of 1, "back now"
        // would stay in one piece and the slice would drop "now" unnoticed.
        var arguments = Words(line, Math.Max(2, command.ArgumentCount + 1))[1..];
        if (arguments.Length != command.ArgumentCount)
            throw new PlaytestException($"The form is '{command.Usage}'.");

        command.Run(new ScriptCall(driver, arguments, output));
    }
}
