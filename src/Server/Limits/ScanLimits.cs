namespace Qorvel.Server.Limits;

/// <summary>
/// How often one player, and one network address, may ask for what reads every player or team, such as the boards and the
/// lists of teams. Each kind of request has its own allowance.
/// </summary>
internal sealed class ScanLimits(RateLimit byPlayer, RateLimit byNetwork)
{
    /// <returns>Whether the request may be answered; it is then counted.</returns>
    public bool TryTake(string kind, long playerId, string network) => RateLimit.TryTakeAll(
        (byPlayer, FormattableString.Invariant($"{kind} {playerId}")), (byNetwork, $"{kind} {network}"));
}
