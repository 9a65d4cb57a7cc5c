using Microsoft.Extensions.Logging;
using Qorvel.Server.Accounts;
using Qorvel.Server.Chat;
using Qorvel.Server.Http;
using Qorvel.Server.Limits;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Progress;

/// <summary>
/// The server's copy of each player's progress. The games' signing keys are no secret, so a signed upload proves nothing:
/// progress is taken only as far as a game could have come.
/// </summary>
/// <param name="toldRefusals">
/// Refusals told in the log, by player: anyone may send refused uploads as fast as the connection allows, and a line for each
/// would fill the disk of whoever keeps the log.
/// </param>
internal sealed class ProgressKeeper(TeamHub hub, ServerLimits limits, ILogger logger, RateLimit toldRefusals)
{
    public const int MaxLevel = ProgressCeilings.MaxLevel;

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

    /// <summary>Past the last ordinary level, the game counts on in league levels.</summary>
    public bool AreLevelsInRange(int level, int league) => ProgressCeilings.AreLevelsInRange(level, league, limits.LastLevel);

    /// <summary>
    /// Refuses more levels gained over the stored ones than could have been played since the server last took this player's
    /// progress, with a few to spare. Those spare levels are spent by the uploads that bring them and come back only with the
    /// time to play them, so that many small uploads bring no more than one. A game may bring any ordinary level while the
    /// server holds the player at the first, as a game that has played without it does, but the league then waits for the
    /// time to play it: a refusal starts that time when the server has never taken the player's progress.
    /// </summary>
    /// <returns>Null when the progress is within reach.</returns>
    public IResult? RefuseBeyondReach(Transaction db, Player stored, int level, int league)
    {
        if (ProgressCeilings.GainsLeagueBeforeLastLevel(level, league, stored.League, limits.LastLevel))
            return Refuse(stored.Id, FormattableString.Invariant($"league level {league} at level {level}"));

        var gained = Gained(stored, level, league);
        var since = stored.ProgressAt ?? db.Now;
        var reach = limits.LevelSlack + (long)Math.Floor((db.Now - since).TotalSeconds / limits.SecondsPerLevel);
        if (gained <= reach)
            return null;

        db.Execute($"UPDATE players SET progress_at = {db.Now} WHERE id = {stored.Id} AND progress_at IS NULL");
        return Refuse(stored.Id, FormattableString.Invariant($"{gained} levels gained where {reach} could be played"));
    }

    /// <summary>Logs what no game could have sent, and answers it as the game expects a refusal.</summary>
    public IResult Refuse(long playerId, string reason)
    {
        var player = FormattableString.Invariant($"{playerId}");
        if (toldRefusals.TryTake(player))
        {
            logger.LogWarning("Progress of player {PlayerId} refused: {Reason}{More}", playerId, reason,
                toldRefusals.CanTake(player) ? "" : "; further refusals of this player are not told within the hour");
        }

        return Answer.Status(Status400BadRequest);
    }

    /// <summary>Stores the progress, and tells the player's team when the score has moved.</summary>
    public void Save(Transaction db, Player before, Player after)
    {
        // Levels gained faster than they can be played move the time from which further ones count ahead of now, by no more
        // than the spare levels. It is kept apart from the time stored, which is never ahead of the server's clock.
        var played = TimeSpan.FromSeconds((double)limits.SecondsPerLevel * Gained(before, after.Level, after.League));
        var counted = (before.ProgressAt ?? db.Now) + played;
        var ahead = Math.Clamp((counted - db.Now).Ticks, 0, StoredCells.MostAhead(limits).Ticks);
        db.Execute($"""
            UPDATE players
            SET coins = {after.Coins}, hints = {WireJson.Write(after.Hints)}, level = {after.Level}, league = {after.League},
                stars = {after.Stars}, progress_at = {db.Now}, progress_ahead = {ahead}
            WHERE id = {after.Id}
            """);
        if (after.TeamId is { } teamId && (before.Level, before.League) != (after.Level, after.League))
            hub.Tell(db, teamId, Envelope.Of(TeamMethods.UpdateTeamScore, db.ShownScore(after.Id)));
    }

    /// <summary>League levels gained over the stored ones, and ordinary ones once the player is past the first.</summary>
    private static long Gained(Player stored, int level, int league) =>
        Math.Max(league - stored.League, 0) + (stored.Level > 1 ? Math.Max(level - stored.Level, 0) : 0);
}
