using Qorvel.WordGame.Store.Catalogue;

namespace Qorvel.WordGame.Support.Data;

public sealed partial class PurchaseData
{
    public Dictionary<string, IapServerPruduct>? ServerProductList { get; set; }

    public IapServerPruduct? GetIapProduct(string id) => ServerProductList?.GetValueOrDefault(id);

    /// <summary>
    /// Lets the one-time offers that the catalogue marks as refreshable be bought again. It waits for a catalogue.
    /// </summary>
    public void ResetOncePurchasedItems()
    {
        var store = AppFacade.Data.BusinessData?.ConfigData?.IapStore;
        if (store is null && OncePurchasedItems.Count > 0)
            return;

        foreach (var id in OncePurchasedItems.Keys.ToArray())
        {
            if ((store?.GetIapItemById(id)?.RefreshEnable).ToIntOrDefault(0) != 0)
                OncePurchasedItems.Remove(id);
        }

        SaveOncePurchasedItems();
        LastOnceOfferRefreshTime = CUtils.Now;
    }
}
