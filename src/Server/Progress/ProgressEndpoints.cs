using Qorvel.Server.Http;

namespace Qorvel.Server.Progress;

internal sealed class ProgressEndpoints(ProgressKeeper progress)
{
    private const uint MaxCoins = (1 << 28) - 1;
    private const int MaxStars = 39;

    public void Map(Api api) => api.Signed("/GameData/SyncGameData/{version}/{guid}", Upload);

    /// <summary>The answer is empty: a copy in it would make the game reload, throwing the player out of the level.</summary>
    private IResult Upload(PlayerCall call)
    {
        var upload = call.Request.Json<PlayerServerData>();
        call.Session.RequirePlayer(upload.PlayerId);
        if (!ProgressKeeper.AreLevelsInRange(upload.LevelIndex, upload.LeagueLevel) || upload.CoinCount > MaxCoins)
            return Answer.Status(Status400BadRequest);

        // A device that lags behind another of the same account must not set the account back. It catches up when it next starts.
        var stored = call.Player;
        if (upload.LevelIndex < stored.Level)
            return Answer.Ok;

        var hints = upload.PowerUpCounts ?? [];
        progress.Save(call.Db, stored, stored with
        {
            Coins = upload.CoinCount,
            Hints = [.. stored.Hints.Select((count, kind) => kind < hints.Length ? Math.Max(hints[kind], 0) : count)],
            Level = upload.LevelIndex,
            League = Math.Max(upload.LeagueLevel, stored.League),
            Stars = Math.Clamp(upload.EarnedStars, 0, MaxStars),
        });
        return Answer.Ok;
    }
}
