/*
 * Reads teams and their members as extensions of Transaction, which turns the holes in the
 * statements into parameters. Queries for teams end in Teams, which builds the records from rows
 * of team_summaries, so a column added to Team has to be read there. MembersOf maps its own rows,
 * and both take the week's helps from Helps.
 */
using Qorvel.Server.Http;
using Qorvel.Server.Lives;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Teams;

internal static class TeamQueries
{
    /// <summary>
    /// Caps the available teams and the search results; BestTeams takes its length from the caller.
    /// </summary>
    private const int ListLength = 50;

    public static Team? FindTeam(this Transaction db, long id) =>
        db.Teams($"SELECT * FROM team_summaries WHERE id = {id}").SingleOrDefault();

    /// <summary>
    /// For a player without a team the inner query gives NULL, which equals no id, so the result is
    /// null.
    /// </summary>
    public static Team? TeamOf(this Transaction db, long playerId) =>
        db.Teams($"SELECT * FROM team_summaries WHERE id = (SELECT team_id FROM members WHERE player_id = {playerId})")
            .SingleOrDefault();

    /// <summary>
    /// The id settles equal scores, so that tied teams keep the same order from one call to the
    /// next.
    /// </summary>
    public static Team[] BestTeams(this Transaction db, int count) =>
        db.Teams($"SELECT * FROM team_summaries ORDER BY score DESC, id LIMIT {count}");

    /// <summary>Teams with room for a player of this level, open ones first.</summary>
    public static Team[] AvailableTeams(this Transaction db, long level) => db.Teams($"""
        SELECT * FROM team_summaries WHERE required_level <= {level} AND member_count < {Team.MaxMembers}
        ORDER BY type, score DESC, id LIMIT {ListLength}
        """);

    /// <summary>Teams whose name holds the text, the closest match first.</summary>
    public static Team[] SearchTeams(this Transaction db, string text) => db.Teams($"""
        SELECT * FROM team_summaries WHERE INSTR(search_name, {TypedText.SearchForm(text)}) > 0
        ORDER BY LENGTH(search_name), score DESC, id LIMIT {ListLength}
        """);

    /// <summary>The highest score first.</summary>
    public static PlayerTeamMemeber[] MembersOf(this Transaction db, long teamId) => db.Query(
        $"SELECT * FROM members JOIN counted_players ON id = player_id WHERE team_id = {teamId} ORDER BY score DESC, seniority",
        row => new PlayerTeamMemeber(
            row.Long("id"), row.Text("name"), row.Int("counted_level"), row.Int("counted_league"), db.Helps(row)));

    private static Team[] Teams(this Transaction db, FormattableString sql) => db.Query(sql, row => new Team(
        new PlayerTeamData(row.Long("id"), row.Text("name"), row.Text("description"), row.Long("leader_id"), row.Int("badge"),
            row.Int("required_level"), row.Int("type"), row.Int("score"), row.Text("zone"), db.Helps(row)),
        row.Int("member_count")));

    /// <summary>
    /// The stored count holds for the week in helps_week alone. With 7 helps stored under an
    /// earlier week the result is 0, so no row needs resetting when the week turns.
    /// </summary>
    private static int Helps(this Transaction db, Row row) =>
        row.Long("helps_week") == HelpWeek.Of(db.Now) ? row.Int("helps") : 0;
}
