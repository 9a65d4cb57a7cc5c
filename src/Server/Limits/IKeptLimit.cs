namespace Qorvel.Server.Limits;

/// <summary>A limiter whose counts outlive a restart, each key's in a text of the limiter's own. It locks for itself.</summary>
internal interface IKeptLimit
{
    /// <summary>Takes back what a key held when the server last stopped; called before any request.</summary>
    /// <returns>False when the state is no longer of use, being too old or unreadable, and the row is to be dropped.</returns>
    bool Restore(string key, string state);

    /// <summary>The keys that changed since the last call, each with its state now, or null for one that is forgotten.</summary>
    List<(string Key, string? State)> TakeChanges();
}
