using System.Text.Json.Serialization;

namespace Qorvel.Quenlo;

/// <summary>Coins together with hints.</summary>
public sealed class PackageItem : CatalogueItem
{
    /// <summary>The term on its ribbon; empty for none.</summary>
    [JsonPropertyName("_offer")]
    public string Offer { get; init; } = "";

    [JsonPropertyName("_p1")]
    public int P1 { get; init; }

    [JsonPropertyName("_p2")]
    public int P2 { get; init; }

    [JsonPropertyName("_p3")]
    public int P3 { get; init; }

    /// <summary>Neither shown nor credited.</summary>
    [JsonPropertyName("_p4")]
    public int P4 { get; init; }
}
