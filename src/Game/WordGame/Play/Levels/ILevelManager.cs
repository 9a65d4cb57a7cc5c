using Qorvel.Protocol;

namespace Qorvel.WordGame.Play.Levels;

/// <summary>The word game's levels as the rest of the program sees them.</summary>
public interface ILevelManager
{
    /// <summary>A copy of the running level's result record.</summary>
    LevelMetaData CurrentLevelMeta { get; }

    /// <exception cref="NotImplementedException">Always: word levels have no moves.</exception>
    int RemainMove { get; }

    /// <exception cref="NotImplementedException">Always: the board knows when its level is over.</exception>
    bool IsGameplayEnd { get; }

    int CountCoinForRetry { get; }

    int RetryCount { get; }

    bool LoseByEndMoved { get; }

    int CountCoinForRetryByMovementBomb { get; }

    /// <summary>The last normal level; a player beyond it plays in the league.</summary>
    int MaxGameLevel { get; }

    int LevelId { get; }

    /// <summary>The item of the level database that the running league level uses.</summary>
    int LeagueLevelId { get; }

    int LeagueStartIndex { get; }

    bool IsLeague { get; }

    /// <summary>Null: word levels have no collection goals.</summary>
    IReadOnlyList<EItemType>? GetObjectives { get; }

    int LastPlayedLeagueLevel { get; }

    void ShowWinAnimation();

    /// <inheritdoc cref="RemainMove"/>
    void AddRemainMove();

    void ClearLevel();

    /// <inheritdoc cref="IsGameplayEnd"/>
    bool IsLevelEnd();

    void SetBoost(EBoostType boostId, bool isOn);
}
