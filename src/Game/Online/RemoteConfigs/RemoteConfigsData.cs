/*
 * Wraps the array of configuration items so that a missing array, as in a default value, counts as
 * an empty one.
 */
using System.Text.Json.Serialization;

namespace Qorvel.Online;

/// <summary>Both the server's answer and the stored copy.</summary>
public readonly record struct RemoteConfigsData([property: JsonPropertyName("dataItems")] ConfigDataItem[]? DataItems)
{
    [JsonIgnore]
    public int ItemCounts => DataItems?.Length ?? 0;

    [JsonIgnore]
    public bool IsValid => ItemCounts > 0;

    /// <summary>
    /// With no array, every index is out of range and throws.
    /// </summary>
    public ConfigDataItem this[int index] => (DataItems ?? [])[index];

    /// <summary>
    /// Writes into the shared array, so copies of this struct see the replaced item too.
    /// </summary>
    public void OverrideItem(int index, ConfigDataItem item) => (DataItems ?? [])[index] = item;
}
