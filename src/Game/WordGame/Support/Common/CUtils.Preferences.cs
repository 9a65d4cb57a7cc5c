using Qorvel.Engine.Storage;

namespace Qorvel.WordGame.Support.Common;

public static partial class CUtils
{
    /// <summary>The encrypted store, where a missing or damaged value reads as the default.</summary>
    public static EncryptedPreferences Encrypted => World.Current.EncryptedPreferences;

    public static int DailyChallengeStarts => Encrypted.GetInt("DialyChallengeStars");

    public static int GetIntPlayerPrefs(string key, int defaultValue) => Encrypted.GetInt(key, defaultValue);

    public static float GetFloatPlayerPrefs(string key, float defaultValue) => Encrypted.GetFloat(key, defaultValue);

    public static bool GetBoolPlayerPrefs(string key, bool defaultValue) => Encrypted.GetBool(key, defaultValue);

    public static string[] GetStringArrayPlayerPrefs(string key) => Encrypted.GetStringArray(key);

    /// <summary>A record kept as JSON in the encrypted store.</summary>
    /// <inheritdoc cref="LenientJson.ReadOrNew"/>
    public static T? GetPlayerDataPlayerPrefs<T>(string key) where T : class, new() =>
        LenientJson.ReadOrNew<T>(Encrypted.GetString(key));

    /// <summary>Adds to a counter in the encrypted store.</summary>
    public static void Increase(string key, int amount = 1) => Encrypted.SetInt(key, Encrypted.GetInt(key) + amount);

    public static string GetUserID() => Encrypted.GetString("UserID");

    public static void SetUserID(string id) => Encrypted.SetString("UserID", id);

    public static string GetActiveTime() => Encrypted.GetString("ActiveTime");

    public static void SetActiveTime(string time) => Encrypted.SetString("ActiveTime", time);

    public static void SetPlayerBuy() => Encrypted.SetBool("Playerinfo_shoped_any_item", true);

    public static bool IsShopedPlayer() => Encrypted.GetBool("Playerinfo_shoped_any_item");

    public static string GetUserType() => Encrypted.GetBool("shoped_player") ? "true" : "false";

    public static string GetShopType() => Encrypted.GetBool("shop_open_hint") ? "hint" : "coin";

    public static void SetFirstBuy() => Encrypted.SetBool("first_buy_onsale", false);

    public static bool IsFirstBuy() => Encrypted.GetBool("first_buy_onsale", true);

    public static int GetPlayerADGroup() => Encrypted.GetInt("PlayerADGroup", 2);

    /// <summary>Only the first call counts.</summary>
    public static void SetPlayerADGroup(int num)
    {
        if (!Encrypted.HasKey("PlayerADGroup"))
            Encrypted.SetInt("PlayerADGroup", num);
    }

    /// <summary>A time and "!", then a comma and an id for each friend who has had a gift since.</summary>
    public static string GetSendFriend() => Encrypted.GetString("PlayerSendGift", $"{DateText(Now)}!");

    public static void SetSendFriend(string id) => Encrypted.SetString("PlayerSendGift", $"{GetSendFriend()},{id}");

    public static void SetClearFriend(string time) => Encrypted.SetString("PlayerSendGift", $"{time}!");

    public static int GetDailyStars(DateTime day) => Encrypted.GetInt(DayKey("Day", day));

    /// <summary>The flag that <see cref="SetDailyStars"/> raises for the day.</summary>
    public static bool GetTodayisnotPlayed(DateTime day) => Encrypted.GetBool(DayKey("Played", day));

    public static void SetDailyStars(DateTime day, int stars)
    {
        Encrypted.SetInt(DayKey("Day", day), stars);
        Encrypted.SetBool(DayKey("Played", day), true);
        Increase("DialyChallengeStars", stars);
    }

    private static string DayKey(string prefix, DateTime day) => $"{prefix}{day.Year}{day.Month}{day.Day}";
}
