namespace Qorvel.Server.Limits;

/// <summary>
/// What puts a hashing before the others: an account settled by its age, the more so when asked for from a device or a
/// network on which it has proven itself. A new account of one's own is cheap, and so are its devices and networks, so they
/// earn nothing.
/// </summary>
internal enum HashTrust
{
    None,

    /// <summary>Only as long as the source has got nothing wrong, since strangers may guess at a settled account too.</summary>
    SettledAccount,
    SettledNetwork,
    SettledDevice,
}
