using Qorvel.Protocol;

namespace Qorvel.Profile;

public sealed partial class PlayerProfile
{
    private const string StarChestTutorialKey = "StarChestTutorial";
    private const int StarChestTutorialLevel = 5;

    /// <summary>The league level is kept in 15 bits.</summary>
    private const int MaxLeagueLevel = 0x7FFF;

    public void SetRemoteGameData(PlayerServerData remoteGameData)
    {
        var wasGuest = PlayerId == 0;
        LoadExtraWords(remoteGameData.PlayerId, inheritFrom: wasGuest ? BonusWordKeys.Of(0) : null);
        if (wasGuest)
            AppFacade.Data.PlayerData.ConvertExtraWordFormPlayers(0, remoteGameData.PlayerId, remoteGameData.LevelIndex);

        ref var data = ref ChangeGameData();
        data.SetPlayerId(remoteGameData.PlayerId);
        data.CoinCount = (uint)InReach("coinCount", remoteGameData.CoinCount, 0, PlayerGameData.MaxCoins);
        data.LevelIndex = (int)InReach("levelIndex", remoteGameData.LevelIndex, 1, _levelManager.MaxGameLevel + 1);
        data.LeagueLevel = (int)InReach("leagueLevel", remoteGameData.LeagueLevel, 0, MaxLeagueLevel);
        if (data.LevelIndex > _levelManager.MaxGameLevel)
            data.LeagueLevel = Math.Max(1, data.LeagueLevel);
        data.EarnedStars = (int)InReach("earnStarts", remoteGameData.EarnedStars, 0, PlayerGameData.MaxStars);
        data.BoostLock = remoteGameData.IsBoostLock;
        var hints = Within("powerUpCounts", remoteGameData.PowerUpCounts)?.Select((count, kind) =>
            count == PlayerGameData.LockedHintMark ? count : (int)InReach($"powerUpCounts[{kind}]", count, 0, PlayerGameData.MaxHints));
        data.AdoptHints(hints?.ToArray(), Within("isPowerUpLock", remoteGameData.IsPowerUpLock));
        data.TeamId = remoteGameData.TeamId;
    }

    public bool NeedsMending(PlayerServerData remoteGameData) =>
        remoteGameData.CoinCount > PlayerGameData.MaxCoins
        || remoteGameData.LevelIndex < 1 || remoteGameData.LevelIndex > _levelManager.MaxGameLevel + 1
        || remoteGameData.LeagueLevel is < 0 or > MaxLeagueLevel
        || remoteGameData.EarnedStars is < 0 or > PlayerGameData.MaxStars
        || remoteGameData.PowerUpCounts?.Length > HintKinds || remoteGameData.IsPowerUpLock?.Length > HintKinds
        || remoteGameData.PowerUpCounts?.Any(count => count != PlayerGameData.LockedHintMark && count is < 0 or > PlayerGameData.MaxHints) == true;

    /// <summary>A server is outside the game's reach, so what it holds meets the bounds that the game's own files meet.</summary>
    private static long InReach(string field, long value, long lowest, long highest)
    {
        var now = Math.Clamp(value, lowest, highest);
        if (now != value)
            Log.Warning(FormattableString.Invariant(
                $"The server's copy of the progress held {value} in \"{field}\", which no play reaches; {now} is taken."));
        return now;
    }

    /// <summary>A list with more entries than there are kinds of hints is cut, as the game's own files are.</summary>
    private static T[]? Within<T>(string field, T[]? values)
    {
        if (values is not { Length: > HintKinds })
            return values;

        Log.Warning(FormattableString.Invariant(
            $"The server's copy of the progress held {values.Length} entries in \"{field}\", of {HintKinds} kinds; the rest are left out."));
        return values[..HintKinds];
    }

    public PlayerGameData NormalizedGameData()
    {
        var level = GetCurrentLevel;
        if (level <= StarChestTutorialLevel)
            _world.Preferences.DeleteKey(StarChestTutorialKey);

        _gameData.Data.PowerUpCounts.AsSpan().Replace(-1, 0);
        var locks = _gameData.Data.IsPowerUpLock;
        locks[(int)EPowerUpType.Powerup1] = level < FIRST_HINT_UNLOCK_LEVEL;
        locks[(int)EPowerUpType.Powerup2] = level < SECOND_HINT_UNLOCK_LEVEL;
        locks[(int)EPowerUpType.Powerup3] = level < THIRD_HINT_UNLOCK_LEVEL;
        AppFacade.Data.SkillData.MultiHintUnlock = level >= THIRD_HINT_UNLOCK_LEVEL;

        // An upload reads its copy on a worker.
        return _gameData.Data.Snapshot();
    }

    public void RefreshGamePlayerId(long playerId, bool isUpdateGameData)
    {
        _gameData.Data.SetPlayerId(playerId);
        _gameData.IsChanged |= isUpdateGameData;
    }
}
