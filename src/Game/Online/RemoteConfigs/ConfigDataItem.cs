using System.Text.Json.Serialization;

namespace Qorvel.Online;

/// <param name="MetaData">In a form that only the item's user knows.</param>
public readonly record struct ConfigDataItem(
    [property: JsonPropertyName("id")] string Id,
    [property: JsonPropertyName("meta")] string MetaData)
{
    /// <summary>Higher is newer.</summary>
    [JsonPropertyName("version"), JsonPropertyOrder(-1)]
    public float Version { get; init; }
}
