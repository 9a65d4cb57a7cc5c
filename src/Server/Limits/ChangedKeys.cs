namespace Qorvel.Server.Limits;

/// <summary>The keys of a kept limiter that are to be written. Not thread-safe: its owner locks.</summary>
internal sealed class ChangedKeys
{
    private HashSet<string> _keys = [];

    public void Mark(string key) => _keys.Add(key);

    /// <param name="stateOf">The state of a key now, or null when the limiter has forgotten it.</param>
    public List<(string Key, string? State)> Take(Func<string, string?> stateOf)
    {
        var keys = _keys;
        _keys = [];
        return [.. keys.Select(key => (key, stateOf(key)))];
    }
}
