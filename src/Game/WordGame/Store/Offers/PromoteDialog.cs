/*
 * Hands the offer to the item on the buy button and to the layout. Each run of Init reads Offer
 * anew, so an offer that arrives late still gets shown.
 */
using Qorvel.WordGame.Store.Catalogue;

namespace Qorvel.WordGame.Store.Offers;

/// <summary>Presents the one offer that its dialog data names.</summary>
public partial class PromoteDialog : ShopBaseDialog
{
    public ShopBaseItem promotionItem { get; } = new();

    protected virtual IapItem? Offer => dialogData.iapitem;

    public override void Init()
    {
        var offer = promotionItem.iapItem = Offer;
        // True for a player already without adverts, and also when the offer's isNoAds is null,
        // unreadable or zero.
        promotionItem.isRemoveAds = AppFacade.Data.PlayerData.IsRemoveAd || (Numbers.Whole(offer?.isNoAds) ?? 0) == 0;
        promotionItem.dialog = this;
        promotionItem.Initialize();
        if (offer is not null)
            Describe(offer);
    }

    public override void StartLoading() => _loadingObj.IsActive = true;

    public override void StopLoading() => _loadingObj.IsActive = false;
}
