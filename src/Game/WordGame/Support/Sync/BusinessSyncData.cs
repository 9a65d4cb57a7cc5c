namespace Qorvel.WordGame.Support.Sync;

/// <summary>The purchases and the player's tag, as they are exchanged with a server.</summary>
public sealed class BusinessSyncData
{
    public string PlayerTag { get; set; } = "";

    /// <summary>A JSON object from product ids to counts.</summary>
    public string PurchaseRecord { get; set; } = "";

    public static BusinessSyncData InitByLocal() => new()
    {
        PlayerTag = AppFacade.Data.BusinessData?.PlayerTag ?? "",
        PurchaseRecord = CUtils.Encrypted.GetString(PrefKeys.PurchasedItem),
    };

    /// <returns>An empty map when the record cannot be read.</returns>
    public Dictionary<string, int> PurchaseRecordDic() => LenientJson.ReadOrNew<Dictionary<string, int>>(PurchaseRecord) ?? [];

    public void AddPurchaseRecord(string key, int value)
    {
        var counts = PurchaseRecordDic();
        counts[key] = counts.GetValueOrDefault(key) + value;
        PurchaseRecord = LenientJson.Write(counts);
    }

    public void ApplyToLocal()
    {
        var data = AppFacade.Data;
        data.ShopData.PurchasedItems = PurchaseRecordDic();
        CUtils.Encrypted.SetString(PrefKeys.PurchasedItem, PurchaseRecord);
        data.BusinessData?.PlayerTag = PlayerTag;
        data.BusinessData?.ReTaggingPlayerOwingtoPay();
    }
}
