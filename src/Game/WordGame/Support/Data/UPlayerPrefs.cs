/*
 * Wraps the plain preference store and adds the types it is not asked for directly: flags become
 * the integers 0 and 1, while fractions and dates become text that reads the same under any system
 * language. Getters and setters must be used in matching pairs, since the type is not stored with
 * the key. Writing does not call Save, so callers that need the value on disk at once must do so.
 */
using System.Globalization;
using Qorvel.Engine.Storage;

namespace Qorvel.WordGame.Support.Data;

/// <summary>The word game's typed access to the plain preference store. Fractions and dates are kept as invariant text.</summary>
public static partial class UPlayerPrefs
{
    /// <summary>
    /// Looked up on each use, so calls follow World.Current if it changes.
    /// </summary>
    private static Preferences Store => World.Current.Preferences;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Save();

    public static string GetString(string key, string defaultstr = "") => Store.GetString(key, defaultstr);

    public static void SetString(string key, string val) => Store.SetString(key, val);

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static void SetInt(string key, int val) => Store.SetInt(key, val);

    /// <summary>
    /// Only 1 is true; a stored 2 reads as false, whatever the default.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>A damaged value reads as the default.</summary>
    public static double GetDouble(string key, double defaultValue = 0)
    {
        try
        {
            // The default passes through text as well, so a missing key takes the same path as a
            // stored one. A stored empty text gives 0 and not the default, because StringToDouble
            // accepts it.
            return StringToDouble(GetString(key, DoubleToString(defaultValue)));
        }
        catch (FormatException)
        {
            return defaultValue;
        }
    }

    public static void SetDouble(string key, double value) => SetString(key, DoubleToString(value));

    /// <summary>
    /// Missing and unreadable text both give 0, without an exception.
    /// </summary>
    public static float GetFloat(string key) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static void SetFloat(string key, float num) => SetString(key, num.ToString(CultureInfo.InvariantCulture));

    public static DateTime GetDate(string key, DateTime defaultValue) => CUtils.ConvertTime(GetString(key), defaultValue);

    public static void SetDate(string key, DateTime value) => SetString(key, CUtils.DateText(value));

    /// <summary>
    /// The R format writes enough digits for the parser to get exactly the same number back.
    /// </summary>
    public static string DoubleToString(double target) => target.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>
    /// Null or empty gives 0; other text that is no number throws FormatException, which GetDouble
    /// catches.
    /// </summary>
    public static double StringToDouble(string? target) =>
        string.IsNullOrEmpty(target) ? 0 : double.Parse(target, CultureInfo.InvariantCulture);

    /// <summary>Ends every timed hint sale, for a reset of the whole game.</summary>
    public static void ResetHalfHintData()
    {
        DeleteKey("AllPropSaleItem");
        DeleteKey(PrefKeys.HintHalfTime);
        DeleteKey(PrefKeys.SpecifichintHalfTime);
        DeleteKey(PrefKeys.MultihintHalfTime);
        // Comes after the deletions: if this is the first read of SkillData, the object is created
        // and initialised here, with the keys already gone.
        AppFacade.Data.SkillData.ResetPropSaveManager();
    }
}
