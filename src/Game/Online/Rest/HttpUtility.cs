/*
 * Sends GET and POST requests and turns their outcome into a status with a text. The public calls
 * build the request on the caller's thread, where a bad address or header throws, then Send moves
 * it to the background. There Exchange picks a client, sets one deadline and lets Read take the
 * body, while HandleWebException maps failures without an answer. The two static clients are
 * shared between requests, so nothing that belongs to one request, such as a token, may be set on
 * them.
 */
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;
using Qorvel.Protocol;
using Headers = System.Collections.Generic.IEnumerable<(string Name, string Value)>;

namespace Qorvel.Online;

/// <summary>
/// One exchange for each call, on the thread pool. A request that cannot be built throws at the call; whatever goes wrong
/// afterwards becomes the status of the result. Nothing is logged, as addresses and headers hold secrets.
/// </summary>
public static class HttpUtility
{
    /// <summary>
    /// 4 &lt;&lt; 20 is 4,194,304 bytes. A longer body ends with 417 instead of filling memory.
    /// </summary>
    private const int MaxAnswerBytes = 4 << 20;

    /// <summary>
    /// Covers a whole exchange, headers and body together. Only GetHttp lets its caller choose
    /// another limit.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly HttpClient LoopbackClient = CreateClient(useProxy: false);
    private static readonly HttpClient RemoteClient = CreateClient(useProxy: true);

    /// <summary>Tokens and passwords may travel unencrypted only within this machine.</summary>
    public static bool IsSafe(Uri address) =>
        address.Scheme is "https" or "wss" || (address.Scheme is "http" or "ws" && address.IsLoopback);

    public static Task<RequestResult> GetHttp(string url, Headers? headers = null, TimeSpan? timeout = null) =>
        Send(Build(HttpMethod.Get, url, headers), timeout ?? Patience);

    /// <param name="hashCode">The key to sign the body with, if any.</param>
    public static Task<RequestResult> PostHttpText(string url, string data, byte[]? hashCode = null, Encoding? encoding = null) =>
        Post(url, data, "text/plain", hashCode, encoding, headers: null);

    /// <summary>A text is taken to be JSON already.</summary>
    /// <inheritdoc cref="PostHttpText"/>
    public static Task<RequestResult> PostHttpJson<T>(
        string url, T data, byte[]? hashCode = null, Encoding? encoding = null, Headers? headers = null) =>
        Post(url, data as string ?? WireJson.Write(data), "application/json", hashCode, encoding, headers);

    /// <summary>The result of an exchange that brought no answer.</summary>
    public static RequestResult HandleWebException(Exception failure) => new(failure.Message, failure switch
    {
        HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError, InnerException: SocketException } =>
            HttpStatus.ServiceUnavailable,
        HttpRequestException or OperationCanceledException => HttpStatus.NotFound,
        _ => HttpStatus.ExpectationFailed,
    });

    /// <summary>
    /// Loopback requests bypass the proxy: IsSafe lets them go unencrypted, and a proxy could take
    /// them off this machine.
    /// </summary>
    internal static HttpClient ClientFor(Uri address) => address.IsLoopback ? LoopbackClient : RemoteClient;

    private static Task<RequestResult> Post(
        string url, string text, string contentType, byte[]? hashCode, Encoding? encoding, Headers? headers)
    {
        // Encoded once, so that the signature covers exactly the bytes that are sent.
        var body = (encoding ?? Encoding.UTF8).GetBytes(text);
        var request = Build(HttpMethod.Post, url, headers);
        request.Content = new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue(contentType) } };
        if (hashCode is not null)
            request.Headers.TryAddWithoutValidation("Authorization", HashUtillity.Sign(hashCode, body));

        return Send(request, Patience);
    }

    private static HttpRequestMessage Build(HttpMethod method, string url, Headers? headers)
    {
        // A malformed or relative address throws UriFormatException, a FormatException, which
        // CaldraServer turns into 417 together with the ArgumentException below.
        var address = new Uri(url);
        if (!IsSafe(address))
            throw new ArgumentException("Only this machine may be reached without https.", nameof(url));

        var request = new HttpRequestMessage(method, address);
        foreach (var (name, value) in headers ?? [])
        {
            // TryAddWithoutValidation does not check the value, so control characters such as line
            // breaks are refused first. It returns false for a name that cannot stand among
            // request headers, such as Content-Type. The message leaves the value out, since it
            // may be a secret.
            if (value.Any(char.IsControl) || !request.Headers.TryAddWithoutValidation(name, value))
                throw new ArgumentException($"The header {name} cannot be sent.", nameof(headers));
        }

        return request;
    }

    private static Task<RequestResult> Send(HttpRequestMessage request, TimeSpan timeout) =>
        World.Current.Background.Run(() => Exchange(request, timeout));

    private static async Task<RequestResult> Exchange(HttpRequestMessage request, TimeSpan timeout)
    {
        // Disposes the request, and with it the posted content, however the exchange ends.
        using var sent = request;
        using var limit = new CancellationTokenSource(timeout);
        try
        {
            var client = ClientFor(request.RequestUri!);
            // Returning at the headers leaves the body unread, so that Read can skip it or cap its
            // size.
            using var answer = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            return await Read(answer, limit.Token);
        }
        catch (Exception failure)
        {
            // A refused connection becomes 503, while a timeout arrives as
            // OperationCanceledException and becomes 404.
            return HandleWebException(failure);
        }
    }

    private static async Task<RequestResult> Read(HttpResponseMessage answer, CancellationToken limit)
    {
        // Anything but 200 ends here with its reason phrase and no body, including 204 and
        // redirects, which the clients do not follow.
        if ((int)answer.StatusCode != HttpStatus.Ok)
            return new RequestResult(answer.ReasonPhrase ?? "", (int)answer.StatusCode);

        try
        {
            // Enforces the size limit; the reader below then works from memory.
            await answer.Content.LoadIntoBufferAsync(MaxAnswerBytes, limit);
            using var body = new StreamReader(await answer.Content.ReadAsStreamAsync(limit), Encoding.UTF8);
            return new RequestResult(await body.ReadToEndAsync(limit), HttpStatus.Ok);
        }
        catch (HttpRequestException failure)
        {
            // Caught here, an oversized or broken-off body gives 417. In Exchange it would become
            // 404, which IsOffline takes for a server out of reach.
            return new RequestResult(failure.Message, HttpStatus.ExpectationFailed);
        }
    }

    // A redirect would carry the headers, and with them the password, to wherever it points.
    private static HttpClient CreateClient(bool useProxy) => new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        UseProxy = useProxy,
        RequestHeaderEncodingSelector = (_, _) => Encoding.UTF8,
    });
}
