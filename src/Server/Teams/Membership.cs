using Qorvel.Server.Accounts;
using Qorvel.Server.Chat;
using Qorvel.Server.Http;
using Qorvel.Server.Progress;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Teams;

/// <summary>Who founds, enters and leaves a team. Every change is told to the members who are online.</summary>
internal sealed partial class Membership(TeamHub hub)
{
    private const int MaxNameLength = 25;
    private const int MaxDescriptionLength = 300;
    private const int MaxZoneLength = 32;
    private const int MaxBadge = 999;

    /// <summary>
    /// Tidies what the founder typed, which is done before the transaction: the name trimmed, the description and the zone
    /// tidied, and whether the description held only what shows nothing.
    /// </summary>
    public static (CreateTeamData Form, bool IsDescriptionInvisible) Prepare(CreateTeamData form)
    {
        var description = TypedText.Tidy(form.Description, MaxDescriptionLength);
        var tidy = form with
        {
            Name = form.Name.Trim(),
            Description = description,
            ZoneId = TypedText.Tidy(form.ZoneId, MaxZoneLength),
        };
        return (tidy, TypedText.WasOnlyInvisible(form.Description, description));
    }

    /// <summary>
    /// Tidies the new description before the transaction, so that tidying it again there costs little; null when it held
    /// only what shows nothing.
    /// </summary>
    public static NewTeamInfo? Prepare(NewTeamInfo info)
    {
        var description = TypedText.Tidy(info.Description, MaxDescriptionLength);
        return TypedText.WasOnlyInvisible(info.Description, description) ? null : info with { Description = description };
    }

    /// <param name="typed">As <see cref="Prepare(CreateTeamData)"/> made it.</param>
    /// <returns>The new team's id.</returns>
    public static long Found(Transaction db, Player founder, (CreateTeamData Form, bool IsDescriptionInvisible) typed)
    {
        var (form, isDescriptionInvisible) = typed;
        var (name, description) = (form.Name, form.Description);
        if (founder.TeamId is not null)
            throw new Refusal(TeamStatusCodes.AlreadyInTeam);
        if (!TypedText.IsName(name, MaxNameLength) || isDescriptionInvisible
            || form.FlagId is < 0 or > MaxBadge || !AreTerms(form.Type, form.RequierLevel))
            throw new Refusal(TeamStatusCodes.Invalid);
        if (CountedLevel(db, founder.Id) < Math.Max(form.RequierLevel, Team.FirstLevel))
            throw new Refusal(TeamStatusCodes.LevelTooLow);

        var teamId = db.Number($"""
            INSERT INTO teams (name, search_name, description, leader_id, required_level, badge, type, zone)
            VALUES ({name}, {TypedText.SearchForm(name)}, {description}, {founder.Id},
                {form.RequierLevel}, {form.FlagId}, {form.Type}, {form.ZoneId})
            RETURNING id
            """)!.Value;
        db.Execute($"INSERT INTO members (player_id, team_id) VALUES ({founder.Id}, {teamId})");
        return teamId;
    }

    /// <returns>200 when the player is now a member, or else one of <see cref="TeamStatusCodes"/>.</returns>
    public int Join(Transaction db, Player player, long teamId)
    {
        if (player.TeamId is not null)
            return TeamStatusCodes.AlreadyInTeam;
        if (db.FindTeam(teamId) is not { } team)
            return TeamStatusCodes.Invalid;
        if (FindBar(db, team, player.Id) is { } status)
            return status;
        if (team.IsFull)
            return TeamStatusCodes.TeamFull;
        if (CountedLevel(db, player.Id) < team.Info.RequierLevel)
            return TeamStatusCodes.LevelTooLow;

        if (team.Info.Type == Team.Open)
        {
            Add(db, team, player);
            return Status200OK;
        }

        if (db.FindRequest(teamId, EMessageType.JoinReqeust, player.Id) is not null)
            return TeamStatusCodes.AlreadyRequested;

        db.StoreMessage(teamId, EMessageType.JoinReqeust, player.Id, player.Name);
        hub.TellMember(db, teamId, team.LeaderId, Application(player.Id, player.Name));
        return TeamStatusCodes.RequestFiled;
    }

    /// <summary>The longest-standing member succeeds a leader who leaves. The last one to leave ends the team.</summary>
    public void Leave(Transaction db, long playerId)
    {
        var team = db.TeamOf(playerId) ?? throw new Refusal(Status403Forbidden);
        var leaderId = team.LeaderId == playerId ? Successor(db, team) : team.LeaderId;
        Remove(db, team, playerId, Envelope.Of(TeamMethods.LeaveTeam, $"{playerId}&{leaderId ?? 0}"));
        if (leaderId is not { } leader)
        {
            db.Execute($"DELETE FROM teams WHERE id = {team.Id}");
        }
        else if (leader != team.LeaderId)
        {
            db.Execute($"UPDATE teams SET leader_id = {leader} WHERE id = {team.Id}");
            foreach (var request in db.JoinRequests(team.Id))
                hub.TellMember(db, team.Id, leader, Application(request.SenderId, request.SenderName));
        }
    }

    /// <summary>A new player's levels count for teams only as far as they could have been played, as on the boards.</summary>
    private static int CountedLevel(Transaction db, long playerId) => db.ShownScore(playerId).LevelScore;

    private static bool AreTerms(int type, int requiredLevel) =>
        type is Team.Open or Team.Closed && requiredLevel is >= 0 and <= ProgressKeeper.MaxLevel;

    private static long? Successor(Transaction db, Team team) =>
        db.Number($"SELECT player_id FROM members WHERE team_id = {team.Id} AND player_id <> {team.LeaderId} ORDER BY seniority");

    private static Envelope Application(long playerId, string name) =>
        Envelope.Of(TeamMethods.JoinRequest, new JoinRequestData(playerId, name));

    private void Add(Transaction db, Team team, Player player)
    {
        db.Execute($"INSERT INTO members (player_id, team_id) VALUES ({player.Id}, {team.Id})");
        var score = db.ShownScore(player.Id);
        hub.Tell(db, team.Id, Envelope.Of(
            TeamMethods.AddNewMember, new AddMemberData(player.Id, player.Name, score.LevelScore, score.LeagueScore)));
    }

    /// <summary>The departing member hears the news too, before the channel closes.</summary>
    private void Remove(Transaction db, Team team, long playerId, Envelope news)
    {
        db.Execute($"DELETE FROM members WHERE player_id = {playerId}");
        db.RemoveRequest(team.Id, EMessageType.DonateRequest, playerId);
        hub.Tell(db, team.Id, news);
        hub.DropMember(db, team.Id, playerId);
    }
}
