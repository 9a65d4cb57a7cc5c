/*
 * Builds the links to the games' store pages from configured site addresses, and opens a package's
 * page through a market link.
 */
namespace Qorvel.Quenlo.Vendor;

internal static class StorePages
{
    public const string StoreApp = "com.android.vending";

    public static string ThisGame => $"{Site("Store:Site")}/store/apps/details?id=com.Qorvel.Wendrel";

    public static string SiblingGame => $"{Site("Store:BazaarSite")}/app/com.Qorvel.Plumora?l=en";

    public static void Open(string packageName) =>
        World.Current.Device.OpenLink(CaldraServer.Escaped($"market://details?id={packageName}"));

    /// <summary>
    /// A trailing slash is cut because both callers add their own.
    /// </summary>
    private static string Site(string key) => World.Current.Settings.GetValueOrDefault(key, "").TrimEnd('/');
}
