/*
 * Flattens the landscapes into one array of 30 places, so that a single position selects a name
 * together with its landscape's colour. Reordering the entries moves places to other positions.
 */
namespace Qorvel.LevelGen.Campaign;

/// <summary>The names and path colours of the map's sub-worlds: five places in each of six landscapes.</summary>
public static class MapRegions
{
    private static readonly (string Name, string Color)[] Places =
    [
        .. Landscape("8FD672", "باغ انار", "باغ سیب", "نارنجستان", "تاکستان", "گلستان"),
        .. Landscape("5CC8E8", "ساحل صدف", "بندر آبی", "جزیره مرجان", "خلیج مروارید", "فانوس دریایی"),
        .. Landscape("F2C261", "دشت طلایی", "نخلستان", "کاروانسرا", "شهر بادگیرها", "کویر پرستاره"),
        .. Landscape("4FBF8B", "شالیزار", "جنگل ابر", "رود خروشان", "آبشار پنهان", "تالاب نیلوفر"),
        .. Landscape("C9A7F0", "دشت شقایق", "چشمه سرد", "غار بلور", "دره برفی", "قله دماوند"),
        .. Landscape("F59A8B", "دروازه شهر", "بازار بزرگ", "پل خشتی", "گنبد فیروزه", "کاخ آینه"),
    ];

    /// <summary>
    /// Accepts 0 to 29 and throws outside that range. Position 7 is the third place of the second
    /// landscape, as 7 = 5 + 2.
    /// </summary>
    public static (string Name, string Color) At(int position) => Places[position];

    private static IEnumerable<(string, string)> Landscape(string color, params string[] names) =>
        names.Select(name => (name, color));
}
