namespace Qorvel.Server.Limits;

/// <summary>
/// What puts a hashing before the others: an account settled by its age, asked for from a device or a network on which it
/// has proven itself. A new account of one's own is cheap, and so are its devices and networks, so they earn nothing.
/// </summary>
internal enum HashTrust
{
    None,
    SettledNetwork,
    SettledDevice,
}
