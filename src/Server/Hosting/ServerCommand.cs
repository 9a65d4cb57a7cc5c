/*
 * Parses the arguments, starts a LocalServer from them and the loaded settings, and holds it open
 * until cancelled. RunAsync answers bad usage itself and otherwise invokes the command, whose
 * action is ServeAsync. The exit code is 0 after a stop, 1 when loading the settings or starting
 * fails with an IOException or a FormatException, and 2 for arguments that do not parse.
 */
using System.CommandLine;
using Microsoft.Extensions.Logging;
using Qorvel.Server.League;

namespace Qorvel.Server.Hosting;

/// <summary>The command line of a server that runs on its own.</summary>
internal static class ServerCommand
{
    private const int StartFailed = 1;
    private const int BadUsage = 2;

    /// <summary>Serves until Ctrl-C, SIGTERM or the token ends it, and returns the exit code.</summary>
    public static async Task<int> RunAsync(string[] args, TextWriter output, TextWriter errors, CancellationToken stop = default)
    {
        var urls = new Option<string>("--urls")
        {
            Description = "Addresses to listen on, separated by semicolons.",
            DefaultValueFactory = _ => "http://127.0.0.1:5080",
        };
        var data = new Option<string>("--data") { Description = "Folder of the database and the outbox.", Required = true };
        var command = new RootCommand("The Wendrel server, for several players to share.") { urls, data };
        command.SetAction((parsed, cancellation) =>
            ServeAsync(parsed.GetRequiredValue(urls), parsed.GetRequiredValue(data), output, errors, cancellation));

        var result = command.Parse(args);
        // Returning here keeps the action from running on bad arguments, such as a missing --data;
        // only the first error is shown.
        if (result.Errors is [var first, ..])
        {
            await errors.WriteLineAsync($"{first.Message} Try --help.");
            return BadUsage;
        }

        return await result.InvokeAsync(new InvocationConfiguration { Output = output, Error = errors }, stop);
    }

    private static async Task<int> ServeAsync(
        string urls, string data, TextWriter output, TextWriter errors, CancellationToken stop)
    {
        // Every level goes to standard error, so log lines do not mix with the addresses on
        // standard output. Declared outside the try, the factory outlives the server that logs
        // through it.
        using var logging = LoggerFactory.Create(log => log
            .AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace));
        try
        {
            var settings = ServerSettings.Load();
            var limits = settings.GetLimits();
            // The start ignores the stop token: a stop that comes during it takes effect at the
            // delay below, once the server is complete and can be disposed.
            await using var server = await LocalServer.StartAsync(new ServerOptions
            {
                DataFolder = data,
                Urls = urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
                Logging = logging,
                SigningKeys = settings.GetSigningKeys(),
                Limits = limits,
                League = LeagueRound.Default with { LastLevel = limits.LastLevel },
                Kestrel = settings.GetSection("Kestrel"),
            }, CancellationToken.None);

            await output.WriteLineAsync($"Listening on {string.Join(' ', server.Addresses)}");
            // A cancelled delay would throw an exception that the catch below does not take;
            // suppressed, it leads to exit code 0.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            // Keeps the first line of a longer message, and the trim drops the carriage return
            // that a Windows line end leaves.
            await errors.WriteLineAsync(error.Message.Split('\n')[0].TrimEnd());
            return StartFailed;
        }
    }
}
