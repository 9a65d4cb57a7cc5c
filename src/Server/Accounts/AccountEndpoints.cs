using Qorvel.Server.Chat;
using Qorvel.Server.Http;
using Qorvel.Server.Limits;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Accounts;

/// <summary>Registering, logging in and out, and the nickname.</summary>
/// <param name="registrations">New accounts, from everywhere together under one key.</param>
internal sealed class AccountEndpoints(
    Database database, TeamHub hub, PasswordChecks checks, OwnersNetworks owners, SharedTotal registrations)
{
    private const string Everyone = "everyone";

    private const int MinPasswordLength = 6;
    private const int MaxPasswordLength = 1024;
    private const int MaxEmailLength = EmailAddress.MaxLength;
    private const int MaxNicknameLength = 20;

    public void Map(Api api)
    {
        api.Open(HttpMethods.Post, "/Authenticate/Signin/{version}/{deviceId}/{guid}", RegisterAsync);
        api.Open(HttpMethods.Post, "/Authenticate/Login/{version}/{guid}", LogInAsync);
        api.ForPlayer(HttpMethods.Get, "/Authenticate/Logout/{version}/{guid}/{playerId}/{email}", LogOut);
        api.ForPlayer(HttpMethods.Post, "/Authenticate/SetNikeName/{version}/{guid}/{playerId}", SetNickname);
    }

    /// <summary>
    /// The game must hear 208 for an address that is taken, so registering tells a guest whether one is: that answer comes
    /// only after the password has been hashed and counted as a new account's is, so it costs and takes what registering
    /// does, and the device's lock-out keeps it from being asked of many addresses. A player who has an account already hears
    /// 409 for any other address, taken or not.
    /// </summary>
    private async Task<IResult> RegisterAsync(Request request)
    {
        var form = request.Json<PlayerSigninData>();
        var email = form.Email.Trim();
        if (!checks.HasHashingLeft(email, Secrets.Fingerprint(request.Text("deviceId")), request.Network))
            return PasswordChecks.Refuse();

        var (session, known, hasAccount) = await database.RunAsync(db =>
        {
            var session = db.Authorize(request);
            var hasAccount = db.Number($"SELECT 1 FROM accounts WHERE player_id = {session.PlayerId}") is not null;
            return (session, db.FindAccount(email), hasAccount);
        });
        session.RequirePlayer(form.PlayerId);
        session.RequireDevice(request.Text("deviceId"));
        if (!EmailAddress.IsValid(email) || form.Password.Length is < MinPasswordLength or > MaxPasswordLength)
            return Answer.Status(Status400BadRequest);
        var asker = new Asker(session.Device, request.Network);
        if (checks.IsLocked(email: null, asker))
            return PasswordChecks.Refuse();

        var isOwn = known is not null && known.PlayerId == session.PlayerId;
        if (hasAccount && !isOwn)
        {
            // A player holds one account. Refused before any hashing, and counted, so that it cannot keep the hashings busy.
            checks.Fail(email: null, asker);
            return Answer.Status(Status409Conflict);
        }

        // Each new account is hashed, so many addresses together may make only so many, beyond what each network keeps.
        if ((!isOwn && !registrations.CanTake(Everyone, request.Network))
            || !checks.TryTakeHashing(email, session.Device, request.Network)
            || (!isOwn && !registrations.TryTake(Everyone, request.Network)))
            return PasswordChecks.Refuse();

        if (isOwn)
        {
            // A registration whose answer was lost may be repeated.
            var match = await checks.MatchAsync(form.Password, [known!.PasswordHash], email: null, asker);
            if (match is null)
                return PasswordChecks.Refuse();
            if (match == 0)
            {
                owners.Note(known.PlayerId, request.Network);
                return Answer.Text(await database.RunAsync(db => db.IssueCredential(db.Authorize(request))));
            }

            checks.Fail(email: null, asker);
            return Answer.Status(Status208AlreadyReported);
        }

        var hash = await checks.HashAsync(form.Password, request.Network);
        if (known is not null)
        {
            checks.Fail(email: null, asker);
            return Answer.Status(Status208AlreadyReported);
        }

        return await database.RunAsync(db =>
        {
            if (db.Execute($"""
                INSERT OR IGNORE INTO accounts (player_id, email, password_hash) VALUES ({session.PlayerId}, {email}, {hash})
                """) == 0)
                return Answer.Status(db.FindAccount(email) is null ? Status409Conflict : Status208AlreadyReported);

            owners.Note(session.PlayerId, request.Network);
            return Answer.Text(db.IssueCredential(session));
        });
    }

    /// <summary>
    /// An address without an account is answered as a wrong password is, which the game's login screen explains alike.
    /// A locked-out address or device gets 429, which the game answers with "try again", without a password being tried, and
    /// so does a device that has had its passwords for the address checked too often of late, rightly or not.
    /// The password may be the account's own or one that was mailed, which this login spends. An address longer than
    /// registering allows has no account, and is refused before the limits keep a copy of it.
    /// </summary>
    private async Task<IResult> LogInAsync(Request request)
    {
        var form = request.Json<PlayerLoginData>();
        if (form.Email.Trim().Length > MaxEmailLength)
            return Answer.Status(Status401Unauthorized);
        if (!checks.HasHashingLeft(form.Email, Secrets.Fingerprint(form.DeviceId), request.Network))
            return PasswordChecks.Refuse();

        var (guest, account, codes, isOwner, isSettled) = await database.RunAsync(db =>
        {
            var guest = db.Authorize(request);
            var account = db.FindAccount(form.Email);
            return account is null
                ? (guest, account, [], false, false)
                : (guest, account, db.ResetCodes(account.PlayerId), db.HoldsCredential(account.PlayerId, guest.Device),
                    db.IsSettled(account.PlayerId));
        });
        guest.RequirePlayer(form.PlayerId);
        guest.RequireDevice(form.DeviceId);
        var asker = new Asker(guest.Device, request.Network, isOwner,
            account is not null && owners.Has(account.PlayerId, request.Network), isSettled);
        if (checks.IsLocked(form.Email, asker) || !checks.TryTakeHashing(form.Email, guest.Device, request.Network))
            return PasswordChecks.Refuse();

        // Hashed alike with or without an account or mailed passwords, so neither the time nor the answer tells of them.
        var mailedOnly = checks.IsLockedToStrangers(form.Email, asker);
        string[] own = account is null || mailedOnly ? [] : [account.PasswordHash];
        string[] stored = account is null ? [] : [.. own, .. codes.Select(code => code.Hash)];
        var match = await checks.MatchAsync(request.Header("Pass"), stored, form.Email, asker, mailedOnly);
        if (match is null)
            return PasswordChecks.Refuse();
        if (match < 0 || account is null)
        {
            checks.Fail(form.Email, asker, mailedOnly);
            return mailedOnly ? PasswordChecks.Refuse() : Answer.Status(Status401Unauthorized);
        }

        checks.Succeed(form.Email, asker);
        return await database.RunAsync(db =>
        {
            var code = mailedOnly ? codes[match.Value] : match > 0 ? codes[match.Value - 1] : null;
            if (code is not null && db.Execute($"DELETE FROM reset_codes WHERE id = {code.Id} AND until > {db.Now}") == 0)
                return Answer.Status(Status401Unauthorized);

            owners.Note(account.PlayerId, request.Network);
            // Should the device lose its credential, answering with its former guest would wipe the account's game there.
            db.Execute($"UPDATE devices SET retired = TRUE WHERE hash = {guest.Device} AND guest_id <> {account.PlayerId}");
            // The device now stands for the account, and whoever holds a token of the guest's would act for it still.
            db.Execute($"DELETE FROM sessions WHERE device = {guest.Device} AND player_id <> {account.PlayerId}");
            hub.DropDevice(db, guest.Device, keeping: account.PlayerId);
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
}
