using Qorvel.Protocol;

namespace Qorvel.Online;

/// <summary>Where the backend is. The host provides it.</summary>
public interface IBackendLink
{
    /// <summary>
    /// Ends in a slash; null when there is no server. Asking may be what starts the server, and the task ends without the
    /// main thread.
    /// </summary>
    Task<Uri?> Address { get; }

    HashUtillity SigningKeys { get; }
}
