using Qorvel.WordGame.Store.Catalogue;

namespace Qorvel.WordGame.Store.Offers;

/// <summary>The limited sale. It keeps its own offer, whatever its dialog data says, and closes when the sale ends.</summary>
public sealed class LimitSaleDialog : PromoteDialog
{
    protected override IapItem? Offer =>
        promotionItem.iapItem ?? AppFacade.Data.BusinessData?.ConfigData.IapStore?.GetDefaultLimitedOfferIapItem();

    protected override Label Headline() => Title("OfferLimited");

    protected override void OnStart()
    {
        base.OnStart();
        this.Subscribe(GlobalEvents.LimitSaleEnd, Close);
    }
}
