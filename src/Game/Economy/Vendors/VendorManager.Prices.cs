/*
 * Keeps the catalogue's prices current from the handler's price lists, from shop configurations
 * and from the vendor's product details. Applying a configuration can schedule
 * RetriveSkuFromVendor; details that come back to OnPurchasesAndDetailsUpdated set the off values,
 * and missed purchases are replayed after them. AnnouncePrices tells the shop's listeners after a
 * configuration or vendor details were applied. _lastVendorUpdate spaces out the requests made by
 * MainMenuRise.
 */
using Qorvel.Protocol;

namespace Qorvel.Quenlo.Vendor;

public sealed partial class VendorManager
{
    private const double VendorSyncDelay = 4.5;
    private const int VendorUpdateMinutes = 20;

    /// <summary>
    /// The earliest possible time, so the first MainMenuRise counts as overdue.
    /// </summary>
    private DateTimeOffset _lastVendorUpdate = DateTimeOffset.MinValue;

    public IEnumerable<string> PackageID => ShopConfigData.InStoreOrder().Select(item => item.ItemID);

    private static DateTimeOffset Now => World.Current.WallClock.GetUtcNow();

    /// <summary>Reads the last number written in Persian digits, whatever separates its thousands; 0 for none.</summary>
    public static int ParsVendorPrice(string? priceText)
    {
        // Digits are taken from the right, each worth ten times the one before. For 12,500 in
        // Persian digits followed by a space and a word, the sum runs 0, 0, 500, 2500, 12500.
        var (sum, place) = (0, 1);
        foreach (var character in (priceText ?? "").Reverse())
        {
            // A space met while the sum is still 0 is passed over, such as one between the number
            // and a word behind it. Later it ends the number.
            if (character == ' ' && sum >= 1)
                break;
            if (character is >= '۰' and <= '۹')
                (sum, place) = (sum + (character - '۰') * place, place * 10);
        }

        return sum;
    }

    public void SetPackagePrices(IReadOnlyList<float> newPackPrice) => SetPrices(ShopConfigData.Packages, newPackPrice);

    public void SetCoinPrices(IReadOnlyList<float> newCoinPrice) => SetPrices(ShopConfigData.Currencies, newCoinPrice);

    public void ApplyRemoteDataAsync(string metaData, bool isSyncToVendor) => ReadAndApply(metaData, isSyncToVendor).Forget();

    public void RetriveSkuFromVendor()
    {
        // Nothing is asked for while the catalogue is empty or the handler has not been
        // initialized.
        if (PackageID.Any() && _vendorHandler is { IsInitialized: true })
            _vendorHandler.TryGetSkuDetails([.. PackageID], subscriptionProduct: null);
    }

    public void OnBillingServiceSetupFinished() => RetriveSkuFromVendor();

    public void OnPurchasesAndDetailsUpdated(Purchase[]? missPurchases, SkuDetail[]? skuDetails, int unitMulti)
    {
        // Away from the home state the whole answer is dropped, missed purchases included. The
        // update time stays as it was, so MainMenuRise can soon ask again.
        if (skuDetails is null || CServiceLocator.Require<IGameManager>().GameState != EGameState.Home)
            return;

        _lastVendorUpdate = Now;
        foreach (var detail in skuDetails)
        {
            // Unknown products and prices that read as 0 keep their off value. A vendor price of
            // 50000 with a unitMulti of 10 makes 5000 catalogue units, which against a Money of
            // 5000 gives 1.
            if (ShopConfigData.Find(detail.ProductId) is { } item && ParsVendorPrice(detail.Price) is > 0 and var price)
                item.SetOffValue(price / unitMulti / item.Money);
        }

        AnnouncePrices(ShopConfigsDataTmp.GetRemoteConfigs(_playerProfile.PlayerTestIndex));
        // A filled payload belongs to a purchase under way, and Replay would overwrite it.
        if (!string.IsNullOrEmpty(_playloadHolder))
            return;

        foreach (var purchase in missPurchases ?? [])
            Replay(purchase);
    }

    private static void SetPrices(IEnumerable<CatalogueItem> items, IReadOnlyList<float> prices)
    {
        // Prices match items by position. Zip stops at the shorter side, so items beyond the end
        // of the list keep their price.
        foreach (var (item, price) in items.Zip(prices))
            item.SetPrice(price);
    }

    /// <summary>
    /// Only the parsing runs in the background; the catalogue is changed after it has finished.
    /// </summary>
    private async Task ReadAndApply(string json, bool isSyncToVendor) =>
        ApplyShopRemoteConfigs(await World.Current.Background.Run(() => WireJson.Read<ShopRemoteConfig>(json)), isSyncToVendor);

    private void ApplyABTest(int groupId)
    {
        if (groupId != _playerProfile.PlayerTestIndex)
            _playerProfile.SetABTestTag(groupId);

        // A negative group, such as -1, stands for no remote configuration and takes the default
        // one.
        var configuration = groupId < 0 ? ShopConfigsDataTmp.DefualtConfig : ShopConfigsDataTmp.GetRemoteConfigs(groupId);
        ApplyShopRemoteConfigs(configuration, isSyncToVendor: true);
    }

    private void ApplyShopRemoteConfigs(ShopRemoteConfig configuration, bool isSyncToVendor)
    {
        // The dollar store's prices come from SetPackagePrices and SetCoinPrices, so a
        // configuration must not replace them.
        if (Unit == GooglePlayHandler.Dollars)
            return;

        ShopConfigData.Apply(configuration);
        if (isSyncToVendor && _onlineService.IsPlayerAuthenticted && VendorName != "Myket")
            _taskManager.StartDelayTask(RetriveSkuFromVendor, VendorSyncDelay);
        AnnouncePrices(configuration);
    }

    private void AnnouncePrices(ShopRemoteConfig configuration) =>
        _onShopUpdate?.Invoke(configuration.IsReorder, configuration.IsPackRemove);

    private void MainMenuRise()
    {
        // Asks again only when more than 20 minutes have passed since vendor details were last
        // accepted, and only for an authenticated player.
        if (_onlineService.IsPlayerAuthenticted && (Now - _lastVendorUpdate).TotalMinutes > VendorUpdateMinutes)
            RetriveSkuFromVendor();
    }
}
