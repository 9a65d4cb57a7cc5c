using Qorvel.Server.Limits;

namespace Qorvel.Server.Accounts;

/// <summary>Who asks for a login or a mailed password.</summary>
/// <param name="Network">The network address, as <see cref="Limits.NetworkSource"/> counts it.</param>
/// <param name="IsOwner">The device holds a credential of the account asked for, as only one of its owner's can.</param>
/// <param name="IsOnOwnersNetwork">The account has lately proven itself from this network address.</param>
/// <param name="IsSettled">The account is old enough that a stranger could not have made it for the attack at hand.</param>
internal readonly record struct Asker(
    string Device, string Network, bool IsOwner = false, bool IsOnOwnersNetwork = false, bool IsSettled = false)
{
    /// <summary>The same asker as anyone else, which is how a failure counts.</summary>
    public Asker Stranger => this with { IsOwner = false, IsOnOwnersNetwork = false, IsSettled = false };

    public bool IsStranger => !IsOwner && !IsOnOwnersNetwork;

    public HashTrust Trust => (IsSettled, IsOwner, IsOnOwnersNetwork) switch
    {
        (true, true, _) => HashTrust.SettledDevice,
        (true, _, true) => HashTrust.SettledNetwork,
        (true, _, _) => HashTrust.SettledAccount,
        _ => HashTrust.None,
    };
}
