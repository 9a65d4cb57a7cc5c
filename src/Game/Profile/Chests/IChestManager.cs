using Qorvel.Protocol;

namespace Qorvel.Profile;

/// <summary>The star chest, which fills with the stars of won levels, and the level chest of every tenth level.</summary>
public interface IChestManager
{
    /// <summary>The stars of the last won level, until the home page has shown them.</summary>
    int LevelEarnStars { get; }
    bool HasLevelStars { get; }

    /// <summary>The next level, above the current one, that brings a level chest.</summary>
    int NextQuibbaChestLevel { get; }

    /// <summary>The stars that fill the star chest.</summary>
    int StarRewardLimit { get; }

    /// <inheritdoc cref="LevelEarnStars"/>
    int LevelEarnedStars { get; }

    /// <summary>Whether the level chest waits to be opened.</summary>
    bool IsChestReadyToOpen { get; }

    /// <summary>Draws two entries, coins first and then one hint reward. Granting them is up to the caller.</summary>
    IReadOnlyDictionary<ERewardType, int> GetLevelChestRewardsForLevel();

    /// <inheritdoc cref="GetLevelChestRewardsForLevel"/>
    IReadOnlyDictionary<ERewardType, int> GetStarChestRewards();
    void AddLevelStar(int starCount);
    void ResetEarnStars();

    /// <summary>Readies the level chest if the current level brings one, and forgets the last level's stars.</summary>
    void ChecklLevelChestState();
    void UseLevelChest();
}
