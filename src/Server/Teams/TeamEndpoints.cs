/*
 * Binds the team routes to Membership, which makes the changes, and to TeamQueries, which reads.
 * The two list routes go through ListAsync, which checks the scan limit and then reads by
 * Database.ReadAsync; the rest work on the Db of their PlayerCall. Joining, leaving and editing
 * pass through Told, which charges the player's message allowance before the change runs. Refusals
 * thrown by Membership are not caught here.
 */
using Qorvel.Server.Accounts;
using Qorvel.Server.Http;
using Qorvel.Server.Limits;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Teams;

/// <param name="messages">
/// What a player sends over the team channels. Joining, leaving and editing are told to every member as a message is, so
/// they count among them.
/// </param>
/// <param name="lists">The lists of teams read every team and its members, beside the writers and only so often.</param>
internal sealed class TeamEndpoints(Membership membership, RateLimit messages, Database database, ScanLimits lists)
{
    public void Map(Api api)
    {
        // No matching team is answered with 204 here, whereas the search below returns an empty
        // list.
        api.ForReader(HttpMethods.Get, "/Team/AvailableTeam/{version}/{guid}/{playerId}/{level}/{zone}",
            (session, request) => ListAsync(session, request, db => db.AvailableTeams(request.Number("level")) is [_, ..] teams
                ? List(teams)
                : Answer.Status(Status204NoContent)));
        api.ForReader(HttpMethods.Get, "/Team/FindTeam/{version}/{guid}/{playerId}/{pattern}",
            (session, request) => ListAsync(session, request, db => List(db.SearchTeams(request.LastSegment))));
        // A player without a team gets -1.
        api.ForPlayer(HttpMethods.Get, "/Team/CheckTeamState/{version}/{guid}/{playerId}",
            call => Answer.Number(call.Player.TeamId ?? -1));
        api.ForPlayer(HttpMethods.Get, "/Team/TeamMemberInfo/{version}/{guid}/{playerId}/{teamId}",
            call => Describe(call, (team, members) => new TeamMembersData(team.LeaderId, members)));
        api.ForPlayer(HttpMethods.Get, "/Team/TeamFullData",
            call => Describe(call, (team, members) => new TeamFullData(team.Summary, members)));

        // Prepare tidies the form ahead of the transaction. Founding skips Told, as a new team has
        // no other members to tell.
        api.ForPlayer<CreateTeamData, (CreateTeamData, bool)>(
            "/Team/CreateTeam/{version}/{guid}", form => Membership.Prepare(form), Create);
        api.ForPlayer(HttpMethods.Get, "/Team/JoinTeam/{version}/{guid}/{playerId}/{teamId}",
            call => Told(call, () => Answer.Status(membership.Join(call.Db, call.Player, call.Request.Number("teamId")))));
        api.ForPlayer(HttpMethods.Get, "/Team/LeaveTeam/{version}/{guid}/{playerId}", call => Told(call, () => Leave(call)));
        api.ForPlayer<NewTeamInfo, NewTeamInfo>("/Team/UpdateTeamInfo/{version}/{guid}", Membership.Prepare,
            (call, info) => Told(call, () => Edit(call, info)));
    }

    /// <summary>
    /// The allowance is taken first, so a refused call changes nothing, while a change that is then
    /// refused by Membership has still used its share.
    /// </summary>
    private IResult Told(PlayerCall call, Func<IResult> change) =>
        messages.TryTake(FormattableString.Invariant($"{call.PlayerId}")) ? change() : Answer.Status(Status429TooManyRequests);

    /// <summary>
    /// Both list routes pass the same "teams" name to the limit. It is asked before ReadAsync, so a
    /// refused request costs no database read.
    /// </summary>
    private async Task<IResult> ListAsync(Session session, Request request, Func<Transaction, IResult> list) =>
        lists.TryTake("teams", session.PlayerId, request.Network)
            ? await database.ReadAsync(list)
            : Answer.Status(Status429TooManyRequests);

    private static IResult List(Team[] teams) => Answer.Json(new TeamSearchResult([.. teams.Select(team => team.Summary)]));

    /// <summary>
    /// The team asked for need not be the caller's own. Its members are read only once it is found;
    /// an unknown id gives 204.
    /// </summary>
    private static IResult Describe<T>(PlayerCall call, Func<Team, PlayerTeamMemeber[], T> describe) =>
        call.Db.FindTeam(call.Request.Number("teamId")) is { } team
            ? Answer.Json(describe(team, call.Db.MembersOf(team.Id)))
            : Answer.Status(Status204NoContent);

    private static IResult Create(PlayerCall call, (CreateTeamData Form, bool IsDescriptionInvisible) typed)
    {
        // The form carries a player id of its own, which is checked against the session before
        // anything is stored. The founder is then taken from the call, not from the form.
        call.Session.RequirePlayer(typed.Form.PlayerId);
        return Answer.Number(Membership.Found(call.Db, call.Player, typed));
    }

    private IResult Leave(PlayerCall call)
    {
        membership.Leave(call.Db, call.PlayerId);
        return Answer.Ok;
    }

    private IResult Edit(PlayerCall call, NewTeamInfo info)
    {
        // The caller's id is passed as the leader's; LedBy inside Edit refuses it when that player
        // leads no team.
        membership.Edit(call.Db, call.PlayerId, info);
        return Answer.Ok;
    }
}
