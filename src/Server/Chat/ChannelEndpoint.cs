/*
 * Authorizes a request, upgrades it to a websocket and keeps its link in the hub and the census
 * while it lasts. Enter finds the team and prepares the greeting in one transaction, and the hub
 * attaches the link and sends the greeting after the commit. Link.RunAsync then passes each
 * readable message to HandleAsync, which runs it through TeamCommands in a transaction of its own.
 * The team id is settled on entry and used until the link ends.
 */
using Qorvel.Server.Accounts;
using Qorvel.Server.Http;
using Qorvel.Server.Limits;
using Qorvel.Server.Lives;
using Qorvel.Server.Storage;
using Qorvel.Server.Teams;

namespace Qorvel.Server.Chat;

/// <summary>The websocket over which a member follows the team.</summary>
internal sealed class ChannelEndpoint(
    Database database, TeamHub hub, TeamCommands commands, RateLimit messages, LinkCensus census, CancellationToken stopping)
{
    private const string TokenKey = "SessionToken";

    public void Map(Api api) => api.Open(HttpMethods.Get, "/ws", ServeAsync);

    private async Task<IResult> ServeAsync(Request request)
    {
        var session = await database.RunAsync(db => db.Authorize(request, TokenKey));
        if (!request.Context.WebSockets.IsWebSocketRequest)
            return Answer.Status(Status400BadRequest);

        using var socket = await request.Context.WebSockets.AcceptWebSocketAsync();
        var link = new Link(socket, session);
        if (await database.RunAsync(db => Enter(db, link)) is not { } teamId)
        {
            // A refused upgrade would only make the game retry. This reason tells it that the membership is over.
            link.Close(reason: Status204NoContent);
            // Running a link that is already closing sends the close frame and gives the peer up
            // to five seconds to end its side; messages that still arrive are ignored.
            await link.RunAsync(_ => Task.CompletedTask, stopping);
            return Results.Empty;
        }

        census.Add(link);
        try
        {
            await link.RunAsync(message => HandleAsync(link, teamId, message), stopping);
            return Results.Empty;
        }
        finally
        {
            // Changes nothing if the hub has already removed the link, as it does after a kick or
            // when a newer link replaces this one.
            hub.Detach(teamId, link);
            census.Remove(link);
        }
    }

    private long? Enter(Transaction db, Link link)
    {
        var playerId = link.Session.PlayerId;
        if (db.TeamOf(playerId) is not { } team)
            return null;

        // The update matches the row only while the flag is unset, so the entry that sets it
        // carries the reward and a later one, changing 0 rows, does not.
        var isFirstMembership =
            db.Execute($"UPDATE players SET team_rewarded = TRUE WHERE id = {playerId} AND NOT team_rewarded") > 0;
        var status = new PlayerSocialData
        {
            TeamInfo = team.Info,
            Members = db.MembersOf(team.Id),
            TeamMessages = [.. db.RecentMessages(team.Id, forLeader: team.LeaderId == playerId).Select(WireJson.Write)],
            DonateDate = Donations.LastAsked(db, playerId).ToBinary(),
            HasTeamReward = isFirstMembership,
        };
        hub.Attach(db, team.Id, link, online => Envelope.Of(TeamMethods.TeamStatus, status with { OnlinePlayers = online }));
        return team.Id;
    }

    private async Task HandleAsync(Link link, long teamId, RealTimeMessage message)
    {
        // Counted by player, so links from several devices share one allowance, and a message
        // beyond it opens no transaction.
        if (!messages.TryTake(FormattableString.Invariant($"{link.Session.PlayerId}")))
        {
            Refuse(Status429TooManyRequests);
            return;
        }

        try
        {
            await database.RunAsync(db =>
            {
                // Leaving, a kick and a logout close the link within their own turn, so an open link still has its rights.
                if (!link.IsClosing)
                    commands.Run(db, teamId, link.Session.PlayerId, message);
            });
        }
        catch (Refusal refusal)
        {
            Refuse(refusal.Status);
        }

        void Refuse(int status) =>
            link.Send(Envelope.Of(TeamMethods.Error, $"{TypedText.Tidy(message.MethodName, 32)} refused with {status}"));
    }
}
