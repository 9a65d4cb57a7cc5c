using Qorvel.WordGame.Store.Business;
using LevelType = Qorvel.WordGame.Play.Levels.LevelData.LevelType;

namespace Qorvel.WordGame.Support.Data;

// The choice between the main word library and the attached, harder one.
public sealed partial class DataManager
{
    /// <summary>A level of the main library's first sub-world.</summary>
    public ClassicGameLevel? GetGameLevel(int levelIndex)
    {
        LevelData.IsDynamicLevel = false;
        return EasyLevel(0, 0, levelIndex);
    }

    /// <summary>The harder version is for a player with many coins who has not had one for a while.</summary>
    public ClassicGameLevel? GetGameLevel(int worldIndex, int subWorldIndex, int levelIndex)
    {
        LevelData.IsDynamicLevel = false;
        if (BusinessData?.ConfigData?.LevelDifficultyConfig is not { } difficulty
            || !IsHardLevelDue(difficulty)
            || WordData.AttatchWordLib?.GetGameLevel(worldIndex, subWorldIndex, levelIndex) is not { } hard)
        {
            return EasyLevel(worldIndex, subWorldIndex, levelIndex);
        }

        LevelData.DynamicLevel = LevelData.CurrentAbsUnlockLevel;
        LevelData.CurrentLevelType = LevelType.Hard;
        LevelData.IsDynamicLevel = true;
        return hard;
    }

    private bool IsHardLevelDue(UserConfigLevelDifficulty difficulty) => LevelData.CurrentLevelType switch
    {
        LevelType.Hard => true,
        LevelType.Default => CurrencyData.CurrentBalance >= difficulty.LevelDifficultyAdjustCoins
            && LevelData.CurrentAbsUnlockLevel - LevelData.DynamicLevel >= difficulty.LevelDifficultyAdjustIndex,
        _ => false,
    };

    private ClassicGameLevel? EasyLevel(int worldIndex, int subWorldIndex, int levelIndex)
    {
        LevelData.CurrentLevelType = LevelType.Easy;
        return WordData.wordLib.GetGameLevel(worldIndex, subWorldIndex, levelIndex);
    }
}
