using System.Globalization;
using System.Text;
using System.Text.Unicode;
using Microsoft.AspNetCore.Http.Features;
using Qorvel.Server.Limits;

namespace Qorvel.Server.Http;

/// <summary>A request with its body read. Asking for a value that is malformed refuses the request with 400.</summary>
internal sealed class Request(HttpContext context, byte[] body)
{
    public HttpContext Context => context;

    public byte[] Body => body;

    public string BodyText => Utf8.IsValid(body) ? Encoding.UTF8.GetString(body) : throw new Refusal(Status400BadRequest);

    /// <summary>The last path segment, fully unescaped. Route values leave an escaped slash escaped.</summary>
    public string LastSegment
    {
        get
        {
            var path = context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget.Split('?')[0].TrimEnd('/');
            return Uri.UnescapeDataString(path[(path.LastIndexOf('/') + 1)..]);
        }
    }

    /// <returns>Null when the client went away before it had sent everything.</returns>
    public static async Task<Request?> ReadAsync(HttpContext context)
    {
        if (!HttpMethods.IsPost(context.Request.Method))
            return new Request(context, []);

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
    public string Text(string name) => context.Request.RouteValues[name] as string ?? context.Request.Query[name].ToString();

    public long Number(string name) => long.TryParse(Text(name), CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new Refusal(Status400BadRequest);

    /// <summary>The network address that the request came from, as the limits count it.</summary>
    public string Network => NetworkSource.Of(context.Connection.RemoteIpAddress);

    public string Header(string name) => context.Request.Headers[name].ToString();

    public T Json<T>()
        where T : struct =>
        WireJson.TryRead<T>(BodyText, out var record) ? record : throw new Refusal(Status400BadRequest);
}
