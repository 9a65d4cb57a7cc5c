using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Qorvel.Engine.Storage;

/// <summary>
/// Preferences that a player cannot read or edit by opening the file. They are kept among the plain ones, so that both are
/// saved in one step. A missing or altered value reads as the fallback.
/// </summary>
public sealed class EncryptedPreferences
{
    private const string Prefix = "#";

    /// <summary>Sealed with the values, so that a key of another installation is told from values that were altered.</summary>
    private const string PairingName = Preferences.OwnPrefix + "pairing";

    private readonly Preferences _plain;
    private readonly PrivateFolder _folder;
    private readonly PreferenceCipher _cipher;
    private bool _isPaired;
    private readonly ConcurrentDictionary<string, string> _storedKeys = new();
    private readonly ConcurrentDictionary<string, (string Sealed, string? Value)> _opened = new();
    private readonly ConcurrentDictionary<string, bool> _searched = new();

    public EncryptedPreferences(Preferences plain, PrivateFolder folder)
    {
        (_plain, _folder, _cipher) = (plain, folder, new PreferenceCipher(folder));
        var pairing = plain.GetString(PairingName);
        _isPaired = pairing.Length > 0 && _cipher.Open(PairingName, pairing) is not null;
        if (pairing.Length > 0 && !_isPaired && _cipher.IsFromFile)
            TellOfAnotherKey();
    }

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
        if (Get(key) == value)
            return;

        _plain.SetString(StoredKey(key), _cipher.Seal(key, value));
        if (!_isPaired)
            _plain.SetString(PairingName, _cipher.Seal(PairingName, PreferenceCipher.FileName));
        _isPaired = true;
    }

    /// <summary>
    /// The values sealed under the other key stay in the file, and a copy of it as it was is kept aside: that key may be found
    /// again and open them.
    /// </summary>
    private void TellOfAnotherKey()
    {
        var count = _plain.Keys.Count(key => key.StartsWith(Prefix, StringComparison.Ordinal));
        var copy = _folder.CopyAside(PreferencesFile.Name, "damaged");
        var kept = copy is null ? "" : $"; the file as it was is kept as {copy}";
        _folder.LogWarning($"{PreferenceCipher.FileName} is not the key that sealed the {count} encrypted preferences in {PreferencesFile.Name}, "
            + $"as another installation's would be, so they read as unset{kept}.");
    }

    public void DeleteKey(string key) => _plain.DeleteKey(StoredKey(key));

    public void DeleteAll()
    {
        foreach (var key in _plain.Keys.Where(key => key.StartsWith(Prefix, StringComparison.Ordinal)))
            _plain.DeleteKey(key);
    }

    /// <inheritdoc cref="Preferences.Save"/>
    public void Save() => _plain.Save();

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
        foreach (var name in _plain.Keys.Where(name => IsOneBitApart(name, stored)))
        {
            var text = _plain.GetString(name);
            if (_cipher.Open(key, text) is null)
                continue;

            _plain.DeleteKey(name);
            _plain.SetString(stored, text);
            _folder.LogWarning($"The stored name of \"{key}\" in {PreferencesFile.Name} was altered; its value is kept under its own name again.");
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
        var text = _plain.GetString(StoredKey(key));
        if (text.Length == 0 && (text = FindMisnamed(key)).Length == 0)
            return null;

        if (_opened.TryGetValue(key, out var known) && known.Sealed == text)
            return known.Value;

        var value = _cipher.Open(key, text);
        if (value is null)
            _folder.LogWarning($"The stored value of \"{key}\" in {PreferencesFile.Name} does not open with {PreferenceCipher.FileName}, so one of them was altered; the value is ignored.");

        _opened[key] = (text, value);
        return value;
    }
}
