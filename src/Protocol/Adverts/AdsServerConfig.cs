/*
 * Wraps a nullable array so that null reads as empty: the count is 0 and any index throws.
 */
namespace Qorvel.Protocol;

public readonly record struct AdsServerConfig(bool EnableState, AdsItemData[]? AdsItems)
{
    public int ItemCounts => AdsItems?.Length ?? 0;

    public AdsItemData this[int index] => (AdsItems ?? [])[index];
}
