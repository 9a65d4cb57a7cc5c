using Microsoft.Extensions.Logging;
using Qorvel.Server.Http;
using Qorvel.Server.Limits;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Accounts;

/// <summary>
/// The two requests that end in a mail: a forgotten password and a message to support. Whoever runs the server is told in its
/// log the first time the outbox is full, and the first time a network address has sent all its messages of the day.
/// </summary>
/// <param name="feedback">Support messages by player, and by network address.</param>
internal sealed class MailEndpoints(
    Database database, Outbox outbox, PasswordChecks checks, ResetMailLimits resetMails, OwnersNetworks owners,
    (RateLimit ByPlayer, RateLimit ByNetwork) feedback, ServerLimits limits, ILogger logger)
{
    private const int OneTimePasswordLength = 12;
    private const int MaxFeedbackLength = 20_000;

    private static readonly TimeSpan OneTimePasswordLife = TimeSpan.FromDays(1);

    private int _toldOfFullOutbox;
    private int _toldOfNetwork;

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
        if (!outbox.HasRoom)
            return OutboxFull();

        var (session, account, isOwner) = await database.RunAsync(db =>
        {
            var session = db.Authorize(request);
            var account = db.FindAccount(email);
            return (session, account, account is not null && db.HoldsCredential(account.PlayerId, session.Device));
        });
        var asker = new Asker(session.Device, request.Network, isOwner,
            account is not null && owners.Has(account.PlayerId, request.Network));
        if (!checks.HasHashingLeft(email: null, session.Device, request.Network)
            || !resetMails.TryTake(email, asker)
            || !checks.TryTakeHashing(email: null, session.Device, request.Network))
            return checks.Refuse(request.Network);

        if (account is null)
        {
            await checks.ImitateHashAsync(email, asker);
            return Answer.Ok;
        }

        var password = Secrets.NewCode(OneTimePasswordLength);
        var hash = await checks.HashMailedAsync(password, account.PasswordHash, email, asker);

        await database.RunAsync(db =>
        {
            db.Execute($"DELETE FROM reset_codes WHERE player_id = {account.PlayerId} AND until <= {db.Now}");
            db.Execute($"""
                INSERT INTO reset_codes (player_id, hash, until)
                VALUES ({account.PlayerId}, {hash}, {db.Now + OneTimePasswordLife})
                """);
            if (!outbox.TryPost(new Mail(db.Now, account.Email, ReplyTo: "", "Your Wendrel password",
                $"This password lets you log in once, within a day: {password}")))
                throw new Refusal(Status429TooManyRequests);
        });
        return Answer.Ok;
    }

    private IResult MailFeedback(PlayerCall call)
    {
        var (email, content, market) = call.Request.Json<PlayerFeedback>();
        if (string.IsNullOrWhiteSpace(content) || email.Length + content.Length + market.Length > MaxFeedbackLength)
            return Answer.Status(Status400BadRequest);
        if (!outbox.HasRoom)
            return OutboxFull();
        if (!feedback.ByPlayer.CanTake(FormattableString.Invariant($"{call.PlayerId}")))
            return Answer.Status(Status429TooManyRequests);
        if (!RateLimit.TryTakeAll(
                (feedback.ByPlayer, FormattableString.Invariant($"{call.PlayerId}")),
                (feedback.ByNetwork, call.Request.Network)))
        {
            if (Interlocked.Exchange(ref _toldOfNetwork, 1) == 0)
            {
                logger.LogWarning(
                    "A network address has sent {Count} support messages today, as many as Limits:FeedbackPerNetworkPerDay "
                    + "allows; further ones from there are refused until a day has passed. This is told once.",
                    limits.FeedbackPerNetworkPerDay);
            }

            return Answer.Status(Status429TooManyRequests);
        }

        var mail = new Mail(call.Db.Now, "support", email, $"Feedback from player {call.PlayerId} ({market})", content);
        return outbox.TryPost(mail) ? Answer.Ok : OutboxFull();
    }

    private IResult OutboxFull()
    {
        if (Interlocked.Exchange(ref _toldOfFullOutbox, 1) == 0)
        {
            logger.LogWarning(
                "The outbox's files hold {Megabytes} MB, as much as Limits:OutboxMegabytes allows: mail is refused until some "
                + "of them are taken away. This is told once.", limits.OutboxMegabytes);
        }

        return Answer.Status(Status429TooManyRequests);
    }
}
