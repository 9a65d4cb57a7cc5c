using Qorvel.Protocol;

namespace Qorvel.Profile;

/// <summary>The single owner of the player's saved state. For the main thread, except where a member says otherwise.</summary>
public interface IPlayerProfile
{
    /// <summary>0 while the player is not in the league.</summary>
    int PlayerLeagueLevel { get; }

    /// <summary>How many times the player has been through the league's range of levels.</summary>
    int PlayerLeagueMulti { get; }

    /// <summary>-1 for none.</summary>
    int CrownRushLevel { get; }

    /// <summary>The A/B group; -1 for none.</summary>
    int PlayerTestIndex { get; }
    string PlayerTestTag { get; }
    bool IsResetCrownRush { get; }
    bool IsGameDataChanged { get; }
    uint HeartCount { get; }
    uint CoinCount { get; }

    /// <summary>Stars towards the star chest, 0 to 39.</summary>
    int TotalStars { get; }

    /// <summary>The next level to play, counted from 1.</summary>
    int GetCurrentLevel { get; }
    bool IsTeamMember { get; }

    /// <summary>The profile's own array; only the first <see cref="LiveCounts"/> entries are valid.</summary>
    ExtraLiveData[] LiveItems { get; }

    /// <summary>Bonus words found towards <see cref="ExtraTarget"/>.</summary>
    int ExtraProgress { get; }
    int ExtraTarget { get; }

    void AddExtraWordProgress(int amount);
    void SetExtraWordTarget(int input);
    void AddPowerUpCount(int amount, EPowerUpType type);

    /// <returns>-1 while that kind is locked.</returns>
    int GetPowerUpCount(EPowerUpType type);
    void DeacreasePowerUpCount(EPowerUpType type);
    void AddCoin(uint amount);
    void RemoveCoin(uint amount);

    /// <summary>Writes the progress if it has changed.</summary>
    /// <returns>False when it could not be written.</returns>
    bool SaveGameData();

    /// <summary>Records a won normal level and moves on to the one after it.</summary>
    void AddLevelIndex(LevelMetaData levelMeta);

    /// <summary>Adopts the server's copy of progress, without any event.</summary>
    void SetRemoteGameData(PlayerServerData remoteGameData);

    /// <summary>
    /// Takes the server's values of what the progress's file gave as missing or mended, or of all of it when the file's previous
    /// save was read and the server is not behind it, so that an upload does not send them over the server's copy.
    /// </summary>
    void TakeServerCopyOfMended(PlayerServerData remote);

    bool RateUs { get; set; }

    /// <summary>The length, in seconds, of the period of unlimited hearts.</summary>
    int UnlimitedHeartCycle { get; }

    /// <summary>-1 for none.</summary>
    long TeamId { get; }
    string PlayerNikeName { get; }

    /// <summary>The session's player, which need not be the one to whom the stored progress belongs.</summary>
    long PlayerId { get; }
    int UsedExtraLiveCount { get; }
    bool HasLoginInfo { get; }
    string Email { get; }
    string Password { get; }
    bool HasPlayerId { get; }
    string SessionToken { get; }
    string ReferralCode { get; }

    /// <summary>A copy of the results that await upload; null when there are none.</summary>
    LevelMetaData[]? PlayerGameMetaData { get; }
    string ZoneId { get; }
    int LiveCounts { get; }

    bool PowerUpLockState(int index);

    bool IsUseReferralCode { get; }

    /// <summary>Seconds between two requests for a life.</summary>
    int AskLifeTimeLimit { get; }

    void UnLockPowerUps(int index);
    void ResetUnlimitedHeart(int secondCount);
    void SetCurrentLevel(int levelId);
    void SetLeagueIndex(int leagueLevel);

    /// <param name="starCount">Negative to take stars away.</param>
    void AddStars(int starCount);
    void ClearTeamData();
    void SetNikeName(string playerName);

    /// <summary>Uses a received life; its id waits among the used ones until the server knows.</summary>
    void RemoveExtraLive(int index);
    string[] UsedLiveIds();

    /// <summary>Forgets the oldest used ids.</summary>
    void RemoveUsedLiveIds(int usedCount);
    void ClearLiveStorage();
    void SetAllExtraLives(ExtraLiveData[] extraLives);
    void AddNewExtraLives(ExtraLiveData[] extraLives);
    void SetTeamId(long teamId);
    void SetCrownRushResetFlag();
    void ResetCrownRushLevel();
    void AddCrownRushLevel();
    void CleanPlayerCookie();
    void SetReferralCode(string referralCode);
    void SetABTestTag(long configsIndex);

    /// <summary>Drops the leading results of levels below the given one.</summary>
    void ClearPlayerGameMeta(int syncToLevel);

    /// <summary>Starts over as a new player and writes every record. May run on a worker.</summary>
    void ResetData();

    /// <summary>Brings the hint locks in line with the level, then copies the progress for an upload.</summary>
    PlayerGameData NormalizedGameData();
    void RefreshGamePlayerId(long playerId, bool isUpdateGameData);
    void SetPlayerAuthentication(long id, string name, string sessionKey);
    void SetReferralCodeState(bool state);
}
