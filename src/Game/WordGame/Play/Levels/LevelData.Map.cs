/*
 * Stores the player's place on a map of worlds, sub-worlds and levels, and converts the profile's
 * single level number into it. Most properties read and write the encrypted store directly.
 * CurrentLevel and CurrentWorld, declared in the class's main part, are different: they read from
 * the profile but write to the store. Initilize therefore has to fetch the profile before it calls
 * InitializeMapIndices.
 */
namespace Qorvel.WordGame.Play.Levels;

// Where the player stands on the word game's own world map.
public sealed partial class LevelData
{
    private const int SubWorldsPerWorld = 5;
    /// <summary>
    /// Both limits are indices counted from 0, so the first sub-world has 12 levels and each later
    /// one 18.
    /// </summary>
    private const int LastLevelOfFirstSubWorld = 11;
    private const int LastLevelOfSubWorld = 17;

    public int CurrentSubWorld
    {
        get => Encrypted.GetInt(PrefKeys.CurrentSubWorld);
        set => Encrypted.SetInt(PrefKeys.CurrentSubWorld, value);
    }

    public int UnlockedWorld
    {
        get => Encrypted.GetInt(PrefKeys.UnlockedWorld);
        set => Encrypted.SetInt(PrefKeys.UnlockedWorld, value);
    }

    public int UnlockedSubWorld
    {
        get => Encrypted.GetInt(PrefKeys.UnlockedSubWorld);
        set => Encrypted.SetInt(PrefKeys.UnlockedSubWorld, value);
    }

    public int UnlockedLevel
    {
        get => Encrypted.GetInt(PrefKeys.UnlockedLevel);
        set => Encrypted.SetInt(PrefKeys.UnlockedLevel, value);
    }

    public int UnlockedMapLevel
    {
        get => Encrypted.GetInt(PrefKeys.UnlockedMaplevel);
        set => Encrypted.SetInt(PrefKeys.UnlockedMaplevel, value);
    }

    public int DynamicLevel
    {
        get => Encrypted.GetInt(PrefKeys.DynamicLevel, -9999);
        set => Encrypted.SetInt(PrefKeys.DynamicLevel, value);
    }

    public bool IsDynamicLevel
    {
        get => Encrypted.GetBool(PrefKeys.IsDynamicLevel);
        set => Encrypted.SetBool(PrefKeys.IsDynamicLevel, value);
    }

    public LevelType CurrentLevelType
    {
        // Saved as the enum's number: Default 0, Easy 1, Hard 2. Reordering the members would
        // change what existing saves mean.
        get => (LevelType)Encrypted.GetInt(PrefKeys.LevelType);
        set => Encrypted.SetInt(PrefKeys.LevelType, (int)value);
    }

    /// <summary>
    /// Counted from 1 across all worlds. At level 4 CurrentWorld is 3, so with sub-world 2 the
    /// result is 2 + 5 * 3 + 1 = 18.
    /// </summary>
    public int TotalSubWordIndex => CurrentSubWorld + SubWorldsPerWorld * CurrentWorld + 1;

    /// <summary>Whether the current world, sub-world and level have all been stored.</summary>
    public bool HasMapPosition =>
        new[] { PrefKeys.CurrentWorld, PrefKeys.CurrentSubWorld, PrefKeys.CurrentLevel }.All(Encrypted.HasKey);

    private static int WorldCount => AppFacade.Data.WordData.wordLib.GetWorldCount();

    /// <summary>
    /// Worlds count from 0, so an unlocked world equal to the count lies past the last one.
    /// </summary>
    public bool HasPassAllLevel() => UnlockedWorld >= WorldCount;

    public bool IsFinalLevel() =>
        CurrentLevel == LastLevelOfSubWorld && CurrentSubWorld == SubWorldsPerWorld - 1 && CurrentWorld + 1 == WorldCount;

    public bool IsSubWorldLastLevel() =>
        CurrentLevel == (CurrentWorld == 0 && CurrentSubWorld == 0 ? LastLevelOfFirstSubWorld : LastLevelOfSubWorld);

    /// <summary>Brings the map's own record of the progress level with the profile, which is where wins are counted.</summary>
    public void UnlockUpToCurrentLevel()
    {
        const int levelsPerSubWorld = LastLevelOfSubWorld + 1;
        var passed = CurrentLevel - 1;
        // The first sub-world is 6 levels short, so 6 is added before dividing by 18. At level 13,
        // 12 levels are passed: 18 / 18 gives sub-world 1, level 0. At level 100, 99 are passed:
        // 105 / 18 gives sub-world 5, level 15, which the next step turns into world 1, sub-world
        // 0.
        var (subWorld, level) = passed <= LastLevelOfFirstSubWorld
            ? (0, passed)
            : Math.DivRem(passed + LastLevelOfSubWorld - LastLevelOfFirstSubWorld, levelsPerSubWorld);
        (UnlockedWorld, UnlockedSubWorld) = Math.DivRem(subWorld, SubWorldsPerWorld);
        UnlockedLevel = level;
    }

    private void InitializeMapIndices()
    {
        string[] createdAtZero =
        [
            PrefKeys.CurrentLevel, PrefKeys.UnlockedWorld, PrefKeys.UnlockedSubWorld, PrefKeys.UnlockedLevel,
            PrefKeys.IsDynamicLevel,
        ];
        // Values already saved are kept. The current world and sub-world are not created here, so
        // HasMapPosition stays false until both have been set.
        foreach (var key in createdAtZero.Where(key => !Encrypted.HasKey(key)))
            Encrypted.SetInt(key, 0);

        // Written anew at each start, so that it follows the profile.
        UnlockedMapLevel = CurrentLevel - 1;
    }
}
