namespace Qorvel.Server.Accounts;

/// <summary>Who asks for a login or a mailed password.</summary>
/// <param name="Network">The network address, as <see cref="Limits.NetworkSource"/> counts it.</param>
/// <param name="IsOwner">The device holds a credential of the account asked for, as only one of its owner's can.</param>
internal readonly record struct Asker(string Device, string Network, bool IsOwner = false);
