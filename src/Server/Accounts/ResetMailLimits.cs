using Qorvel.Server.Limits;

namespace Qorvel.Server.Accounts;

/// <summary>
/// How often passwords are mailed. Each source of requests has its own allowance for an address, so that strangers cannot
/// use up the owner's, and all but the owner's devices share a larger one that bounds the mail that the address gets. All
/// but the owner's devices and networks share one more, whatever the address, since each mail is hashed. Neither shared one
/// refuses a network that has not yet taken its reserve of it, so that strangers cannot spend the owner's way in.
/// </summary>
/// <param name="byDevice">Mails that one device asks for, whatever the addresses, since each is hashed.</param>
/// <param name="bySource">Mails for one address that one device, or one network address, asks for.</param>
/// <param name="byAddress">Mails for one address from all but the owner's devices and networks.</param>
/// <param name="byEveryone">Mails from all but the owners' devices and networks, under one key.</param>
internal sealed class ResetMailLimits(RateLimit byDevice, RateLimit bySource, SharedTotal byAddress, SharedTotal byEveryone)
{
    private const string Everyone = "everyone";

    /// <returns>Whether the mail may be sent; it is then counted.</returns>
    public bool TryTake(string email, Asker asker)
    {
        var address = email.Trim().ToUpperInvariant();
        (RateLimit, string)[] always = [(byDevice, asker.Device), (bySource, $"{address} device {asker.Device}")];
        (RateLimit, string) fromNetwork = (bySource, $"{address} network {asker.Network}");
        if (asker.IsOwner)
            return RateLimit.TryTakeAll(always);
        if (asker.IsOnOwnersNetwork)
            return RateLimit.TryTakeAll([.. always, fromNetwork]);
        if (!byAddress.CanTake(address, asker.Network) || !byEveryone.CanTake(Everyone, asker.Network)
            || !RateLimit.TryTakeAll([.. always, fromNetwork]))
            return false;

        // Another request may have taken the last in between, and then this one is refused all the same.
        return byAddress.TryTake(address, asker.Network) & byEveryone.TryTake(Everyone, asker.Network);
    }
}
