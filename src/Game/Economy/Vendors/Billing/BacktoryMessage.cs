namespace Qorvel.Quenlo.Vendor;

/// <summary>What a store bridge reports in one message.</summary>
public sealed record BacktoryMessage(
    string Listener,
    IapResult Result,
    Purchase? Purchase,
    string Sku,
    string PurchaseToken,
    string ContinuationToken,
    string[] OwnedSkus,
    SkuDetail[] SkuDetailsList);
