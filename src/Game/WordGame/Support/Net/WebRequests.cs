/*
 * Turns a GET or POST into a WebReply, with failures of the exchange reported in its Error. Send
 * moves the work to the background runner, where Resolve first makes the address absolute and
 * Exchange then talks to the server through one shared client. Callers wait for the task and look
 * at Error before they use the body.
 */
namespace Qorvel.WordGame.Support.Net;

/// <summary>
/// One HTTP exchange on a worker. It never throws and never retries. A relative address means the game's server.
/// </summary>
internal static class WebRequests
{
    /// <summary>
    /// 16 &lt;&lt; 20 is 16,777,216 bytes. A larger body makes the client throw, which Exchange
    /// turns into a failure.
    /// </summary>
    private const int LargestReply = 16 << 20;

    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseCookies = false })
    {
        Timeout = TimeSpan.FromSeconds(30),
        MaxResponseContentBufferSize = LargestReply,
    };

    public static Task<WebReply> Get(string url, CancellationToken cancellation = default) =>
        Send(url, new HttpRequestMessage(), cancellation);

    public static Task<WebReply> Post(string url, HttpContent content, params (string Name, string Value)[] headers)
    {
        var request = new HttpRequestMessage { Method = HttpMethod.Post, Content = content };
        // Values go out unparsed. A header that belongs to the content, such as its type, is
        // refused here without an error and must be set on the content itself.
        foreach (var (name, value) in headers)
            request.Headers.TryAddWithoutValidation(name, value);

        return Send(url, request, CancellationToken.None);
    }

    private static Task<WebReply> Send(string url, HttpRequestMessage request, CancellationToken cancellation) =>
        World.Current.Background.Run(async () =>
        {
            // The request is disposed after the exchange, and its content with it, so a caller
            // cannot post the same content twice.
            using (request)
            {
                request.RequestUri = await Resolve(url);
                // A null address, from malformed text or an unknown server, fails here just as a
                // scheme other than http and https does.
                return request.RequestUri is { Scheme: "http" or "https" }
                    ? await Exchange(request, cancellation)
                    : WebReply.Failure($"Cannot reach \"{url}\".");
            }
        });

    private static async Task<Uri?> Resolve(string url)
    {
        if (!Uri.TryCreate(url, UriKind.RelativeOrAbsolute, out var address) || address.IsAbsoluteUri)
            return address;

        return World.Current.Find<IBackendLink>() is { } link && await link.Address is { } server
            && Uri.TryCreate(server, address, out var resolved) ? resolved : null;
    }

    private static async Task<WebReply> Exchange(HttpRequestMessage request, CancellationToken cancellation)
    {
        try
        {
            using var response = await Client.SendAsync(request, cancellation);
            if (!response.IsSuccessStatusCode)
                return WebReply.Failure($"{(int)response.StatusCode} {response.ReasonPhrase}");

            // Names are found whatever their case, and a header with several values becomes one
            // text joined by commas.
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
                headers[name] = string.Join(", ", values);

            return new WebReply(await response.Content.ReadAsByteArrayAsync(cancellation), headers, null);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            // A time-out and a cancelled token both arrive as OperationCanceledException, so they
            // too end as a reply with an error.
            return WebReply.Failure(error.Message);
        }
    }
}
