using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;
using Qorvel.Server.Accounts;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Http;

/// <summary>
/// Where features declare their requests. A handler refuses a request by throwing a <see cref="Refusal"/>, which also undoes
/// its transaction. Handlers are plain delegates because binding parameters by reflection would slow the game's start.
/// </summary>
internal sealed class Api(IEndpointRouteBuilder routes, Database database, HashUtillity keys, ILogger logger)
{
    /// <summary>A request that anyone may make.</summary>
    public void Open(string method, string pattern, Func<Request, IResult> handle) =>
        Open(method, pattern, request => Task.FromResult(handle(request)));

    /// <summary>A request whose handler checks the caller itself.</summary>
    public void Open(string method, string pattern, Func<Request, Task<IResult>> handle) =>
        routes.MapMethods(pattern, [method], context => ServeAsync(context, pattern, handle));

    /// <summary>A request that carries a session token. Its handler runs in one transaction.</summary>
    public void ForPlayer(string method, string pattern, Func<PlayerCall, IResult> handle) =>
        Open(method, pattern, request => database.RunAsync(db => handle(new PlayerCall(db, db.Authorize(request), request))));

    /// <summary>
    /// A request that carries a session token and only reads, beside the writers. Its handler is given the session, and
    /// finds what it needs where it likes.
    /// </summary>
    public void ForReader(string method, string pattern, Func<Session, Request, Task<IResult>> handle) =>
        Open(method, pattern, async request => await handle(await database.ReadAsync(db => db.Authorize(request)), request));

    /// <summary>A post whose body is also signed with the key of the session's player.</summary>
    public void Signed(string pattern, Func<PlayerCall, IResult> handle) => ForPlayer(HttpMethods.Post, pattern, call =>
        keys.HashValidation(new MemoryStream(call.Request.Body), call.Request.Header("Authorization"), call.Session.PlayerId)
            ? handle(call)
            : throw new Refusal(Status401Unauthorized));

    private async Task ServeAsync(HttpContext context, string pattern, Func<Request, Task<IResult>> handle)
    {
        try
        {
            if (await Request.ReadAsync(context) is { } request)
                await (await handle(request)).ExecuteAsync(context);
        }
        catch (Refusal refusal)
        {
            context.Response.StatusCode = refusal.Status;
        }
        catch (DiskFullException)
        {
            if (!context.Response.HasStarted)
                context.Response.StatusCode = Status500InternalServerError;
        }
        catch (Exception error)
        {
            // Only the pattern is logged: the address holds secrets.
            logger.LogError(error, "{Pattern} failed", pattern);
            if (!context.Response.HasStarted)
                context.Response.StatusCode = Status500InternalServerError;
        }
    }
}
