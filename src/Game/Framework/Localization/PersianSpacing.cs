using System.Text.RegularExpressions;

namespace Qorvel.Framework.Localization;

/// <summary>
/// Shaping keeps the inner order of everything between two Persian characters, so the space in "مرحله 12" would land on the far
/// side of the number. An invisible Persian character between a space or a stop and its neighbour gives each its own place.
/// </summary>
internal static partial class PersianSpacing
{
    private const string ArabicLetterMark = "\u061C";

    // The core reaches from the first to the last Latin word, number, placeholder or tag of a run, and reads left to right.
    [GeneratedRegex(@"(?<edge>[ .,:;!?\-–…«»()""])*(?<core>[^\u0600-\u06FF\uFE70-\uFEFF\r\n]*?)(?<end>[ .,:;!?\-–…«»()""])*"
        + @"(?=[\u0600-\u06FF\uFE70-\uFEFF\r\n]|\z)")]
    private static partial Regex ForeignRun { get; }

    public static string Mark(string text) => CPersianConverter.isFarsi(text) ? ForeignRun.Replace(text, Separated) : text;

    private static string Separated(Match run) => string.Join(
        ArabicLetterMark,
        run.Groups.Values.Skip(1).SelectMany(group => group.Captures).Select(piece => piece.Value).Where(piece => piece != ""));
}
