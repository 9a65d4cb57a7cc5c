using System.Text.Json.Serialization;

namespace Qorvel.Quenlo;

/// <summary>Something sold for money. Its id and price change while the game runs, and are never saved back.</summary>
public abstract class CatalogueItem
{
    /// <summary>A term.</summary>
    [JsonPropertyName("_name")]
    public string Name { get; init; } = "";

    [JsonInclude, JsonPropertyName("_itemId")]
    public string ItemID { get; private set; } = "";

    [JsonPropertyName("_coin")]
    public int Coin { get; init; }

    /// <summary>In the unit of the active vendor.</summary>
    [JsonInclude, JsonPropertyName("_money")]
    public float Money { get; private set; }

    /// <summary>The price that is charged, over <see cref="Money"/>.</summary>
    [JsonInclude, JsonPropertyName("_discount")]
    public float PriceFactor { get; private set; }

    [JsonPropertyName("_isEnable")]
    public bool IsEnable { get; init; }

    public int OffPrice => (int)(Money * PriceFactor);

    /// <summary>In per cent.</summary>
    public int Discount => (int)((1 - PriceFactor) * 100);

    public void SetPrice(float price) => Money = price;

    public void SetOffValue(float offValue) => PriceFactor = offValue;

    public void SetRemoteData(string itemId, float price) => (ItemID, Money) = (itemId, price);
}
