/*
 * Carries the fields of one offer, which the methods of this class and IapStore parse when they
 * need them. A missing or malformed number therefore shows up at its use, not when the offer is
 * loaded. ConvertIapType overwrites iapType, curHintProduct and productCoins, so these need not
 * hold what was configured.
 */
namespace Qorvel.WordGame.Store.Catalogue;

/// <summary>One offer, as the configuration carries it: nearly every number is a text.</summary>
public sealed partial class IapItem
{
    public string? id { get; set; }
    public string productId { get; set; } = "";
    public List<string>? preBuyId { get; set; }
    public string? productCoins { get; set; }
    /// <summary>
    /// Shown as it is; when null, the dollar price with a "$" before it is shown instead.
    /// </summary>
    public string? productPrice { get; set; }
    public string? productDollarPrice { get; set; }
    public string? productType { get; set; }
    public string? iapType { get; set; }
    /// <summary>
    /// Only the text "1" counts as yes, and it adds one line to GetUiCount.
    /// </summary>
    public string? isNoAds { get; set; }
    public string? isBestIap { get; set; }
    public string? isPopularIap { get; set; }
    public string? percentMore { get; set; }
    public bool isPurchaserSucceed { get; set; }
    public string? isFestivalSale { get; set; }
    public string? piggyround { get; set; }
    public string? piggybanklimitcoins { get; set; }
    public string? piggybankadjustcoins { get; set; }
    public string? piggybankinterval { get; set; }
    public string? settlementinterval { get; set; }
    public string? piggybankmultiple { get; set; }
    public List<string>? piggybankfreecd { get; set; }
    public string? coinaccumulation { get; set; }
    public string? accumulationlimit { get; set; }
    public string? startTime { get; set; }
    public string? endTime { get; set; }
    public string? isActivePackage { get; set; }
    /// <summary>
    /// Has a purchase flag of its own; buying either this or its owner makes the owner spent.
    /// </summary>
    public IapItem? attacthItem { get; set; }
    public string? IsFirstShown { get; set; }
    public string? RefreshEnable { get; set; }
    public HintProduct curHintProduct { get; set; }
    /// <summary>
    /// ConvertIapType picks one by index, from 0; an index outside the list picks none.
    /// </summary>
    public List<HintProduct>? hintProducts { get; set; }
    public string? imageType { get; set; }
    public string? productSpecificHint { get; set; }
    public string? productMultiHint { get; set; }
    /// <summary>
    /// Multiplies the shown price in GetOriginPrice: "$4.99" and "2" give 9.98, shown with one
    /// decimal as "$10.0".
    /// </summary>
    public string? originPriceMultiples { get; set; }
}
