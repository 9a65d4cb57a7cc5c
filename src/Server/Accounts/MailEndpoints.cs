using Qorvel.Server.Http;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Accounts;

/// <summary>The two requests that end in a mail: a forgotten password and a message to support.</summary>
internal sealed class MailEndpoints(Database database, Outbox outbox)
{
    private const int OneTimePasswordLength = 12;
    private const int MaxFeedbackLength = 20_000;

    private static readonly TimeSpan OneTimePasswordLife = TimeSpan.FromDays(1);

    public void Map(Api api)
    {
        api.Open(HttpMethods.Get, "/Authenticate/ForgotPassword/{version}/{guid}/{playerId}/{email}", MailPasswordAsync);
        api.ForPlayer(HttpMethods.Post, "/Support/Feedback/{version}/{guid}/{playerId}", MailFeedback);
    }

    /// <summary>Anyone can ask for this mail, so the account's password and logins stay as they are.</summary>
    private async Task<IResult> MailPasswordAsync(Request request)
    {
        var (_, account) = await database.RunAsync(db => (db.Authorize(request), db.FindAccount(request.LastSegment)));
        if (account is null)
            return Answer.Status(Status204NoContent);

        var password = Secrets.NewCode(OneTimePasswordLength);
        var hash = Secrets.HashPassword(password);
        await database.RunAsync(db =>
        {
            db.Execute($"""
                UPDATE accounts SET one_time_hash = {hash}, one_time_until = {db.Now + OneTimePasswordLife}
                WHERE player_id = {account.PlayerId}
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

        outbox.Post(new Mail(call.Db.Now, "support", email, $"Feedback from player {call.PlayerId} ({market})", content));
        return Answer.Ok;
    }
}
