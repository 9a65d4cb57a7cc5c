/*
 * Builds the answers that handlers return: each factory only captures status, type and text, and
 * nothing reaches the response until ServeAsync executes the result, after the handler's
 * transaction has ended.
 */
namespace Qorvel.Server.Http;

internal static class Answer
{
    public static IResult Ok => Status(Status200OK);

    public static IResult Status(int status) => new Plain(status);

    public static IResult Text(string text) => new Plain(Status200OK, "text/plain", text);

    /// <summary>
    /// Invariant formatting keeps the server's culture out of the minus sign, so -5 is sent as
    /// "-5".
    /// </summary>
    public static IResult Number(long number) => Text(FormattableString.Invariant($"{number}"));

    public static IResult Json<T>(T record) => JsonText(WireJson.Write(record));

    /// <summary>A record that was written as JSON before.</summary>
    public static IResult JsonText(string json) => new Plain(Status200OK, "application/json", json);

    private sealed class Plain(int status, string? contentType = null, string body = "") : IResult
    {
        public Task ExecuteAsync(HttpContext context)
        {
            var response = context.Response;
            response.StatusCode = status;
            response.ContentType = contentType;
            // Many requests change something although they are GETs.
            response.Headers.CacheControl = "no-store";
            // An empty body writes nothing, so Status(429) sends its status and headers alone.
            return body.Length == 0 ? Task.CompletedTask : response.WriteAsync(body);
        }
    }
}
