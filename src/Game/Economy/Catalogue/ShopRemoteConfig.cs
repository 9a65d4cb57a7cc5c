using System.Text.Json.Serialization;

namespace Qorvel.Quenlo;

/// <param name="IsReorder">The packages are listed in reverse once the beginner's has been bought.</param>
/// <param name="IsPackRemove">The beginner's package is hidden once it has been bought.</param>
/// <param name="ConfigItems">The packages, then the coin packs.</param>
public readonly record struct ShopRemoteConfig(
    bool IsReorder, bool IsPackRemove, [property: JsonPropertyName("configItem")] ShopConfigItem[]? ConfigItems)
{
    public int ItemCounts => ConfigItems?.Length ?? 0;

    public ShopConfigItem this[int index] => (ConfigItems ?? [])[index];
}
