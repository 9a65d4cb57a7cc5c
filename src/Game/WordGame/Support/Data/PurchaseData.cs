/*
 * Records what the player has bought in two counters by product id: a lasting one, and one from
 * which refreshable offers are removed so that they can be sold again. Initilize loads both and
 * must run before they are read, which the hub ensures on first access. PurchaserSucceed then
 * updates both, stores them and announces the change.
 */
using static Qorvel.WordGame.Support.Common.CUtils;

namespace Qorvel.WordGame.Support.Data;

/// <summary>The word game's local record of purchases, offers and sales.</summary>
public sealed partial class PurchaseData : IData
{
    private const string RetiredHalfHourOffer = "halfhint.halfhour";
    private const string RetiredOneHourOffer = "halfhint.onehour";

    /// <summary>Purchases by product id. Setting it stores nothing.</summary>
    public Dictionary<string, int> PurchasedItems { get; set; } = [];

    /// <summary>Purchases since the offers were last refreshed. Setting it stores nothing.</summary>
    public Dictionary<string, int> OncePurchasedItems { get; set; } = [];

    /// <summary>From 1 to 100, drawn once for each installation.</summary>
    public int RandId { get; private set; }

    /// <summary>
    /// Group and store ids live in memory, so each start begins with these values.
    /// </summary>
    public string GroupId { get; set; } = "A";
    public string StoreId { get; set; } = "";

    public DateTime LastOnceOfferRefreshTime
    {
        // Without a stored date the last refresh counts as Epoch, long past.
        get => UPlayerPrefs.GetDate(PrefKeys.LastOnceOfferRefreshTime, Epoch);
        set => UPlayerPrefs.SetDate(PrefKeys.LastOnceOfferRefreshTime, value);
    }

    public void Initilize()
    {
        // The two counters live in different stores, this one in the encrypted store and the next
        // in the plain one; each load must match its save in PurchaserSucceed. A null result
        // becomes an empty dictionary.
        PurchasedItems = GetPlayerDataPlayerPrefs<Dictionary<string, int>>(PrefKeys.PurchasedItem) ?? [];
        OncePurchasedItems = XUtils.GetPlayerDataPlayerPrefs<Dictionary<string, int>>(PrefKeys.OncePurchasedItem) ?? [];
        if (WasBought(RetiredHalfHourOffer))
            PurchaseHalfHourTimes = 1;

        if (WasBought(RetiredOneHourOffer))
            PurchaseOneHourTimes = 1;

        // The upper bound of Next is exclusive, so 101 allows 100. The key check keeps the first
        // draw on later starts.
        if (!UPlayerPrefs.HasKey(PrefKeys.GroupPurchase))
            UPlayerPrefs.SetInt(PrefKeys.GroupPurchase, World.Current.Random.Next(1, 101));

        RandId = UPlayerPrefs.GetInt(PrefKeys.GroupPurchase);
    }

    /// <summary>
    /// Turns false again once ResetOncePurchasedItems removes the id, even though PurchasedItems
    /// still counts the purchase.
    /// </summary>
    public bool IsPurchaserSucceed(string productId) => OncePurchasedItems.ContainsKey(productId);

    public void PurchaserSucceed(string productId)
    {
        // A product not yet in the dictionary counts as 0, so its first purchase stores 1.
        PurchasedItems[productId] = PurchasedItems.GetValueOrDefault(productId) + 1;
        Encrypted.SetString(PrefKeys.PurchasedItem, LenientJson.Write(PurchasedItems));
        OncePurchasedItems[productId] = OncePurchasedItems.GetValueOrDefault(productId) + 1;
        SaveOncePurchasedItems();
        // Raised last, so listeners find both counters updated and written.
        EventDispatcher.TriggerEvent(GlobalEvents.PurchaseRecordChanged);
    }

    /// <summary>
    /// An offer was sold under its plain id or with the ending .a or .c; any one of the three flags
    /// is enough.
    /// </summary>
    private static bool WasBought(string offer) =>
        Encrypted.GetBool(offer) || Encrypted.GetBool($"{offer}.a") || Encrypted.GetBool($"{offer}.c");

    private void SaveOncePurchasedItems() =>
        UPlayerPrefs.SetString(PrefKeys.OncePurchasedItem, LenientJson.Write(OncePurchasedItems));
}
