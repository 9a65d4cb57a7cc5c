using System.Globalization;

namespace Qorvel.WordGame.Store;

/// <summary>Reads the numbers that configurations carry as texts. What is no number reads as null.</summary>
internal static class Numbers
{
    public static int? Whole(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;

    public static float? Real(string? text) => float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;
}
