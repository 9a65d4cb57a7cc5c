/*
 * Describes one product in texts, price and coins included, which are empty rather than null until
 * set.
 */
namespace Qorvel.WordGame.Store.Catalogue;

public sealed class IapServerPruduct
{
    public string id { get; set; } = "";
    public string productType { get; set; } = "";
    public string productDollarPrice { get; set; } = "";
    public string productLocalizedPrice { get; set; } = "";
    public string productCoins { get; set; } = "";
}
