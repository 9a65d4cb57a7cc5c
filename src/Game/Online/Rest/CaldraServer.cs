using System.Globalization;
using Qorvel.Engine.Devices;

namespace Qorvel.Online;

/// <summary>
/// The backend's REST client. Every path is spelled as the server expects it, and every value placed in one is escaped.
/// No task fails: a request that cannot be built ends with 417.
/// </summary>
/// <param name="link">Without one there is no server, and every request ends with 503.</param>
public sealed partial class CaldraServer(IBackendLink? link) : IBackendAPI
{
    private readonly IDevice _device = World.Current.Device;

    public Task<string?> ServerURL => AddressAs(address => address.AbsoluteUri);

    public Task<string?> ServerURI => AddressAs(address => $"ws{address.AbsoluteUri["http".Length..]}ws");

    private string Version => _device.AppVersion;

    /// <summary>Fills an address in such a way that each value stays one path segment, or one query value.</summary>
    /// <exception cref="ArgumentException">A value would be read as a step along the path.</exception>
    public static string Escaped(FormattableString address) =>
        string.Format(CultureInfo.InvariantCulture, address.Format, [.. address.GetArguments().Select(Escape)]);

    private static string Escape(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) switch
    {
        "." or ".." => throw new ArgumentException("Dots alone cannot stand in an address.", nameof(value)),
        var text => Uri.EscapeDataString(text ?? "").Replace("%40", "@", StringComparison.Ordinal),
    };

    private static Task<int> StatusOf(Task<RequestResult> request) =>
        World.Current.Background.Run(async () => (await request).ResultCode);

    private async Task<string?> AddressAs(Func<Uri, string> form) =>
        link is not null && await link.Address.ConfigureAwait(false) is { } address ? form(address) : null;

    private Task<RequestResult> Get(FormattableString path, params (string Name, string Value)[] headers) =>
        Exchange(path, url => HttpUtility.GetHttp(url, headers));

    private Task<RequestResult> PostText(FormattableString path, string text) =>
        Exchange(path, url => HttpUtility.PostHttpText(url, text));

    private Task<RequestResult> Post<T>(FormattableString path, T record, params (string Name, string Value)[] headers) =>
        Exchange(path, url => HttpUtility.PostHttpJson(url, record, headers: headers));

    private Task<RequestResult> PostSigned<T>(FormattableString path, T record, long playerId) =>
        Exchange(path, url => HttpUtility.PostHttpJson(url, record, link?.SigningKeys.GetValidationCode(playerId)));

    private Task<RequestResult> Exchange(FormattableString path, Func<string, Task<RequestResult>> send) =>
        World.Current.Background.Run(async () =>
        {
            if (await ServerURL is not { } server)
                return new RequestResult("There is no server.", HttpStatus.ServiceUnavailable);

            try
            {
                return await send(server + Escaped(path));
            }
            catch (Exception error) when (error is ArgumentException or FormatException)
            {
                Log.Warning($"The request {path.Format} cannot be built: {error.Message}");
                return new RequestResult(error.Message, HttpStatus.ExpectationFailed);
            }
        });
}
