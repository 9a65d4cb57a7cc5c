using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Qorvel.Engine.Storage;

/// <summary>
/// Preferences that a player cannot read or edit by opening the file. They are kept among the plain ones, so that both are
/// saved in one step. A missing or altered value reads as the fallback.
/// </summary>
public sealed class EncryptedPreferences(Preferences plain, PrivateFolder folder)
{
    private const string Prefix = "#";

    private readonly PreferenceCipher _cipher = new(folder);
    private readonly ConcurrentDictionary<string, string> _storedKeys = new();
    private readonly ConcurrentDictionary<string, (string Sealed, string? Value)> _opened = new();
    private readonly ConcurrentDictionary<string, bool> _searched = new();

    public bool HasKey(string key) => Get(key) is not null;

    public int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public double GetDouble(string key, double fallback = 0) => Parse(key, fallback);

    public bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) != 0;

    public string GetString(string key, string fallback = "") => Get(key) ?? fallback;

    /// <returns>No texts when the key is missing or holds something else.</returns>
    public string[] GetStringArray(string key) => Get(key) is { } json ? TextArray.Read(json) : [];

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetDouble(string key, double value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void SetStringArray(string key, IEnumerable<string> values) => SetString(key, TextArray.Write(values));

    public void SetString(string key, string value)
    {
        if (Get(key) != value)
            plain.SetString(StoredKey(key), _cipher.Seal(key, value));
    }

    public void DeleteKey(string key) => plain.DeleteKey(StoredKey(key));

    public void DeleteAll()
    {
        foreach (var key in plain.Keys.Where(key => key.StartsWith(Prefix, StringComparison.Ordinal)))
            plain.DeleteKey(key);
    }

    /// <inheritdoc cref="Preferences.Save"/>
    public void Save() => plain.Save();

    private string StoredKey(string key) => _storedKeys.GetOrAdd(key, static (key, cipher) => Prefix + cipher.Hash(key), _cipher);

    /// <summary>
    /// Looks once for the value under a name one bit away from its own, where a damaged file leaves it, and puts it back. Only
    /// the value sealed for this key opens, so no other value can be taken for it.
    /// </summary>
    private string FindMisnamed(string key)
    {
        if (!_searched.TryAdd(key, true))
            return "";

        var stored = StoredKey(key);
        foreach (var name in plain.Keys.Where(name => IsOneBitApart(name, stored)))
        {
            var text = plain.GetString(name);
            if (_cipher.Open(key, text) is null)
                continue;

            plain.DeleteKey(name);
            plain.SetString(stored, text);
            folder.LogWarning($"The stored name of \"{key}\" in {PreferencesFile.Name} was altered; its value is kept under its own name again.");
            return text;
        }

        return "";
    }

    private static bool IsOneBitApart(string name, string stored) => name.Length == stored.Length
        && PreferenceCipher.IsOneBitApart(MemoryMarshal.AsBytes(name.AsSpan()), MemoryMarshal.AsBytes(stored.AsSpan()));

    private T Parse<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    private string? Get(string key)
    {
        var text = plain.GetString(StoredKey(key));
        if (text.Length == 0 && (text = FindMisnamed(key)).Length == 0)
            return null;

        if (_opened.TryGetValue(key, out var known) && known.Sealed == text)
            return known.Value;

        var value = _cipher.Open(key, text);
        if (value is null)
            folder.LogWarning($"The stored value of \"{key}\" in {PreferencesFile.Name} does not open with {PreferenceCipher.FileName}, so one of them was altered; the value is ignored.");

        _opened[key] = (text, value);
        return value;
    }
}
