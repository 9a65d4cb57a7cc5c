namespace Qorvel.WordGame.Store.Business;

/// <summary>When the harder word library takes over.</summary>
public sealed class UserConfigLevelDifficulty
{
    /// <summary>The least coin balance.</summary>
    public int LevelDifficultyAdjustCoins { get; set; }

    /// <summary>The least number of levels since the last hard one.</summary>
    public int LevelDifficultyAdjustIndex { get; set; }
}
