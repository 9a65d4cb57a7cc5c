using System.Globalization;
using System.Text;
using System.Text.Unicode;
using Microsoft.AspNetCore.Http.Features;
using Qorvel.Server.Limits;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Http;

/// <summary>
/// A request with its body read, bounded and decoded before any handler runs, so that none of that happens while a transaction
/// holds the database. Asking for a value that is malformed refuses the request with 400.
/// </summary>
internal sealed class Request
{
    private readonly HttpContext _context;
    private readonly string? _bodyText;

    private Request(HttpContext context, byte[] body)
    {
        (_context, Body) = (context, body);
        _bodyText = Utf8.IsValid(body) ? Encoding.UTF8.GetString(body) : null;
    }

    public HttpContext Context => _context;

    public byte[] Body { get; }

    public string BodyText => _bodyText ?? throw new Refusal(Status400BadRequest);

    /// <summary>The last path segment, fully unescaped. Route values leave an escaped slash escaped.</summary>
    public string LastSegment
    {
        get
        {
            var path = _context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget.Split('?')[0].TrimEnd('/');
            return Uri.UnescapeDataString(path[(path.LastIndexOf('/') + 1)..]);
        }
    }

    /// <param name="maxBodyBytes">A longer body is refused with 413, before more of it is read.</param>
    /// <returns>Null when the client went away before it had sent everything.</returns>
    public static async Task<Request?> ReadAsync(HttpContext context, long maxBodyBytes)
    {
        if (!HttpMethods.IsPost(context.Request.Method))
            return new Request(context, []);

        if (context.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } bound)
            bound.MaxRequestBodySize = maxBodyBytes;
        try
        {
            using var body = new MemoryStream();
            await context.Request.Body.CopyToAsync(body, context.RequestAborted);
            return new Request(context, body.ToArray());
        }
        catch (BadHttpRequestException error)
        {
            throw new Refusal(error.StatusCode);
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            context.Abort();
            return null;
        }
    }

    /// <summary>A value of the path or else of the query; empty when there is none.</summary>
    public string Text(string name) => _context.Request.RouteValues[name] as string ?? _context.Request.Query[name].ToString();

    public long Number(string name) => long.TryParse(Text(name), CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new Refusal(Status400BadRequest);

    /// <summary>The network address that the request came from, as the limits count it.</summary>
    public string Network => NetworkSource.Of(_context.Connection.RemoteIpAddress);

    public string Header(string name) => _context.Request.Headers[name].ToString();

    /// <summary>Parses the body, which is done before the database's write turn: inside it, this throws.</summary>
    public T Json<T>()
        where T : struct => TryJson<T>() ?? throw new Refusal(Status400BadRequest);

    /// <returns>Null when the body is not such a record.</returns>
    /// <inheritdoc cref="Json{T}"/>
    public T? TryJson<T>()
        where T : struct
    {
        if (Database.IsWriting)
            throw new InvalidOperationException("A body is parsed before its transaction, not inside it.");
        return _bodyText is not null && WireJson.TryRead<T>(_bodyText, out var record) ? record : null;
    }
}
