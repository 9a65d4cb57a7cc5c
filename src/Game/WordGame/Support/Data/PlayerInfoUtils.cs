/*
 * Keeps player statistics as counters and texts in the encrypted store, with nothing cached
 * between calls. Counters are raised through Increase and read back under the same key, while the
 * plain properties just store what the caller worked out. The login distance is the exception: it
 * comes from the live PlayerData and is not stored.
 */
using static Qorvel.WordGame.Support.Common.CUtils;

namespace Qorvel.WordGame.Support.Data;

/// <summary>Statistics of the player, in the encrypted store.</summary>
public static class PlayerInfoUtils
{
    private const string AdsCompletedKey = "info_player_ad_completed_times";

    /// <summary>The number of normal hints used.</summary>
    public static int usehint_All
    {
        // The property's own name is the storage key, here and in the other nameof properties, so
        // renaming one abandons the value that players already have.
        get => Encrypted.GetInt(nameof(usehint_All));
        set => Encrypted.SetInt(nameof(usehint_All), value);
    }

    /// <summary>Whole hints for each level reached.</summary>
    public static float usehint_avg => usehint_All / Math.Max(AppFacade.Data.LevelData.CurrentAbsUnlockLevel, 1);

    public static int keeplogingamedays
    {
        get => Encrypted.GetInt(nameof(keeplogingamedays));
        set => Encrypted.SetInt(nameof(keeplogingamedays), value);
    }

    /// <summary>
    /// The setter does not compare with the stored value; the caller must write only a larger
    /// streak for this to remain a maximum.
    /// </summary>
    public static int keeplogingamedays_max
    {
        get => Encrypted.GetInt(nameof(keeplogingamedays_max));
        set => Encrypted.SetInt(nameof(keeplogingamedays_max), value);
    }

    public static int retry_timers_aug
    {
        get => Encrypted.GetInt(nameof(retry_timers_aug));
        set => Encrypted.SetInt(nameof(retry_timers_aug), value);
    }

    public static void Setad_video_completed() => Increase(AdsCompletedKey);

    public static int Get_ad_video_completedTimes() => Encrypted.GetInt(AdsCompletedKey);

    /// <summary>
    /// Adds to the counter of the given day; day 3 uses the key passlevel_day3.
    /// </summary>
    public static void Set1stWeekPassLevel(int day) => Increase(PassedOnKey(day));

    /// <returns>-1 when what is stored is no number.</returns>
    public static int Get1stWeekPassLevel(int day) => GetCount(PassedOnKey(day), missing: 0, unreadable: -1);

    public static void SetPassLevelDay() => Increase(PrefKeys.PasslevelDayAverage);

    public static int GetPassLevelDay() => Encrypted.GetInt(PrefKeys.PasslevelDayAverage);

    /// <inheritdoc cref="Get1stWeekPassLevel"/>
    public static int GetLoginContinueDay() => GetCount("Login_Continue_day", missing: 1, unreadable: -1);

    /// <summary>
    /// A player with no record counts as being on the first login day.
    /// </summary>
    public static int GetLoginDays() => Encrypted.GetInt("login_days_average", 1);

    public static string GetNearLoginUnlockLevels() => Encrypted.GetString("Info_nearLogin_passLevels", "0");

    /// <summary>
    /// The product id itself is the key, which is also how PurchaseData looks up its retired
    /// offers.
    /// </summary>
    public static void PlayerPurchaserSucceed(string productId) => Encrypted.SetBool(productId, true);

    /// <summary>
    /// Gives 0 when there is no data manager, and also until NearLoginTime has been set in this
    /// run, because the distance is held in memory.
    /// </summary>
    public static double GetLoginDistanceTime() => AppFacade.Instance.GetDataManager()?.PlayerData.LoginDistanceInTwoLogin ?? 0;

    /// <summary>
    /// The key is checked first because GetInt takes a single default, which could not tell a
    /// missing key from an unreadable value.
    /// </summary>
    private static int GetCount(string key, int missing, int unreadable) =>
        Encrypted.HasKey(key) ? Encrypted.GetInt(key, unreadable) : missing;

    private static string PassedOnKey(int day) => $"passlevel_day{Text(day)}";
}
