namespace Qorvel.Server.Accounts;

/// <summary>Who asks for a login or a mailed password.</summary>
/// <param name="Network">The network address, as <see cref="Limits.NetworkSource"/> counts it.</param>
/// <param name="IsOwner">The device holds a credential of the account asked for, as only one of its owner's can.</param>
/// <param name="IsOnOwnersNetwork">The account has lately proven itself from this network address.</param>
internal readonly record struct Asker(string Device, string Network, bool IsOwner = false, bool IsOnOwnersNetwork = false)
{
    /// <summary>The same asker as anyone else, which is how a failure counts.</summary>
    public Asker Stranger => this with { IsOwner = false, IsOnOwnersNetwork = false };
}
