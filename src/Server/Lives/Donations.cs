using Qorvel.Server.Accounts;
using Qorvel.Server.Chat;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Lives;

/// <summary>Asking the team for lives and giving them. Of the refusals, the game shows only "StorageLimit".</summary>
internal sealed class Donations(TeamHub hub)
{
    private const int MaxDonors = 5;

    /// <summary>A player who holds this many unused lives may not ask for more.</summary>
    private const int StorageLimit = 9;

    private static readonly TimeSpan AskInterval = TimeSpan.FromSeconds(14_400);

    /// <summary>
    /// The Unix epoch for a player who has never asked. A time later than now was stored while the clock was ahead, and reads
    /// as now, or the player could not ask again until the clock had caught up with it.
    /// </summary>
    public static DateTime LastAsked(Transaction db, long playerId) =>
        db.Number($"SELECT asked_life_at FROM players WHERE id = {playerId}") is not { } asked ? DateTime.UnixEpoch
        : StoredCells.Readable(asked) is { } at && at <= db.Now ? at
        : db.Now;

    public void Ask(Transaction db, long teamId, long askerId)
    {
        if (db.Now - LastAsked(db, askerId) < AskInterval)
        {
            Refuse(db, teamId, askerId, "TimeLimit");
        }
        else if (db.Number($"SELECT COUNT(*) FROM lives WHERE owner_id = {askerId}") >= StorageLimit)
        {
            Refuse(db, teamId, askerId, "StorageLimit");
        }
        else
        {
            db.Execute($"UPDATE players SET asked_life_at = {db.Now} WHERE id = {askerId}");
            db.RemoveRequest(teamId, EMessageType.DonateRequest, askerId);
            db.StoreMessage(teamId, EMessageType.DonateRequest, askerId, WireJson.Write(new DonatePlayersData([])));
            hub.Tell(db, teamId, Envelope.Of(TeamMethods.AskDonation, $"{askerId}"));
        }
    }

    public void Donate(Transaction db, long teamId, long donorId, long askerId)
    {
        var request = db.FindRequest(teamId, EMessageType.DonateRequest, askerId);
        var earlier = request is null ? null : WireJson.Read<DonatePlayersData>(request).DonateData;
        if (earlier is null || donorId == askerId || earlier.Contains(donorId))
        {
            Refuse(db, teamId, donorId, "NotAllowed");
            return;
        }

        var donors = new DonatePlayersData([.. earlier, donorId]);
        if (donors.DonateCount < MaxDonors)
            db.UpdateRequest(teamId, EMessageType.DonateRequest, askerId, WireJson.Write(donors));
        else
            db.RemoveRequest(teamId, EMessageType.DonateRequest, askerId);

        var week = HelpWeek.Of(db.Now);
        db.Execute($"INSERT INTO lives (id, owner_id, sender_id) VALUES ({Secrets.NewToken()}, {askerId}, {donorId})");
        db.Execute($"UPDATE teams SET helps = IIF(helps_week = {week}, helps, 0) + 1, helps_week = {week} WHERE id = {teamId}");
        db.Execute($"""
            UPDATE members SET helps = IIF(helps_week = {week}, helps, 0) + 1, helps_week = {week} WHERE player_id = {donorId}
            """);
        hub.Tell(db, teamId, Envelope.Of(TeamMethods.DonateMember, $"{askerId}&{donorId}"));
    }

    private void Refuse(Transaction db, long teamId, long playerId, string reason) =>
        hub.TellMember(db, teamId, playerId, Envelope.Of(TeamMethods.DonateError, $"{reason}"));
}
