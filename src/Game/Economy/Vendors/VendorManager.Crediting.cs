/*
 * Credits a consumed payment to the player. OnConsumeSuccess looks the product up in the
 * catalogue, ApplyPackageItem or ApplyCurrencyItem adds its goods, saves the game and broadcasts
 * the changes, and the success listeners hear of it last.
 */
namespace Qorvel.Quenlo.Vendor;

public sealed partial class VendorManager
{
    public void OnConsumeSuccess(string productId, string payload, string token)
    {
        // Test products are reported as bought at price 0, but add nothing to the profile.
        if (productId is TestProduct or SecondTestProduct)
        {
            Log.Info("buyfake success");
            _onSuccess?.Invoke(productId, "بسته تستی", 0);
            return;
        }

        // A product missing from the catalogue ends as a failure with the Unavailable code, and
        // nothing is added.
        if (ShopConfigData.Find(productId) is not { } item)
        {
            OnPurhcaseFailed("unknown product", productId);
            return;
        }

        if (item is PackageItem package)
            ApplyPackageItem(package);
        else
            ApplyCurrencyItem(item);

        _onSuccess?.Invoke(productId, Locale.GetTermTranslationNoneTopersian(item.Name), (int)item.Money);
    }

    private static void MarkBeginnerPackUsed()
    {
        World.Current.Preferences.SetInt(BeginnerPackKey, 1);
        World.Current.Preferences.Save();
    }

    // Both save before anyone hears of it: the payment is spent, and will not be delivered again.
    private void ApplyCurrencyItem(CatalogueItem coinPack)
    {
        _playerProfile.AddCoin((uint)coinPack.Coin);
        _playerProfile.SaveGameData();
        // Tags count from 1, so the item at index 0 is reported as CurrencyItem1.
        Report("Coin", coinPack.Coin, $"CurrencyItem{Array.IndexOf(ShopConfigData.Currencies, coinPack) + 1}");
    }

    private void ApplyPackageItem(PackageItem package)
    {
        _playerProfile.AddCoin((uint)package.Coin);
        _playerProfile.AddPowerUpCount(package.P1, EPowerUpType.Powerup1);
        // P1 is added whatever its amount, P2 and P3 only above zero. The reports below go out for
        // all three, so an amount of 0 is reported too.
        if (package.P2 > 0)
            _playerProfile.AddPowerUpCount(package.P2, EPowerUpType.Powerup2);
        if (package.P3 > 0)
            _playerProfile.AddPowerUpCount(package.P3, EPowerUpType.Powerup3);
        _playerProfile.SaveGameData();

        var tag = $"PackageItem{Array.IndexOf(ShopConfigData.Packages, package) + 1}";
        Report("Coin", package.Coin, tag);
        Report("PowerUp1", package.P1, tag);
        Report("PowerUp2", package.P2, tag);
        Report("PowerUp3", package.P3, tag);
        _eventManager.BroadcastEvent(ETypeEvent.OnGameDataChange);
        _eventManager.BroadcastEvent(ETypeEvent.BuyPakage);
        // The three ids share one stored flag, so buying any of them marks the beginner pack as
        // used.
        if (package.ItemID is "pack1" or "pack1a" or "pack1b")
            MarkBeginnerPackUsed();
    }

    private void Report(string currency, int amount, string tag) =>
        _eventManager.BroadcastEvent(ETypeEvent.OnCurrencyChange, currency, amount, "IAP", tag);
}
