using System.Text;
using Microsoft.Extensions.Logging;
using Qorvel.Server.Http;
using Qorvel.Server.Limits;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Accounts;

/// <summary>
/// The two requests that end in a mail: a forgotten password and a message to support. Whoever runs the server is told in its
/// log the first time the outbox is full, the first time a network address has sent all its messages of the day, and the
/// first time all players together have sent those of an hour.
/// </summary>
internal sealed class MailEndpoints(
    Database database, Outbox outbox, PasswordChecks checks, ResetMailLimits resetMails, OwnersNetworks owners,
    FeedbackLimits feedback, ServerLimits limits, ILogger logger)
{
    private const int OneTimePasswordLength = 12;
    /// <summary>What one support message may take on disk, as much as twenty thousand Persian letters.</summary>
    private const int MaxFeedbackBytes = 40_500;

    /// <summary>The longest support message as JSON, each of its bytes escaped as six, and room over.</summary>
    private const int MaxFeedbackBodyBytes = 256 * 1024;

    private static readonly TimeSpan OneTimePasswordLife = TimeSpan.FromDays(1);

    private int _toldOfFullOutbox;
    private int _toldOfFullSupport;
    private int _toldOfNetwork;
    private int _toldOfAll;

    public void Map(Api api)
    {
        api.Open(HttpMethods.Get, "/Authenticate/ForgotPassword/{version}/{guid}/{playerId}/{email}", MailPasswordAsync);
        api.ForPlayer<PlayerFeedback, PlayerFeedback>("/Support/Feedback/{version}/{guid}/{playerId}",
            message => Encoding.UTF8.GetByteCount(message.Content ?? "") <= MaxFeedbackBytes ? message : null, MailFeedback,
            MaxFeedbackBodyBytes);
    }

    /// <summary>
    /// Anyone can ask for this mail, so the account's password, logins and earlier mailed passwords stay as they are. An
    /// address without an account is answered as one with an account, and counted alike, so the answer tells nobody which
    /// addresses have one.
    /// </summary>
    private async Task<IResult> MailPasswordAsync(Request request)
    {
        var email = request.LastSegment.Trim();
        if (!outbox.HasRoom(MailKind.Password))
            return OutboxFull(MailKind.Password);

        var (session, account, isOwner, isSettled) = await database.RunAsync(db =>
        {
            var session = db.Authorize(request);
            var account = db.FindAccount(email);
            return account is null
                ? (session, account, false, false)
                : (session, account, db.HoldsCredential(account.PlayerId, session.Device), db.IsSettled(account.PlayerId));
        });
        var asker = new Asker(session.Device, request.Network, isOwner,
            account is not null && owners.Has(account.PlayerId, request.Network), isSettled);
        if (!checks.HasHashingLeft(email: null, session.Device, request.Network)
            || !resetMails.TryTake(email, asker)
            || !checks.TryTakeHashing(email: null, session.Device, request.Network))
            return PasswordChecks.Refuse();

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
                $"This password lets you log in once, within a day: {password}"), MailKind.Password))
                throw new Refusal(Status429TooManyRequests);
        });
        return Answer.Ok;
    }

    private IResult MailFeedback(PlayerCall call, PlayerFeedback message)
    {
        var (email, content, market) = message;
        if (email is { Length: > 0 } && !EmailAddress.IsValid(email))
            return Answer.Status(Status400BadRequest);

        var line = MailLine.Of(
            new Mail(call.Db.Now, "support", email, $"Feedback from player {call.PlayerId} ({market})", content));
        if (string.IsNullOrWhiteSpace(content) || line.Length > MaxFeedbackBytes)
            return Answer.Status(Status400BadRequest);
        if (!outbox.HasRoom(MailKind.Support))
            return OutboxFull(MailKind.Support);

        switch (feedback.TryTake(call.PlayerId, call.Request.Network))
        {
            case FeedbackLimits.Refusal.None:
                return outbox.TryPost(line, MailKind.Support) ? Answer.Ok : OutboxFull(MailKind.Support);
            case FeedbackLimits.Refusal.Network:
                Tell(ref _toldOfNetwork, log => log.LogWarning(
                    "A network address has sent {Count} support messages today, as many as Limits:FeedbackPerNetworkPerDay "
                    + "allows; further ones from there are refused until a day has passed. This is told once.",
                    limits.FeedbackPerNetworkPerDay));
                break;
            case FeedbackLimits.Refusal.All:
                Tell(ref _toldOfAll, log => log.LogWarning(
                    "Players have sent {Count} support messages within an hour, as many as Limits:FeedbackPerHour allows; "
                    + "further ones are refused until the hour has passed. This is told once.", limits.FeedbackPerHour));
                break;
        }

        return Answer.Status(Status429TooManyRequests);
    }

    /// <summary>Support messages stop short of the room kept for mailed passwords, and each kind is told once.</summary>
    private IResult OutboxFull(MailKind kind)
    {
        if (kind == MailKind.Password)
        {
            Tell(ref _toldOfFullOutbox, log => log.LogWarning(
                "The outbox's files hold {Megabytes} MB, as much as Limits:OutboxMegabytes allows: mailed passwords are "
                + "refused until some of them are taken away. This is told once.", limits.OutboxMegabytes));
        }
        else
        {
            Tell(ref _toldOfFullSupport, log => log.LogWarning(
                "The outbox's files hold {Megabytes} MB, all that Limits:OutboxMegabytes allows support messages, which leave "
                + "the last Limits:PasswordMailMegabytes to mailed passwords: support messages are refused until some of them "
                + "are taken away. This is told once.", limits.OutboxMegabytes - limits.PasswordMailMegabytes));
        }

        return Answer.Status(Status429TooManyRequests);
    }

    private void Tell(ref int told, Action<ILogger> log)
    {
        if (Interlocked.Exchange(ref told, 1) == 0)
            log(logger);
    }
}
