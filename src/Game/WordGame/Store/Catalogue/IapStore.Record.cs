namespace Qorvel.WordGame.Store.Catalogue;

/// <summary>A catalogue of offers, with the rules of their popups.</summary>
public sealed partial class IapStore
{
    public string? id { get; set; }
    public string? iapCampaign { get; set; }
    public string? iapPopupOrder { get; set; }
    public string? SpecialOfferPopupMaxTime { get; set; }
    public string? SpecialOfferPopupBeginLevel { get; set; }
    public string? SpecialOfferPopupDailyLevel { get; set; }
    public string? SpecialOfferPopupCompleteLevel { get; set; }
    public string? SpecialOfferPopupGapDay { get; set; }
    public string? SpecialOfferPopupWrongTime { get; set; }
    public string? SpecialOfferChangeAfterDays { get; set; }
    public string? SpecialOfferChangePopupTimes { get; set; }
    public string? LimitedOfferExistTime { get; set; }
    public string? LimitedOfferGapTime { get; set; }
    public string? DefaultLimitedOffer { get; set; }

    /// <summary>The sale badge shows at every level that is a multiple of this number.</summary>
    public string? SaleSloganShowLevel { get; set; }

    public IapItemList? listStore { get; set; }
    public List<string>? PercentArray { get; set; }
    public string? PiggyBankMaxCount { get; set; }
    public string? PiggyBankBeginLevel { get; set; }
    public string? IsFold { get; set; }
}
