using Qorvel.Server.Limits;

namespace Qorvel.Server.Accounts;

/// <summary>
/// How often passwords are mailed. Each source of requests has its own allowance for an address, so that strangers cannot
/// use up the owner's, and all but the owner's devices share a larger one that bounds the mail that the address gets. All
/// but the owner's devices and networks share one more, whatever the address, since each mail is hashed.
/// </summary>
/// <param name="byDevice">Mails that one device asks for, whatever the addresses, since each is hashed.</param>
/// <param name="bySource">Mails for one address that one device, or one network address, asks for.</param>
/// <param name="byAddress">Mails for one address from all but the owner's devices and networks.</param>
/// <param name="byEveryone">Mails from all but the owners' devices and networks, under one key.</param>
internal sealed class ResetMailLimits(RateLimit byDevice, RateLimit bySource, RateLimit byAddress, RateLimit byEveryone)
{
    /// <returns>Whether the mail may be sent; it is then counted.</returns>
    public bool TryTake(string email, Asker asker)
    {
        var address = email.Trim().ToUpperInvariant();
        (RateLimit, string)[] always = [(byDevice, asker.Device), (bySource, $"{address} device {asker.Device}")];
        (RateLimit, string) fromNetwork = (bySource, $"{address} network {asker.Network}");
        return asker switch
        {
            { IsOwner: true } => RateLimit.TryTakeAll(always),
            { IsOnOwnersNetwork: true } => RateLimit.TryTakeAll([.. always, fromNetwork]),
            _ => RateLimit.TryTakeAll([.. always, fromNetwork, (byAddress, address), (byEveryone, "everyone")]),
        };
    }
}
