using Qorvel.Protocol;

namespace Qorvel.Profile;

public sealed partial class PlayerProfile
{
    private const string StarChestTutorialKey = "StarChestTutorial";
    private const int StarChestTutorialLevel = 5;

    public void SetRemoteGameData(PlayerServerData remoteGameData)
    {
        var wasGuest = PlayerId == 0;
        LoadExtraWords(remoteGameData.PlayerId, inheritFrom: wasGuest ? BonusWordKeys.Of(0) : null);
        if (wasGuest)
            AppFacade.Data.PlayerData.ConvertExtraWordFormPlayers(0, remoteGameData.PlayerId, remoteGameData.LevelIndex);

        ref var data = ref ChangeGameData();
        data.SetPlayerId(remoteGameData.PlayerId);
        data.CoinCount = Math.Min(remoteGameData.CoinCount, PlayerGameData.MaxCoins);
        data.LevelIndex = remoteGameData.LevelIndex;
        data.LeagueLevel = remoteGameData.LeagueLevel;
        if (data.LevelIndex > _levelManager.MaxGameLevel)
            data.LeagueLevel = Math.Max(1, data.LeagueLevel);
        data.EarnedStars = remoteGameData.EarnedStars;
        data.BoostLock = remoteGameData.IsBoostLock;
        data.AdoptHints(remoteGameData.PowerUpCounts, remoteGameData.IsPowerUpLock);
        data.TeamId = remoteGameData.TeamId;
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
