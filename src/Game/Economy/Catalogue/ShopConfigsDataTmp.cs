/*
 * Supplies built-in shop prices: a default table for the server's format and two dollar lists. The
 * table's order matters, because ShopConfigurationData.Apply matches by position and expects the
 * coin packs from index 6.
 */
using Qorvel.Quenlo;

namespace Qorvel.Utility;

/// <summary>The built-in price tables.</summary>
public static class ShopConfigsDataTmp
{
    private const int TestGroups = 8;

    /// <summary>In tomans.</summary>
    public static ShopRemoteConfig DefualtConfig { get; } = new(IsReorder: true, IsPackRemove: true,
    [
        new("pack1", 2000), new("pack2", 6900), new("pack3", 11900),
        new("pack4", 24900), new("pack5", 49900), new("pack6", 99900),
        new("gold1", 2000), new("gold2", 5900), new("gold3", 11900),
        new("gold4", 19900), new("gold5", 39900), new("gold6", 79900),
    ]);

    public static IReadOnlyList<float> PackageDollars { get; } = [0.99f, 2.99f, 5.99f, 12.99f, 24.99f, 49.99f];

    public static IReadOnlyList<float> CoinDollars { get; } = [0.99f, 2.99f, 5.99f, 9.99f, 19.99f, 39.99f];

    /// <summary>
    /// Has to stay below DefualtConfig: static initialisers run in textual order, so above it this
    /// would repeat an empty configuration.
    /// </summary>
    private static IReadOnlyList<ShopRemoteConfig> GroupConfigs { get; } = [.. Enumerable.Repeat(DefualtConfig, TestGroups)];

    /// <summary>A negative group reads the first; one beyond the table gets the default.</summary>
    public static ShopRemoteConfig GetRemoteConfigs(int index) =>
        index < TestGroups ? GroupConfigs[Math.Max(index, 0)] : DefualtConfig;
}
