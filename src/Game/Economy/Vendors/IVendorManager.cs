namespace Qorvel.Quenlo.Vendor;

/// <summary>Sells the catalogue through this device's store, credits what was paid, and tells how each purchase ended.</summary>
public interface IVendorManager
{
    string VendorName { get; }

    ShopConfigurationData ShopConfigData { get; }

    bool IsUseBeginerPack { get; }

    /// <summary>The term for the currency of the catalogue's prices.</summary>
    string Unit { get; }

    string MarketId { get; }

    string DownloadLink { get; }

    void TryBuyPackageItem(int itemIndex, string shopName);

    void TryBuyCurrencyItem(int itemIndex, string shopName);

    /// <summary>Asks for product details, which on the web gateway also brings back payments that were never credited.</summary>
    void RetriveSkuFromVendor();

    /// <param name="onSuccess">Gets the product id, its unshaped name and its price.</param>
    /// <param name="onUserCancle">Gets a code, a message and the product id.</param>
    /// <param name="onFailed">Gets a <see cref="PurchaseError"/>, a message and the product id.</param>
    /// <param name="onShopUpdate">Called after prices changed, with the flags of the <see cref="ShopRemoteConfig"/>.</param>
    /// <param name="initializationFailed">The store could not be started.</param>
    void RegisterPurchaseListener(
        Action<string, string, int>? onSuccess,
        Action<int, string, string>? onUserCancle,
        Action<int, string, string>? onFailed,
        Action<bool, bool>? onShopUpdate,
        Action? initializationFailed);

    void UnRegisterPurchaseListener(
        Action<string, string, int>? onSuccess,
        Action<int, string, string>? onUserCancle,
        Action<int, string, string>? onFailed,
        Action<bool, bool>? onShopUpdate,
        Action? initializationFailed);

    /// <returns>False when the store's app is not installed.</returns>
    bool OpenShopRate(string packageName);

    void OpenGameInVendor(string packageName);

    /// <param name="metaData">The JSON of a shop configuration.</param>
    void ApplyRemoteDataAsync(string metaData, bool isSyncToVendor);
}
