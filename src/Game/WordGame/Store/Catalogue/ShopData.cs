/*
 * Builds the default product lists from short entries. Group puts the prefix before each entry and
 * a semicolon after it, so the entries are written without either. WithAdRemoval first adds one
 * entry at each end, which the lists ending in _noad lack. The defaults are built for each new
 * object and can be replaced through the setters.
 */
namespace Qorvel.WordGame.Store.Catalogue;

/// <summary>The default product groups. A list is a run of "id:label,coins;".</summary>
public sealed class ShopData
{
    private const string Prefix = "wendrel.";

    /// <summary>
    /// Differs from the lists below: the entries have no prefix, and numbers follow the colon, as
    /// in "moread:2,3".
    /// </summary>
    public string ADGroups { get; set; } = "moread:2,3;midad:2;lessad:2;highiap:2;";

    public string ADGroupIaps1 { get; set; } = WithAdRemoval("coin1.c:,250", "coin3.c:25%More,940",
        "removeads5.c:60%More,1990", "removeads10.c:80%More,4450", "removeads20.c:120%More,12200");

    public string ADGroupIaps2 { get; set; } = WithAdRemoval("coin2:,485", "coin5:25%More,1510",
        "removeads10:60%More,3895", "removeads20:75%More,8525", "removeads50:110%More,25585");

    public string ADGroupIaps3 { get; set; } = WithAdRemoval("coin2.a:,450", "coin8.a:10%More,2090",
        "removeads20.a:25%More,5950", "removeads50.a:40%More,16660", "removeads80.a:60%More,30450");

    /// <summary>
    /// Labels and coins equal those of ADGroupIaps1, but the ids differ from the third entry on:
    /// "coin5.c" stands where the other has "removeads5.c". The other two pairs of lists match in
    /// the same way.
    /// </summary>
    public string ADGroupIaps1_noad { get; set; } = Group(
        "coin1.c:,250", "coin3.c:25%More,940", "coin5.c:60%More,1990", "coin10.c:80%More,4450", "coin20.c:120%More,12200");

    public string ADGroupIaps2_noad { get; set; } = Group(
        "coin2:,485", "coin5:25%More,1510", "coin10:60%More,3895", "coin20:75%More,8525", "coin50:110%More,25585");

    public string ADGroupIaps3_noad { get; set; } = Group(
        "coin2.a:,450", "coin8.a:10%More,2090", "coin20.a:25%More,5950", "coin50.a:40%More,16660", "coin80.a:60%More,30450");

    public string? RefreshStartTime { get; set; }

    public string? RefreshEndTime { get; set; }

    /// <summary>
    /// The last entry has neither label nor coins, so a reader of these lists must accept both
    /// fields empty.
    /// </summary>
    private static string WithAdRemoval(params string[] entries) => Group(["removeadssale:,485", .. entries, "removeads0:,"]);

    /// <summary>
    /// The colon and comma must be in the entry even when the label is empty: "coin2:,485" becomes
    /// the prefix followed by "coin2:,485;".
    /// </summary>
    private static string Group(params string[] entries) => string.Concat(entries.Select(entry => $"{Prefix}{entry};"));
}
