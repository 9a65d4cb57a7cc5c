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

        var copy = Mend(remoteGameData);
        ref var data = ref ChangeGameData();
        data.SetPlayerId(copy.PlayerId);
        (data.CoinCount, data.LevelIndex, data.LeagueLevel, data.EarnedStars) =
            (copy.CoinCount, copy.LevelIndex, copy.LeagueLevel, copy.EarnedStars);
        if (data.LevelIndex > _levelManager.MaxGameLevel)
            data.LeagueLevel = Math.Max(1, data.LeagueLevel);
        data.BoostLock = copy.IsBoostLock;
        data.AdoptHints(copy.PowerUpCounts, copy.IsPowerUpLock);
        data.TeamId = copy.TeamId;
    }

    /// <summary>
    /// A server's copy with each value that no play reaches brought into reach, and told of: a level or league to the least
    /// that it may be, so that the copy is never further than the player is, and any other count to the nearest. A copy is
    /// held to the server's bounds before it is adopted, so this guards what the profile keeps rather than what is compared.
    /// </summary>
    private PlayerServerData Mend(PlayerServerData remoteGameData)
    {
        var hints = Within("powerUpCounts", remoteGameData.PowerUpCounts)?.Select((count, kind) =>
            count == PlayerGameData.LockedHintMark ? count : (int)Nearest($"powerUpCounts[{kind}]", count, 0, PlayerGameData.MaxHints));
        var copy = remoteGameData with
        {
            CoinCount = (uint)Nearest("coinCount", remoteGameData.CoinCount, 0, PlayerGameData.MaxCoins),
            LevelIndex = (int)Least("levelIndex", remoteGameData.LevelIndex, 1, _levelManager.MaxGameLevel + 1),
            LeagueLevel = (int)Least("leagueLevel", remoteGameData.LeagueLevel, 0, MaxLeagueLevel),
            EarnedStars = (int)Nearest("earnStarts", remoteGameData.EarnedStars, 0, PlayerGameData.MaxStars),
            PowerUpCounts = hints?.ToArray(),
            IsPowerUpLock = Within("isPowerUpLock", remoteGameData.IsPowerUpLock),
        };
        return copy;

        long Least(string field, long value, long lowest, long highest) =>
            value >= lowest && value <= highest ? value : Told(field, value, lowest);

        long Nearest(string field, long value, long lowest, long highest) =>
            Math.Clamp(value, lowest, highest) is var near && near != value ? Told(field, value, near) : value;

        T[]? Within<T>(string field, T[]? values)
        {
            if (values is not { Length: > HintKinds })
                return values;

            Log.Warning(FormattableString.Invariant(
                $"The server's copy of the progress held {values.Length} entries in \"{field}\", for {HintKinds} kinds; the rest are left out."));
            return values[..HintKinds];
        }

        // A server is outside the game's reach, so what it holds meets the bounds that the game's own files meet.
        long Told(string field, long value, long taken)
        {
            Log.Warning(FormattableString.Invariant(
                $"The server's copy of the progress held {value} in \"{field}\", which no play reaches; it reads as {taken}."));
            return taken;
        }
    }

    public PlayerGameData NormalizedGameData()
    {
        var level = GetCurrentLevel;
        if (level <= StarChestTutorialLevel)
            _world.Preferences.DeleteKey(StarChestTutorialKey);

        LockHintsByLevel();

        // An upload reads its copy on a worker.
        return _gameData.Data.Snapshot();
    }

    /// <summary>
    /// The level alone decides which hints are open, whatever a record held: an older one, or a previous save read in place of
    /// a damaged one, may hold every hint open.
    /// </summary>
    private void LockHintsByLevel()
    {
        var level = GetCurrentLevel;
        _gameData.Data.PowerUpCounts.AsSpan().Replace(PlayerGameData.LockedHintMark, 0);
        var locks = _gameData.Data.IsPowerUpLock;
        locks[(int)EPowerUpType.Powerup1] = level < FIRST_HINT_UNLOCK_LEVEL;
        locks[(int)EPowerUpType.Powerup2] = level < SECOND_HINT_UNLOCK_LEVEL;
        locks[(int)EPowerUpType.Powerup3] = level < THIRD_HINT_UNLOCK_LEVEL;
        AppFacade.Data.SkillData.MultiHintUnlock = level >= THIRD_HINT_UNLOCK_LEVEL;
    }

    public void RefreshGamePlayerId(long playerId, bool isUpdateGameData)
    {
        _gameData.Data.SetPlayerId(playerId);
        _gameData.IsChanged |= isUpdateGameData;
    }
}
