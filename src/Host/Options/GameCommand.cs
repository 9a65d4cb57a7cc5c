/*
 * Turns command-line arguments into GameOptions and runs the program with them. Each option has
 * its own parser, which either returns a value or records an error through Refuse. Run parses
 * everything first and reaches Read, and then the program, only when no error was recorded. The
 * exit code is 2 for a bad command line, 1 for a failed start, and otherwise what the invoked
 * action returns.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Qorvel.Online;

namespace Qorvel.Host.Options;

/// <summary>The game's command line. A program with more options adds them to <see cref="Command.Options"/>.</summary>
public sealed class GameCommand : RootCommand
{
    private const int ShortestSide = 90;
    private const int LongestSide = 8192;

    private readonly Option<string> _data = new("--data")
    {
        HelpName = "DIR",
        Description = "The private folder, which holds the player's progress.",
        CustomParser = result => string.IsNullOrWhiteSpace(Text(result)) ? Refuse<string>(result, "a folder") : Text(result),
    };

    private readonly Option<ServerChoice> _server = new("--server")
    {
        HelpName = "URL|none",
        Description = "The backend to use in place of the embedded one.",
        CustomParser = ParseServer,
    };

    private readonly Option<TimeZoneInfo> _timeZone = new("--time-zone")
    {
        HelpName = "ID",
        Description = "The time zone in place of the system's. Asia/Tehran starts a new game in Persian.",
        CustomParser = result => TimeZoneInfo.TryFindSystemTimeZoneById(Text(result), out var zone)
            ? zone
            : Refuse<TimeZoneInfo>(result, "a time zone such as Asia/Tehran"),
    };

    /// <summary>
    /// Nullable so that an absent option reads as null and falls back to Defaults, where a plain
    /// tuple would read as 0 by 0.
    /// </summary>
    private readonly Option<(int, int)?> _size = new("--size")
    {
        HelpName = "WxH",
        Description = "The size in pixels.",
        CustomParser = ParseSize,
    };

    private readonly Option<bool> _map = new("--map") { Description = "Play from the world map in place of the main menu." };

    public GameCommand(string description) : base(description)
    {
        foreach (var option in (Option[])[_data, _server, _timeZone, _size, _map])
            Options.Add(option);
    }

    /// <summary>What an option that is not given comes to.</summary>
    public GameOptions Defaults { get; init; } = new();

    /// <summary>
    /// Runs the program, or answers --help. A bad option, an unusable folder or a <see cref="StartupException"/> becomes one line
    /// on <paramref name="errors"/> and a non-zero result.
    /// </summary>
    /// <returns>The exit code.</returns>
    public int Run(IReadOnlyList<string> arguments, TextWriter errors, Func<GameOptions, ParseResult, int> program)
    {
        SetAction(parsed => program(Read(parsed), parsed));
        // Without a replacer, an argument that begins with @ is taken literally and not expanded
        // from a response file.
        var result = Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors is [var first, ..])
        {
            errors.WriteLine($"{first.Message} (--help lists the options)");
            return 2;
        }

        try
        {
            // The library's own handler would swallow the exceptions that the catch below turns
            // into exit code 1; other exceptions pass on to the caller.
            return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is StartupException or Engine.Storage.PrivateFolderException)
        {
            errors.WriteLine(error.Message.ReplaceLineEndings(" "));
            return 1;
        }
    }

    /// <summary>
    /// Relies on the option having received a value, as the first token is read unchecked.
    /// </summary>
    private static string Text(ArgumentResult result) => result.Tokens[0].Value;

    private static T? Refuse<T>(ArgumentResult result, string expected)
    {
        // The recorded error makes Run stop before Read, so the default returned here never
        // reaches the program.
        result.AddError($"{((OptionResult)result.Parent!).Option.Name} needs {expected}, not '{Text(result)}'.");
        return default;
    }

    private static ServerChoice? ParseServer(ArgumentResult result)
    {
        if (Text(result) == "none")
            return ServerChoice.None;

        return Uri.TryCreate(Text(result), UriKind.Absolute, out var url) && url.Scheme is "http" or "https"
            && HttpUtility.IsSafe(url)
            ? ServerChoice.At(url)
            : Refuse<ServerChoice>(result, "an https address, an http address on this machine, or 'none'");
    }

    private static (int, int)? ParseSize(ArgumentResult result)
    {
        // A side that is no number or out of range becomes null, which the int patterns reject. So
        // 540x960 gives (540, 960), while 540, 50x960 and 1x2x3 are refused: one side, a side
        // below 90, three sides.
        return Text(result).Split('x', 'X').Select(Side).ToArray() is [int width, int height]
            ? (width, height)
            : Refuse<(int, int)?>(result, $"a size such as 540x960, each side from {ShortestSide} to {LongestSide}");

        static int? Side(string text) =>
            int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= ShortestSide and <= LongestSide
                ? side
                : null;
    }

    /// <summary>
    /// An option that was not given reads as null here, and the value from Defaults takes its
    /// place.
    /// </summary>
    private GameOptions Read(ParseResult parsed) => Defaults with
    {
        DataFolder = parsed.GetValue(_data) ?? Defaults.DataFolder,
        Server = parsed.GetValue(_server) ?? Defaults.Server,
        TimeZone = parsed.GetValue(_timeZone) ?? Defaults.TimeZone,
        Size = parsed.GetValue(_size) ?? Defaults.Size,
        MapFlow = parsed.GetValue(_map),
    };
}
