namespace Qorvel.Server.Limits;

/// <summary>
/// A total that many sources spend together within a period, shared out so that none is refused for what the others spent:
/// once a pool's total is spent, a source that has taken less than a household's reserve of it within the period is still
/// served. Every take counts against the total while it has room, and a source's first ones against its reserve as well, so
/// that many sources together pass the total by no more than their reserves.
/// </summary>
/// <param name="total">The pools' totals, each under its own key.</param>
/// <param name="reserves">What each source has taken of each pool, with an allowance of <see cref="Reserve"/>.</param>
internal sealed class SharedTotal(RateLimit total, RateLimit reserves)
{
    /// <summary>Two players of a household, who may both register or write on the day that strangers spend the rest.</summary>
    public const int Reserve = 2;

    public bool CanTake(string pool, string source) => total.CanTake(pool) || reserves.CanTake(ReserveKey(pool, source));

    /// <returns>Whether it was counted.</returns>
    public bool TryTake(string pool, string source)
    {
        var isReserved = reserves.TryTake(ReserveKey(pool, source));
        return total.TryTake(pool) || isReserved;
    }

    private static string ReserveKey(string pool, string source) => $"{pool} {source}";
}
