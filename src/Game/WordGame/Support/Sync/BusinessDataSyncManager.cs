namespace Qorvel.WordGame.Support.Sync;

/// <summary>
/// Reconciles the purchases of this device with a server's. The game has no such server, so the two steps that would reach one
/// never answer unless they are overridden.
/// </summary>
public class BusinessDataSyncManager
{
    /// <summary>The counts as they were when last reconciled; null before the first time.</summary>
    public Dictionary<string, int>? LastSyncPurchaseItems
    {
        get => field ??= CUtils.GetPlayerDataPlayerPrefs<Dictionary<string, int>>(nameof(LastSyncPurchaseItems));
        set => CUtils.Encrypted.SetString(nameof(LastSyncPurchaseItems), LenientJson.Write(field = value));
    }

    public static int AllItemCount(IReadOnlyDictionary<string, int>? items) => items?.Values.Sum() ?? 0;

    /// <summary>
    /// Adds to the server's record what has been bought since <paramref name="lastItems"/>; it never subtracts.
    /// </summary>
    public static MergeResult MergeBusinessSyncData(
        BusinessSyncData local, BusinessSyncData web, IReadOnlyDictionary<string, int>? lastItems)
    {
        // Without counts of an earlier sync, everything local is new to the server, even what counts 0.
        var isFirst = lastItems is null || lastItems.Count == 0;
        var isLocalChanged = false;
        foreach (var (id, count) in local.PurchaseRecordDic())
        {
            var bought = isFirst ? count : count - lastItems!.GetValueOrDefault(id);
            if (!isFirst && bought <= 0)
                continue;

            web.AddPurchaseRecord(id, bought);
            isLocalChanged = true;
        }

        if (isLocalChanged)
            Retag(web);

        return new MergeResult(web, isLocalChanged);
    }

    public void DoSync() => Download(web =>
    {
        var local = BusinessSyncData.InitByLocal();
        if (web is null)
            UploadThen(local, () => LastSyncPurchaseItems = local.PurchaseRecordDic());
        else if (MergeBusinessSyncData(local, web, LastSyncPurchaseItems).isLocalChanged)
            UploadThen(web, () => Adopt(web));
        else
            Adopt(web);
    });

    /// <param name="result">Told whether the server took the record.</param>
    public virtual void Upload(BusinessSyncData localData, Action<bool> result) { }

    /// <param name="received">Gets null when the server has no record, and is not called without a connection.</param>
    protected virtual void Download(Action<BusinessSyncData?> received) { }

    // The tag follows from the hub's purchases, so the merged ones stand in for them for a moment.
    private static void Retag(BusinessSyncData merged)
    {
        if (AppFacade.Data is not { BusinessData: { } business, ShopData: var shop })
            return;

        var own = shop.PurchasedItems;
        shop.PurchasedItems = merged.PurchaseRecordDic();
        business.TaggingPlayer();
        merged.PlayerTag = business.PlayerTag;
        shop.PurchasedItems = own;
    }

    private void UploadThen(BusinessSyncData record, Action next) => Upload(record, success =>
    {
        if (success)
            next();
    });

    private void Adopt(BusinessSyncData record)
    {
        record.ApplyToLocal();
        LastSyncPurchaseItems = record.PurchaseRecordDic();
    }
}
