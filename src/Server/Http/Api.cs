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
    /// <summary>What the server reads of any body at most, before a request sets its own bound.</summary>
    public const int MaxBodyBytes = 1024 * 1024;

    /// <summary>
    /// What a body may hold unless its request says otherwise: a form that a player fills in, such as a name, a team's
    /// description, a code or a report of used lives, with room many times over. Whatever a handler does with the body in its
    /// transaction is so bounded too.
    /// </summary>
    public const int MaxFormBytes = 16 * 1024;

    /// <summary>A request that anyone may make.</summary>
    public void Open(string method, string pattern, Func<Request, IResult> handle) =>
        Open(method, pattern, request => Task.FromResult(handle(request)));

    /// <summary>A request whose handler checks the caller itself.</summary>
    public void Open(string method, string pattern, Func<Request, Task<IResult>> handle, int maxBodyBytes = MaxFormBytes) =>
        routes.MapMethods(pattern, [method], context => ServeAsync(context, pattern, handle, maxBodyBytes));

    /// <summary>A request that carries a session token. Its handler runs in one transaction.</summary>
    public void ForPlayer(string method, string pattern, Func<PlayerCall, IResult> handle) =>
        Open(method, pattern, request => database.RunAsync(db => handle(new PlayerCall(db, db.Authorize(request), request))));

    /// <summary>
    /// A post that carries a session token and a record, which is parsed before the transaction; a malformed one is refused
    /// with 400 once the token has been checked.
    /// </summary>
    public void ForPlayer<T>(string pattern, Func<PlayerCall, T, IResult> handle, int maxBodyBytes = MaxFormBytes)
        where T : struct => ForPlayer<T, T>(pattern, record => record, handle, maxBodyBytes);

    /// <summary>
    /// A post that carries a session token and a record, which is parsed and prepared before the transaction, so that no
    /// other request waits for that; a malformed one is refused with 400 once the token has been checked.
    /// </summary>
    /// <param name="prepare">
    /// Does what needs the record alone, such as checking and tidying what was typed; null for a malformed record.
    /// </param>
    public void ForPlayer<T, TForm>(
        string pattern, Func<T, TForm?> prepare, Func<PlayerCall, TForm, IResult> handle, int maxBodyBytes = MaxFormBytes)
        where T : struct
        where TForm : struct => Open(HttpMethods.Post, pattern, request =>
    {
        var form = request.TryJson<T>() is { } record ? prepare(record) : null;
        return database.RunAsync(db => handle(new PlayerCall(db, db.Authorize(request), request),
            form ?? throw new Refusal(Status400BadRequest)));
    }, maxBodyBytes);

    /// <summary>
    /// A request that carries a session token and only reads, beside the writers. Its handler is given the session, and
    /// finds what it needs where it likes.
    /// </summary>
    public void ForReader(string method, string pattern, Func<Session, Request, Task<IResult>> handle) =>
        Open(method, pattern, async request => await handle(await database.ReadAsync(db => db.Authorize(request)), request));

    /// <summary>
    /// A post of a record signed with the key of the session's player. The session is found beside the writers, and the
    /// signature and the record are checked before the transaction, so that a large body holds up nobody else's.
    /// </summary>
    public void Signed<T>(string pattern, Func<PlayerCall, T, IResult> handle, int maxBodyBytes = MaxFormBytes)
        where T : struct => Open(HttpMethods.Post, pattern, async request =>
    {
        var signer = await database.ReadAsync(db => db.Authorize(request));
        if (!keys.HashValidation(new MemoryStream(request.Body), request.Header("Authorization"), signer.PlayerId))
            throw new Refusal(Status401Unauthorized);

        var record = request.Json<T>();
        return await database.RunAsync(db => db.Authorize(request) is var session && session.PlayerId == signer.PlayerId
            ? handle(new PlayerCall(db, session, request), record)
            : throw new Refusal(Status401Unauthorized));
    }, maxBodyBytes);

    private async Task ServeAsync(HttpContext context, string pattern, Func<Request, Task<IResult>> handle, int maxBodyBytes)
    {
        try
        {
            if (await Request.ReadAsync(context, maxBodyBytes) is { } request)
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
