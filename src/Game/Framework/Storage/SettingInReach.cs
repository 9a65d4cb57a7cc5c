using System.Globalization;
using Qorvel.Engine.Storage;

namespace Qorvel.Framework.Storage;

/// <summary>
/// Reads a preference that only some values make sense for. Any other value, or one of another kind, is replaced by the
/// nearest that does, stored, and told of once.
/// </summary>
internal static class SettingInReach
{
    /// <param name="nearest">The sound value nearest to a stored one; it returns its argument when that is sound.</param>
    /// <returns>The stored value, or <paramref name="fallback"/> when there is none.</returns>
    public static int Int(Preferences preferences, string key, int fallback, Func<int, int> nearest)
    {
        if (!preferences.HasKey(key))
            return fallback;

        // No whole number reads as both of two different fallbacks.
        var stored = preferences.GetInt(key, int.MinValue);
        var isWhole = stored != int.MinValue || preferences.GetInt(key, int.MaxValue) == int.MinValue;
        var now = isWhole ? nearest(stored) : fallback;
        if (isWhole && now == stored)
            return stored;

        Tell(key, isWhole ? stored.ToString(CultureInfo.InvariantCulture) : Quoted(preferences, key), now.ToString(CultureInfo.InvariantCulture));
        preferences.SetInt(key, now);
        return now;
    }

    /// <inheritdoc cref="Int"/>
    public static float Float(Preferences preferences, string key, float fallback, Func<float, float> nearest)
    {
        if (!preferences.HasKey(key))
            return fallback;

        var stored = preferences.GetFloat(key, float.NaN);
        var isNumber = !float.IsNaN(stored);
        var now = isNumber ? nearest(stored) : fallback;
        if (isNumber && now.Equals(stored))
            return stored;

        Tell(key, isNumber ? stored.ToString(CultureInfo.InvariantCulture) : Quoted(preferences, key), now.ToString(CultureInfo.InvariantCulture));
        preferences.SetFloat(key, now);
        return now;
    }

    private static string Quoted(Preferences preferences, string key) => $"\"{preferences.GetString(key)}\"";

    private static void Tell(string key, string was, string now) =>
        Log.Warning($"The preferences file prefs.json held {was} in \"{key}\", which no play sets; it holds {now} now.");
}
