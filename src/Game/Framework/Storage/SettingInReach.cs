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
        return Settle(key, isWhole ? stored : null, Quoted(preferences, key), fallback, nearest, now => preferences.SetInt(key, now));
    }

    /// <inheritdoc cref="Int(Preferences, string, int, Func{int, int})"/>
    public static int Int(EncryptedPreferences preferences, string key, int fallback, Func<int, int> nearest)
    {
        if (!preferences.HasKey(key))
            return fallback;

        var text = preferences.GetString(key);
        var isWhole = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var stored);
        return Settle(key, isWhole ? stored : null, $"\"{text}\"", fallback, nearest, now => preferences.SetInt(key, now));
    }

    /// <inheritdoc cref="Int(Preferences, string, int, Func{int, int})"/>
    public static float Float(Preferences preferences, string key, float fallback, Func<float, float> nearest)
    {
        if (!preferences.HasKey(key))
            return fallback;

        var stored = preferences.GetFloat(key, float.NaN);
        return Settle(key, float.IsNaN(stored) ? null : stored, Quoted(preferences, key), fallback, nearest, now => preferences.SetFloat(key, now));
    }

    private static T Settle<T>(string key, T? stored, string unreadable, T fallback, Func<T, T> nearest, Action<T> store)
        where T : struct, IFormattable
    {
        var now = stored is { } value ? nearest(value) : fallback;
        if (stored is { } kept && kept.Equals(now))
            return kept;

        var was = stored is { } number ? number.ToString(null, CultureInfo.InvariantCulture) : unreadable;
        Log.Warning($"The preferences file prefs.json held {was} in \"{key}\", which no play sets; it holds {now.ToString(null, CultureInfo.InvariantCulture)} now.");
        store(now);
        return now;
    }

    private static string Quoted(Preferences preferences, string key) => $"\"{preferences.GetString(key)}\"";
}
