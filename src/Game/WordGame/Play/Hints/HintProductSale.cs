/*
 * Reads a sale from store text: "0.5,30" gives discount 0.5 for 30 minutes, while the record takes
 * the minutes first. The invariant culture keeps the decimal point the same on every device.
 */
using System.Globalization;

namespace Qorvel.WordGame.Play.Hints;

public sealed record HintProductSale(int minutes, float discount)
{
    /// <returns>Null unless the text starts with "discount,minutes".</returns>
    public static HintProductSale? Parse(string? text) =>
        text?.Split(',') is [var first, var second, ..]
        && float.TryParse(first, CultureInfo.InvariantCulture, out var discount)
        && int.TryParse(second, CultureInfo.InvariantCulture, out var minutes)
            ? new HintProductSale(minutes, discount)
            : null;
}
