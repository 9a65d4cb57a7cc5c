using Qorvel.Server.Limits;

namespace Qorvel.Server.Accounts;

/// <summary>
/// How many support messages are taken: each player and each network address has its own allowance a day, and all of them
/// together one an hour, which refuses no network that has not yet taken its reserve of it.
/// </summary>
internal sealed record FeedbackLimits(RateLimit ByPlayer, RateLimit ByNetwork, SharedTotal ByAll)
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
        if (!ByAll.CanTake(Everyone, network))
            return Refusal.All;
        return RateLimit.TryTakeAll((ByPlayer, player), (ByNetwork, network)) && ByAll.TryTake(Everyone, network)
            ? Refusal.None
            : Refusal.Network;
    }
}
