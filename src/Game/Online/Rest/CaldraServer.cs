using System.Globalization;
using Qorvel.Engine.Devices;

namespace Qorvel.Online;

/// <summary>
/// The backend's REST client. Every path is spelled as the server expects it, and every value placed in one is escaped.
/// No task fails: a request that cannot be built ends with 417.
/// </summary>
/// <remarks>
/// The path templates lie below the base address, which is known only once the server has started. "{0}" of each is the
/// game's version; the builders fill the rest in the template's order.
/// </remarks>
/// <param name="link">Without one there is no server, and every request ends with 503.</param>
public sealed partial class CaldraServer(IBackendLink? link) : IBackendAPI
{
    private readonly IDevice _device = World.Current.Device;

    public Task<string?> ServerURL => AddressAs(address => address.AbsoluteUri);

    public Task<string?> ServerURI => AddressAs(address => $"ws{address.AbsoluteUri["http".Length..]}ws");

    private string Version => _device.AppVersion;

    /// <summary>Fills an address in such a way that each value stays one path segment, or one query value.</summary>
    /// <exception cref="ArgumentException">A value would be read as a step along the path.</exception>
    public static string Escaped(FormattableString address) => Fill(address.Format, address.GetArguments());

    private static string Fill(string template, params object?[] values) =>
        string.Format(CultureInfo.InvariantCulture, template, [.. values.Select(Escape)]);

    /// <summary>A template filled with the version and then the values.</summary>
    private string Versioned(string template, params object?[] values) => Fill(template, [Version, .. values]);

    private static string Escape(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) switch
    {
        "." or ".." => throw new ArgumentException("Dots alone cannot stand in an address.", nameof(value)),
        var text => Uri.EscapeDataString(text ?? "").Replace("%40", "@", StringComparison.Ordinal),
    };

    private static Task<int> StatusOf(Task<RequestResult> request) =>
        World.Current.Background.Run(async () => (await request).ResultCode);

    private async Task<string?> AddressAs(Func<Uri, string> form) =>
        link is not null && await link.Address.ConfigureAwait(false) is { } address ? form(address) : null;

    private Task<RequestResult> Get(Func<string> path, params (string Name, string Value)[] headers) =>
        Exchange(path, url => HttpUtility.GetHttp(url, headers));

    private Task<RequestResult> PostText(Func<string> path, string text) =>
        Exchange(path, url => HttpUtility.PostHttpText(url, text));

    private Task<RequestResult> Post<T>(Func<string> path, T record, params (string Name, string Value)[] headers) =>
        Exchange(path, url => HttpUtility.PostHttpJson(url, record, headers: headers));

    private Task<RequestResult> PostSigned<T>(Func<string> path, T record, long playerId)
    {
        var key = link?.SigningKeys.GetValidationCode(playerId);
        return Exchange(path, url => HttpUtility.PostHttpJson(url, record, key));
    }

    private Task<RequestResult> Exchange(Func<string> path, Func<string, Task<RequestResult>> send) =>
        World.Current.Background.Run(async () =>
        {
            if (await ServerURL is not { } server)
                return new RequestResult("There is no server.", HttpStatus.ServiceUnavailable);

            try
            {
                return await send(server + path());
            }
            catch (Exception error) when (error is ArgumentException or FormatException)
            {
                // The address holds the session's token, so only the reason is logged.
                Log.Warning($"A request cannot be built: {error.Message}");
                return new RequestResult(error.Message, HttpStatus.ExpectationFailed);
            }
        });
}
