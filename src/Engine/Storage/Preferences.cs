namespace Qorvel.Engine.Storage;

/// <summary>
/// Small values by key. A missing key, or one that holds another kind of value, reads as the fallback.
/// Changes reach the disk by themselves. Any thread may call.
/// </summary>
public sealed partial class Preferences
{
    private readonly Lock _gate = new();
    private readonly Dictionary<string, object> _values;
    private readonly PrivateFolder _folder;

    public Preferences(PrivateFolder folder)
    {
        _folder = folder;
        var leftOut = new List<string>();
        _values = folder.Load(PreferencesFile.Name, bytes => PreferencesFile.Parse(bytes, leftOut)) ?? [];
        if (leftOut.Count > 0)
            KeepLeftOutAside(leftOut);
    }

    /// <summary>The rest of the file is kept; a copy of it as it was is kept aside for what could not be read.</summary>
    private void KeepLeftOutAside(List<string> leftOut)
    {
        var keys = string.Join(", ", leftOut.Take(4).Select(key => $"\"{key}\""));
        var copy = _folder.CopyAside(PreferencesFile.Name, "damaged");
        var kept = copy is null ? "" : $"; the file as it was is kept as {copy}";
        _folder.LogWarning($"{PreferencesFile.Name} held no text or number under {keys}, which read as unset{kept}.");
    }

    /// <summary>Begins the name of a value that the storage keeps for itself, which is not among the <see cref="Keys"/>.</summary>
    internal const string OwnPrefix = "#!";

    public IReadOnlyList<string> Keys
    {
        get
        {
            lock (_gate)
                return [.. _values.Keys.Where(key => !key.StartsWith(OwnPrefix, StringComparison.Ordinal))];
        }
    }

    public bool HasKey(string key) => Get(key) is not null;

    public int GetInt(string key, int fallback = 0) => Get(key) as int? ?? fallback;

    /// <summary>
    /// For a key that the game keeps within a range. Anything else there came from outside the game: it is told of once and
    /// replaced by the nearest number in range, or by the fallback when it is no number.
    /// </summary>
    public int GetInt(string key, int fallback, int min, int max)
    {
        var stored = Get(key);
        if (stored is null)
            return fallback;

        if (stored is int whole && whole >= min && whole <= max)
            return whole;

        var now = stored switch
        {
            int beyond => Math.Clamp(beyond, min, max),
            float number => (int)Math.Clamp(Math.Round((double)number), min, max),
            _ => fallback,
        };
        var shown = stored is string ? "a text" : FormattableString.Invariant($"{stored}");
        _folder.LogWarning($"{PreferencesFile.Name} held {shown} in \"{key}\", which no play reaches; it holds {now} now.");
        SetInt(key, now);
        return now;
    }

    public float GetFloat(string key, float fallback = 0) => Get(key) switch
    {
        float value => value,
        int whole => whole,
        _ => fallback,
    };

    public string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) =>
        Set(key, float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), $"{key} must be finite."));

    public void SetString(string key, string? value) => Set(key, value ?? "");

    public void DeleteKey(string key)
    {
        lock (_gate)
        {
            if (_values.Remove(key))
                _version++;
        }
    }

    /// <summary>Also takes the <see cref="EncryptedPreferences"/>, which live among these.</summary>
    public void DeleteAll()
    {
        lock (_gate)
        {
            _values.Clear();
            _version++;
        }
    }

    private object? Get(string key)
    {
        lock (_gate)
            return _values.GetValueOrDefault(key);
    }

    private void Set(string key, object value)
    {
        lock (_gate)
        {
            if (value.Equals(_values.GetValueOrDefault(key)))
                return;

            _values[key] = value;
            _version++;
        }
    }
}
