/*
 * Lets the leader answer join requests, kick members and change the team's terms. The public
 * methods begin with LedBy, so the team they act on comes from the caller's own membership and not
 * from the request. Accept ends in Add and Kick in Remove, the same steps that Join and Leave
 * take. A denied or kicked player gets a row in bars, which Join looks up through FindBar before
 * it weighs room and level.
 */
using Qorvel.Server.Accounts;
using Qorvel.Server.Chat;
using Qorvel.Server.Http;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Teams;

// What only a leader may do. Anyone else is refused with 403.
internal sealed partial class Membership
{
    /// <summary>How long a player who was kicked or denied must wait before trying that team again.</summary>
    private static readonly TimeSpan BarLength = TimeSpan.FromDays(1);

    public void Accept(Transaction db, long leaderId, long applicantId)
    {
        var team = LedBy(db, leaderId);
        // The request is used up whatever comes of it. Without one, only an applicant who is
        // already in this team gets past the 404, so accepting twice is answered with "Member".
        var hadAsked = db.RemoveRequest(team.Id, EMessageType.JoinReqeust, applicantId);
        if (!hadAsked && db.TeamOf(applicantId)?.Id != team.Id)
            throw new Refusal(Status404NotFound);

        var applicant = db.GetPlayer(applicantId);
        // The first match wins: a player already in a team is reported as such even when this team
        // is also full or the level too low.
        var obstacle = applicant switch
        {
            { TeamId: { } current } => current == team.Id ? "Member" : "OtherTeam",
            _ when team.IsFull => "Full",
            _ when CountedLevel(db, applicant.Id) < team.Info.RequierLevel => "Level",
            _ => null,
        };
        if (obstacle is null)
        {
            Add(db, team, applicant);
            return;
        }

        // A full team can take none of the others who wait either, so their requests go as well.
        if (obstacle == "Full")
            db.RemoveJoinRequests(team.Id);
        hub.TellMember(db, team.Id, leaderId, Envelope.Of(TeamMethods.JoinError, $"{obstacle}&{applicantId}"));
    }

    public void Deny(Transaction db, long leaderId, long applicantId)
    {
        var team = LedBy(db, leaderId);
        // The bar needs a request that was really pending; the leader is told of the denial either
        // way.
        if (db.RemoveRequest(team.Id, EMessageType.JoinReqeust, applicantId))
            Bar(db, team, applicantId, TeamStatusCodes.RequestDenied);
        hub.TellMember(db, team.Id, leaderId, Envelope.Of(TeamMethods.DenyJoinRequest, $"{applicantId}"));
    }

    public void Kick(Transaction db, long leaderId, long memberId)
    {
        var team = LedBy(db, leaderId);
        // A leader cannot be kicked, since only Leave appoints a successor.
        if (memberId == leaderId || db.TeamOf(memberId)?.Id != team.Id)
            throw new Refusal(Status404NotFound);

        Bar(db, team, memberId, TeamStatusCodes.KickedOut);
        Remove(db, team, memberId, Envelope.Of(TeamMethods.KickMember, $"{memberId}"));
    }

    public void Edit(Transaction db, long leaderId, NewTeamInfo info)
    {
        var team = LedBy(db, leaderId);
        var description = TypedText.Tidy(info.Description, MaxDescriptionLength);
        if (!AreTerms(info.TeamType, info.RequireLevel) || TypedText.WasOnlyInvisible(info.Description, description))
            throw new Refusal(Status400BadRequest);

        // Written back because the same object is sent to the members below, who should see the
        // text that was stored.
        info.Description = description;
        db.Execute($"""
            UPDATE teams SET description = {info.Description}, type = {info.TeamType}, required_level = {info.RequireLevel}
            WHERE id = {team.Id}
            """);
        // Join adds players to an open team at once, so requests have no more use there.
        if (info.TeamType == Team.Open)
            db.RemoveJoinRequests(team.Id);
        hub.Tell(db, team.Id, Envelope.Of(TeamMethods.UpdateTeamInfo, info));
    }

    private static Team LedBy(Transaction db, long playerId) =>
        db.TeamOf(playerId) is { } team && team.LeaderId == playerId ? team : throw new Refusal(Status403Forbidden);

    /// <summary>
    /// Gives the status that Join returns to the player, or null once the bar has run out. A bar
    /// set at noon no longer counts at noon the next day, as until must be later than now.
    /// </summary>
    private static int? FindBar(Transaction db, Team team, long playerId) =>
        (int?)db.Number($"SELECT status FROM bars WHERE team_id = {team.Id} AND player_id = {playerId} AND until > {db.Now}");

    /// <summary>
    /// The values go in by position, so their order must match the columns of bars. A row that
    /// conflicts with the new one is replaced.
    /// </summary>
    private static void Bar(Transaction db, Team team, long playerId, int status) =>
        db.Execute($"INSERT OR REPLACE INTO bars VALUES ({team.Id}, {playerId}, {status}, {db.Now + BarLength})");
}
