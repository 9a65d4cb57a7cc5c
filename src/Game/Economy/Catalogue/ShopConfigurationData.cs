using System.Text.Json.Serialization;

namespace Qorvel.Quenlo;

public sealed class ShopConfigurationData
{
    public const string AssetName = "ShopConfigurationData";

    /// <summary>Where the coin packs begin among a configuration's items, and among the shop's buttons.</summary>
    public const int FirstCoinPack = 6;

    [JsonPropertyName("_version")]
    public int Version { get; init; }

    [JsonPropertyName("_packages")]
    public PackageItem[] Packages { get; init; } = [];

    [JsonPropertyName("_currencies")]
    public CurrencyItem[] Currencies { get; init; } = [];

    public int PakcsCount => Packages.Length;

    public int CurrenciesCount => Currencies.Length;

    /// <summary>The coin packs, then the packages: the order in which a store is told of them and an id is looked up.</summary>
    public IEnumerable<CatalogueItem> InStoreOrder() => Currencies.Concat<CatalogueItem>(Packages);

    public CatalogueItem? Find(string productId) => InStoreOrder().FirstOrDefault(item => item.ItemID == productId);

    public void Apply(ShopRemoteConfig configuration)
    {
        var items = configuration.ConfigItems ?? [];
        foreach (var (package, item) in Packages.Zip(items))
            package.SetRemoteData(item.ItemId, item.Price);
        foreach (var (coinPack, item) in Currencies.Zip(items.Skip(FirstCoinPack)))
            coinPack.SetRemoteData(item.ItemId, item.Price);
    }
}
