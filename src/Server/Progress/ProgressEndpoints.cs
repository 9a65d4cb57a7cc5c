using Qorvel.Server.Http;

namespace Qorvel.Server.Progress;

internal sealed class ProgressEndpoints(ProgressKeeper progress, ServerLimits limits)
{
    private const int MaxStars = 39;

    public void Map(Api api) => api.Signed("/GameData/SyncGameData/{version}/{guid}", Upload);

    /// <summary>The answer is empty: a copy in it would make the game reload, throwing the player out of the level.</summary>
    private IResult Upload(PlayerCall call)
    {
        var upload = call.Request.Json<PlayerServerData>();
        call.Session.RequirePlayer(upload.PlayerId);
        var hints = upload.PowerUpCounts ?? [];
        if (!progress.AreLevelsInRange(upload.LevelIndex, upload.LeagueLevel))
            return progress.Refuse(call.PlayerId, FormattableString.Invariant($"level {upload.LevelIndex}, league {upload.LeagueLevel}"));
        if (upload.CoinCount > limits.MaxCoins || hints.Any(count => count < 0))
            return progress.Refuse(call.PlayerId, FormattableString.Invariant($"{upload.CoinCount} coins, hints {string.Join(' ', hints)}"));

        // A device that lags behind another of the same account must not set the account back. It catches up when it next starts.
        var stored = call.Player;
        if (upload.LevelIndex < stored.Level)
            return Answer.Ok;

        var league = Math.Max(upload.LeagueLevel, stored.League);
        if (progress.RefuseBeyondReach(call.Db, stored, upload.LevelIndex, league) is { } refusal)
            return refusal;

        progress.Save(call.Db, stored, stored with
        {
            Coins = upload.CoinCount,
            Hints = [.. stored.Hints.Select((count, kind) => kind < hints.Length ? hints[kind] : count)],
            Level = upload.LevelIndex,
            League = league,
            Stars = Math.Clamp(upload.EarnedStars, 0, MaxStars),
        });
        return Answer.Ok;
    }
}
