using System.Text.Json.Serialization;

namespace Qorvel.Quenlo.Vendor;

/// <param name="PurchaseTime">In the form of <see cref="DateTime.ToBinary"/>.</param>
public readonly record struct ZarinSuccessPurchase(
    string Sku,
    string Authority,
    [property: JsonPropertyName("refId")] string Token,
    [property: JsonPropertyName("time")] long PurchaseTime);
