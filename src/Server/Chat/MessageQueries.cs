using Qorvel.Server.Storage;

namespace Qorvel.Server.Chat;

/// <summary>A team's stored messages: its latest chat, and at most one open request of each kind for each player.</summary>
internal static class MessageQueries
{
    /// <summary>The game shows no more than this.</summary>
    public const int Shown = 55;

    public static void StoreMessage(this Transaction db, long teamId, EMessageType type, long senderId, string meta) =>
        db.Execute($"""
            INSERT INTO messages (team_id, type, sender_id, created_at, meta)
            VALUES ({teamId}, {type}, {senderId}, {db.Now}, {meta})
            """);

    /// <summary>Oldest first. Chat never crowds out a join request, whose sender would otherwise wait for ever.</summary>
    public static MessageContent[] RecentMessages(this Transaction db, long teamId, bool forLeader) => db.Query($"""
        SELECT * FROM (
            SELECT * FROM messages WHERE team_id = {teamId} AND ({forLeader} OR type <> {EMessageType.JoinReqeust})
            ORDER BY type = {EMessageType.JoinReqeust} DESC, id DESC LIMIT {Shown})
        ORDER BY id
        """, Read);

    public static MessageContent[] JoinRequests(this Transaction db, long teamId) =>
        db.Query($"SELECT * FROM messages WHERE team_id = {teamId} AND type = {EMessageType.JoinReqeust} ORDER BY id", Read);

    /// <returns>The request's meta text, or null when the player has no such request open.</returns>
    public static string? FindRequest(this Transaction db, long teamId, EMessageType type, long senderId) =>
        db.Text($"SELECT meta FROM messages WHERE team_id = {teamId} AND type = {type} AND sender_id = {senderId}");

    public static void UpdateRequest(this Transaction db, long teamId, EMessageType type, long senderId, string meta) =>
        db.Execute($"UPDATE messages SET meta = {meta} WHERE team_id = {teamId} AND type = {type} AND sender_id = {senderId}");

    /// <returns>Whether there was one.</returns>
    public static bool RemoveRequest(this Transaction db, long teamId, EMessageType type, long senderId) =>
        db.Execute($"DELETE FROM messages WHERE team_id = {teamId} AND type = {type} AND sender_id = {senderId}") > 0;

    public static void RemoveJoinRequests(this Transaction db, long teamId) =>
        db.Execute($"DELETE FROM messages WHERE team_id = {teamId} AND type = {EMessageType.JoinReqeust}");

    public static void ForgetOldChat(this Transaction db, long teamId) => db.Execute($"""
        DELETE FROM messages WHERE id IN (
            SELECT id FROM messages WHERE team_id = {teamId} AND type = {EMessageType.Chat}
            ORDER BY id DESC LIMIT -1 OFFSET {Shown})
        """);

    private static MessageContent Read(Row row) =>
        new((EMessageType)row.Int("type"), row.Long("sender_id"), row.Long("created_at"), row.Text("meta"));
}
