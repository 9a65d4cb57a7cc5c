using Qorvel.Server.Limits;

namespace Qorvel.Server.Accounts;

/// <summary>
/// How many support messages are taken: each player and each network address has its own allowance a day, and all of them
/// together one an hour, which no number of addresses passes.
/// </summary>
internal sealed record FeedbackLimits(RateLimit ByPlayer, RateLimit ByNetwork, RateLimit ByAll)
{
    private const string Everyone = "all";

    public enum Refusal
    {
        None,
        Player,
        Network,
        All,
    }

    /// <returns>What refused the message, or <see cref="Refusal.None"/> when it was counted.</returns>
    public Refusal TryTake(long playerId, string network)
    {
        var player = FormattableString.Invariant($"{playerId}");
        if (!ByPlayer.CanTake(player))
            return Refusal.Player;
        if (!ByNetwork.CanTake(network))
            return Refusal.Network;
        return RateLimit.TryTakeAll((ByPlayer, player), (ByNetwork, network), (ByAll, Everyone))
            ? Refusal.None
            : ByAll.CanTake(Everyone) ? Refusal.Network : Refusal.All;
    }
}
