using Microsoft.Extensions.Logging;
using Qorvel.Server.Http;
using Qorvel.Server.Progress;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Accounts;

/// <summary>Tokens do not expire, because a running game never authenticates again.</summary>
internal static class Sessions
{
    /// <summary>A device runs one game at a time, so its older tokens are of no use to anyone honest.</summary>
    private const int KeptPerDevice = 10;

    private const int CredentialsKeptPerDevice = 3;

    /// <summary>Refuses with 401 unless the token is known and belongs to the player that the address names, if any.</summary>
    public static Session Authorize(this Transaction db, Request request, string tokenKey = "guid")
    {
        var hash = Secrets.Fingerprint(request.Text(tokenKey));
        var session = db.Query($"SELECT player_id, device FROM sessions WHERE token_hash = {hash}", Read).SingleOrDefault()
            ?? throw new Refusal(Status401Unauthorized);
        if (request.Text("playerId").Length > 0)
            session.RequirePlayer(request.Number("playerId"));
        if (!db.Reads && db.Number($"SELECT 1 FROM players WHERE id = {session.PlayerId}") is null)
            db.KeepPlayer(session.PlayerId);
        return session;
    }

    /// <summary>
    /// A player whose row was lost, by hand or with a damaged database, is made anew, and its game brings its progress. Every
    /// request that names a player and may write goes through here or <see cref="StartSession"/>, so none finds the row
    /// missing; a read beside the writers leaves it to the next of those.
    /// </summary>
    private static void KeepPlayer(this Transaction db, long playerId)
    {
        if (db.Execute($"INSERT OR IGNORE INTO players (id, created_at) VALUES ({playerId}, {db.Now})") > 0)
            db.Log.LogWarning("The player {Id} was missing from the players; it starts anew.", playerId);
    }

    /// <summary>Issues a token, and gathers everything else that answers an authentication or a login.</summary>
    public static AuthenticationResult StartSession(this Transaction db, Session session, string credential = "")
    {
        db.KeepPlayer(session.PlayerId);

        var token = Secrets.NewToken();
        db.Execute($"""
            INSERT INTO sessions (token_hash, player_id, device)
            VALUES ({Secrets.Fingerprint(token)}, {session.PlayerId}, {session.Device})
            """);
        db.Execute($"""
            DELETE FROM sessions WHERE id IN
                (SELECT id FROM sessions WHERE device = {session.Device} ORDER BY id DESC LIMIT -1 OFFSET {KeptPerDevice})
            """);

        var player = db.GetPlayer(session.PlayerId);
        var cookie = new PlayerCookie
        {
            PlayerId = player.Id,
            AvatarName = player.Name,
            PlayerUserName = db.Text($"SELECT email FROM accounts WHERE player_id = {player.Id}") ?? "",
            PlayerPassword = credential,
            SessionToken = token,
        };
        var group = db.Number($"SELECT group_id FROM devices WHERE hash = {session.Device}") ?? -1;
        return new AuthenticationResult(cookie, ProgressKeeper.CopyOf(player), (int)group);
    }

    /// <summary>
    /// A random stand-in for the account's password, which the device keeps until it logs out. The device keeps the last one
    /// it was given, so the older ones are of use only while an answer is lost.
    /// </summary>
    public static string IssueCredential(this Transaction db, Session session)
    {
        var credential = Secrets.NewToken();
        db.Execute($"INSERT INTO credentials VALUES ({Secrets.Fingerprint(credential)}, {session.PlayerId}, {session.Device})");
        db.Execute($"""
            DELETE FROM credentials WHERE rowid IN (
                SELECT rowid FROM credentials WHERE player_id = {session.PlayerId} AND device = {session.Device}
                ORDER BY rowid DESC LIMIT -1 OFFSET {CredentialsKeptPerDevice})
            """);
        return credential;
    }

    public static bool HoldsCredential(this Transaction db, long playerId, string device) =>
        db.Number($"SELECT 1 FROM credentials WHERE player_id = {playerId} AND device = {device}") is not null;

    /// <summary>The player and device that a credential was issued to. Refuses with 401 when it is not this account's.</summary>
    public static Session CheckCredential(this Transaction db, string email, string credential) =>
        db.Query($"""
            SELECT player_id, device FROM credentials JOIN accounts USING (player_id)
            WHERE hash = {Secrets.Fingerprint(credential)} AND email = {email.Trim()}
            """, Read).SingleOrDefault() ?? throw new Refusal(Status401Unauthorized);

    private static Session Read(Row row) => new(row.Long("player_id"), row.Text("device"));
}
