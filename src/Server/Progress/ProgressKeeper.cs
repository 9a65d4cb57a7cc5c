using Qorvel.Server.Accounts;
using Qorvel.Server.Chat;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Progress;

/// <summary>The server's copy of each player's progress.</summary>
internal sealed class ProgressKeeper(TeamHub hub)
{
    /// <summary>The game keeps the level and the league level in 15 bits each.</summary>
    public const int MaxLevel = 0x7FFF;

    /// <summary>
    /// The game adopts a copy that has more unlocked than its own, interrupting play. So the boost stays locked, and each hint
    /// opens at exactly the level at which the game opens it.
    /// </summary>
    public static PlayerServerData CopyOf(Player player) => new()
    {
        PlayerId = player.Id,
        IsPowerUpLock = [player.Level < 3, player.Level < 15, player.Level < 50, false],
        CoinCount = player.Coins,
        PowerUpCounts = player.Hints,
        LevelIndex = player.Level,
        LeagueLevel = player.League,
        EarnedStars = player.Stars,
        IsBoostLock = true,
        TeamId = player.TeamId ?? -1,
    };

    public static bool AreLevelsInRange(int level, int league) => level is >= 1 and <= MaxLevel && league is >= 0 and <= MaxLevel;

    /// <summary>Stores the progress, and tells the player's team when the score has moved.</summary>
    public void Save(Transaction db, Player before, Player after)
    {
        db.Execute($"""
            UPDATE players
            SET coins = {after.Coins}, hints = {WireJson.Write(after.Hints)}, level = {after.Level}, league = {after.League},
                stars = {after.Stars}
            WHERE id = {after.Id}
            """);
        if (after.TeamId is { } teamId && (before.Level, before.League) != (after.Level, after.League))
        {
            var score = new MemberScoreData(after.Id, after.Level, after.League);
            hub.Tell(db, teamId, Envelope.Of(TeamMethods.UpdateTeamScore, score));
        }
    }
}
