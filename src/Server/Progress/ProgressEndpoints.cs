using Qorvel.Server.Http;

namespace Qorvel.Server.Progress;

internal sealed class ProgressEndpoints(ProgressKeeper progress, ServerLimits limits)
{
    private const int MaxStars = ProgressCeilings.MaxStars;
    private const int MaxHints = ProgressCeilings.MaxHints;

    public void Map(Api api) => api.Signed<PlayerServerData>(
        "/GameData/SyncGameData/{version}/{guid}", Upload, ProgressCeilings.MaxUploadBytes(limits.LastLevel));

    /// <summary>The answer is empty: a copy in it would make the game reload, throwing the player out of the level.</summary>
    private IResult Upload(PlayerCall call, PlayerServerData upload)
    {
        call.Session.RequirePlayer(upload.PlayerId);
        var (level, league, coins, hints) = (upload.LevelIndex, upload.LeagueLevel, upload.CoinCount, upload.PowerUpCounts ?? []);
        if (!progress.AreLevelsInRange(level, league))
            return progress.Refuse(call.PlayerId, FormattableString.Invariant($"level {level}, league {league}"));
        if (coins > limits.MaxCoins || hints.Any(count => count is < 0 or > MaxHints))
            return progress.Refuse(call.PlayerId, FormattableString.Invariant($"{coins} coins, hints {string.Join(' ', hints)}"));

        // A device that lags behind another of the same account must not set the account back. It catches up when it next starts.
        var stored = call.Player;
        if (level < stored.Level)
            return Answer.Ok;

        league = Math.Max(league, stored.League);
        if (progress.RefuseBeyondReach(call.Db, stored, level, league) is { } refusal)
            return refusal;

        progress.Save(call.Db, stored, stored with
        {
            Coins = coins,
            Hints = [.. stored.Hints.Select((count, kind) => kind < hints.Length ? hints[kind] : count)],
            Level = level,
            League = league,
            Stars = Math.Clamp(upload.EarnedStars, 0, MaxStars),
        });
        return Answer.Ok;
    }
}
