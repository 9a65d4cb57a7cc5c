using System.Net.Mail;
using Qorvel.Server.Chat;
using Qorvel.Server.Http;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Accounts;

/// <summary>Registering, logging in and out, and the nickname.</summary>
internal sealed class AccountEndpoints(Database database, TeamHub hub)
{
    private const int MinPasswordLength = 6;
    private const int MaxPasswordLength = 1024;
    private const int MaxEmailLength = 254;
    private const int MaxNicknameLength = 20;

    public void Map(Api api)
    {
        api.Open(HttpMethods.Post, "/Authenticate/Signin/{version}/{deviceId}/{guid}", RegisterAsync);
        api.Open(HttpMethods.Post, "/Authenticate/Login/{version}/{guid}", LogInAsync);
        api.ForPlayer(HttpMethods.Get, "/Authenticate/Logout/{version}/{guid}/{playerId}/{email}", LogOut);
        api.ForPlayer(HttpMethods.Post, "/Authenticate/SetNikeName/{version}/{guid}/{playerId}", SetNickname);
    }

    private async Task<IResult> RegisterAsync(Request request)
    {
        var form = request.Json<PlayerSigninData>();
        var email = form.Email.Trim();
        var (session, known) = await database.RunAsync(db => (db.Authorize(request), db.FindAccount(email)));
        session.RequirePlayer(form.PlayerId);
        session.RequireDevice(request.Text("deviceId"));
        if (!IsEmail(email) || form.Password.Length is < MinPasswordLength or > MaxPasswordLength)
            return Answer.Status(Status400BadRequest);

        if (known is not null)
        {
            // A registration whose answer was lost may be repeated.
            return known.PlayerId == session.PlayerId && Secrets.IsPassword(form.Password, known.PasswordHash)
                ? Answer.Text(await database.RunAsync(db => db.IssueCredential(db.Authorize(request))))
                : Answer.Status(Status208AlreadyReported);
        }

        var hash = Secrets.HashPassword(form.Password);
        return await database.RunAsync(db => db.Execute($"""
            INSERT OR IGNORE INTO accounts (player_id, email, password_hash) VALUES ({session.PlayerId}, {email}, {hash})
            """) > 0
            ? Answer.Text(db.IssueCredential(session))
            : Answer.Status(db.FindAccount(email) is null ? Status409Conflict : Status208AlreadyReported));
    }

    private async Task<IResult> LogInAsync(Request request)
    {
        var form = request.Json<PlayerLoginData>();
        var (guest, account) = await database.RunAsync(db => (db.Authorize(request), db.FindAccount(form.Email)));
        guest.RequirePlayer(form.PlayerId);
        guest.RequireDevice(form.DeviceId);
        if (account is null)
            return Answer.Status(Status204NoContent);

        var password = request.Header("Pass");
        var isOneTime = !Secrets.IsPassword(password, account.PasswordHash);
        if (isOneTime && !Secrets.IsPassword(password, account.OneTimeHash))
            return Answer.Status(Status401Unauthorized);

        return await database.RunAsync(db =>
        {
            if (isOneTime && !SpendOneTimePassword(db, account))
                return Answer.Status(Status401Unauthorized);

            // Should the device lose its credential, answering with its former guest would wipe the account's game there.
            db.Execute($"UPDATE devices SET retired = TRUE WHERE hash = {guest.Device} AND guest_id <> {account.PlayerId}");
            var session = guest with { PlayerId = account.PlayerId };
            return Answer.Json(db.StartSession(session, db.IssueCredential(session)));
        });
    }

    private IResult LogOut(PlayerCall call)
    {
        var (db, session, request) = call;
        if (db.CheckCredential(request.LastSegment, request.Header("Pass")) != session)
            return Answer.Status(Status401Unauthorized);

        db.Execute($"DELETE FROM credentials WHERE device = {session.Device}");
        db.Execute($"DELETE FROM sessions WHERE device = {session.Device}");
        db.Execute($"UPDATE devices SET retired = TRUE WHERE hash = {session.Device}");
        hub.DropDevice(db, session.Device);
        return Answer.Ok;
    }

    private static IResult SetNickname(PlayerCall call)
    {
        var name = call.Request.BodyText.Trim();
        if (!TypedText.IsName(name, MaxNicknameLength))
            return Answer.Status(Status406NotAcceptable);

        call.Db.Execute($"UPDATE players SET name = {name} WHERE id = {call.PlayerId}");
        return Answer.Ok;
    }

    private static bool SpendOneTimePassword(Transaction db, Account account) => db.Execute($"""
        UPDATE accounts SET one_time_hash = NULL WHERE player_id = {account.PlayerId} AND one_time_hash = {account.OneTimeHash}
        """) > 0;

    private static bool IsEmail(string text) =>
        text.Length <= MaxEmailLength && !text.Any(char.IsControl)
        && MailAddress.TryCreate(text, out var parsed) && parsed.Address == text;
}
