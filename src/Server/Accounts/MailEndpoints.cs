using Qorvel.Server.Http;
using Qorvel.Server.Limits;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Accounts;

/// <summary>The two requests that end in a mail: a forgotten password and a message to support.</summary>
internal sealed class MailEndpoints(
    Database database, Outbox outbox, PasswordChecks checks, ResetMailLimits resetMails, OwnersNetworks owners,
    RateLimit feedback)
{
    private const int OneTimePasswordLength = 12;
    private const int MaxFeedbackLength = 20_000;

    private static readonly TimeSpan OneTimePasswordLife = TimeSpan.FromDays(1);

    public void Map(Api api)
    {
        api.Open(HttpMethods.Get, "/Authenticate/ForgotPassword/{version}/{guid}/{playerId}/{email}", MailPasswordAsync);
        api.ForPlayer(HttpMethods.Post, "/Support/Feedback/{version}/{guid}/{playerId}", MailFeedback);
    }

    /// <summary>
    /// Anyone can ask for this mail, so the account's password, logins and earlier mailed passwords stay as they are. An
    /// address without an account is answered as one with an account, and counted alike, so the answer tells nobody which
    /// addresses have one.
    /// </summary>
    private async Task<IResult> MailPasswordAsync(Request request)
    {
        var email = request.LastSegment.Trim();
        var (session, account, isOwner) = await database.RunAsync(db =>
        {
            var session = db.Authorize(request);
            var account = db.FindAccount(email);
            return (session, account, account is not null && db.HoldsCredential(account.PlayerId, session.Device));
        });
        var isOnOwnersNetwork = account is not null && owners.Has(account.PlayerId, request.Network);
        if (!resetMails.TryTake(email, new Asker(session.Device, request.Network, isOwner, isOnOwnersNetwork)))
            return Answer.Status(Status429TooManyRequests);

        var password = Secrets.NewCode(OneTimePasswordLength);
        var hash = await checks.HashAsync(password, sameSaltAs: account?.PasswordHash);
        if (account is null)
            return Answer.Ok;

        await database.RunAsync(db =>
        {
            db.Execute($"DELETE FROM reset_codes WHERE player_id = {account.PlayerId} AND until <= {db.Now}");
            db.Execute($"""
                INSERT INTO reset_codes (player_id, hash, until)
                VALUES ({account.PlayerId}, {hash}, {db.Now + OneTimePasswordLife})
                """);
            outbox.Post(new Mail(db.Now, account.Email, ReplyTo: "", "Your Wendrel password",
                $"This password lets you log in once, within a day: {password}"));
        });
        return Answer.Ok;
    }

    private IResult MailFeedback(PlayerCall call)
    {
        var (email, content, market) = call.Request.Json<PlayerFeedback>();
        if (string.IsNullOrWhiteSpace(content) || email.Length + content.Length + market.Length > MaxFeedbackLength)
            return Answer.Status(Status400BadRequest);
        if (!feedback.TryTake(FormattableString.Invariant($"{call.PlayerId}")))
            return Answer.Status(Status429TooManyRequests);

        outbox.Post(new Mail(call.Db.Now, "support", email, $"Feedback from player {call.PlayerId} ({market})", content));
        return Answer.Ok;
    }
}
