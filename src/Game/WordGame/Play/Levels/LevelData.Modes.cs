/*
 * Keeps the progress of the daily and the butterfly mode. Daily values go to the encrypted store
 * and butterfly values to the plain one, so each must be read from the store it was written to.
 * The counts of caught butterflies, the quit type and the level being played are held in memory
 * alone and start afresh with each run. ButterFlyGameComplete is cached, and its key depends on
 * the running activity.
 */
using Qorvel.WordGame.Map.Activities;

namespace Qorvel.WordGame.Play.Levels;

// The daily and the butterfly mode.
public sealed partial class LevelData
{
    private const int ButterflyGuideLevels = 3;

    /// <summary>
    /// A negative value means not yet read from the store; ButterFlyGameComplete fills it on first
    /// use.
    /// </summary>
    private int _butterFlyGameComplete = -1;

    public int DailyLevelIndex
    {
        get => Encrypted.GetInt(PrefKeys.DailyLevelIndex);
        set => Encrypted.SetInt(PrefKeys.DailyLevelIndex, value);
    }

    public string[] DailyLevelProgress
    {
        get => Encrypted.GetStringArray(PrefKeys.DailyLevelProgress);
        set => Encrypted.SetStringArray(PrefKeys.DailyLevelProgress, value);
    }

    public ButterflyModeQuitType butterflyModeQuitType { get; set; }

    public int CatchedButterflyCount { get; set; }

    public int LastLevelButterflyCatchedCount { get; set; }

    public int ButterFlyLevelIndex { get; set; }

    public int ButterFlyUnLockedLevel
    {
        get => Plain.GetInt(PrefKeys.ButterFlyUnLockedLevel);
        set => Plain.SetInt(PrefKeys.ButterFlyUnLockedLevel, value);
    }

    public int ButterFlyTotalUnLockedLevel
    {
        get => Plain.GetInt(PrefKeys.ButterFlyTotalUnLockedLevel);
        set => Plain.SetInt(PrefKeys.ButterFlyTotalUnLockedLevel, value);
    }

    public int ButterFlyClaimedBoxIndex
    {
        // Reads -1 until an index has been stored, which keeps that state apart from index 0.
        get => Plain.GetInt(PrefKeys.ButterFlyClaimedBoxIndex, -1);
        set => Plain.SetInt(PrefKeys.ButterFlyClaimedBoxIndex, value);
    }

    public string LastButterflyActivityID
    {
        get => Plain.GetString(PrefKeys.ButterFlyLastID);
        set => Plain.SetString(PrefKeys.ButterFlyLastID, value);
    }

    public int CurrentButterflyActivityWordlibIndex
    {
        get => Plain.GetInt(PrefKeys.ButterFlyWordLibIndex, 1);
        set => Plain.SetInt(PrefKeys.ButterFlyWordLibIndex, value);
    }

    /// <summary>Kept for each butterfly activity; while none runs it reads 0 and is not stored.</summary>
    public int ButterFlyGameComplete
    {
        get
        {
            // Later reads return the cached value without looking at the store or the activity
            // again.
            if (_butterFlyGameComplete < 0)
                _butterFlyGameComplete = ButterflyCompleteKey is { } key ? Plain.GetInt(key) : 0;
            return _butterFlyGameComplete;
        }
        set
        {
            _butterFlyGameComplete = value;
            // Without a running activity there is no key, so the value lasts only as long as this
            // object.
            if (ButterflyCompleteKey is { } key)
                Plain.SetInt(key, value);
        }
    }

    /// <summary>
    /// True from a total of 4 onwards; at 3 the guide still counts as unfinished.
    /// </summary>
    public bool UserFinishedButterflyGuide => ButterFlyTotalUnLockedLevel > ButterflyGuideLevels;

    /// <summary>
    /// The activity's ID is part of the key, so each activity has its own entry: ID 7 gives
    /// ButterFlyGameComplete_7.
    /// </summary>
    private static string? ButterflyCompleteKey => CUtils.GetNecessaryData(ActivityEnum.ButterFlyGame) is { } activity
        ? $"ButterFlyGameComplete_{activity.MainActivityID}"
        : null;

    /// <summary>
    /// Last means the furthest level unlocked so far, not the end of the mode.
    /// </summary>
    public bool IsLastButterflyLevel() => ButterFlyLevelIndex == ButterFlyUnLockedLevel;
}
