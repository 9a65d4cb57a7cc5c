/*
 * Stores optional values for a dialog under a pair of type and key. The put methods return the
 * same object, so calls can be chained, and the get methods look up the same pair or give back the
 * fallback.
 */
namespace Qorvel.WordGame.Support.Dialogs;

/// <summary>Named extra values of one opening. Each kind of value has its own keys, and a key can be put only once.</summary>
public sealed class DialogParams
{
    private readonly Dictionary<(Type Kind, string Key), object?> _values = [];

    public DialogParams putExtraString(string key, string value) => Put(key, value);

    public DialogParams putExtraObject(string key, object? value) => Put(key, value);

    public DialogParams putExtraFloat(string key, float value) => Put(key, value);

    public DialogParams putExtraInt(string key, int value) => Put(key, value);

    public DialogParams putExtraBool(string key, bool value) => Put(key, value);

    public string getExtraString(string key, string fallback = "") => Get(key, fallback);

    public object? getExtraObject(string key, object? fallback = null) => Get(key, fallback);

    public float getExtraFloat(string key, float fallback = 0) => Get(key, fallback);

    public int getExtraInt(string key, int fallback = 0) => Get(key, fallback);

    public bool getExtraBool(string key, bool fallback = false) => Get(key, fallback);

    private DialogParams Put<T>(string key, T value)
    {
        // Add throws an ArgumentException for a pair that is already present instead of
        // overwriting it.
        _values.Add((typeof(T), key), value);
        return this;
    }

    /// <summary>
    /// T is the declared type, not the value's own: a string stored with putExtraObject is filed
    /// under object, and getExtraString does not find it. A stored null object comes back as null,
    /// not as the fallback.
    /// </summary>
    private T Get<T>(string key, T fallback) => _values.TryGetValue((typeof(T), key), out var value) ? (T)value! : fallback;
}
