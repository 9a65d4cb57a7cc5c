using System.Globalization;
using System.Text;

namespace Qorvel.Engine.Text.Shaping;

internal static class Script
{
    /// <summary>All of the Arabic script, plain or as presentation forms, but not its digits.</summary>
    public static bool IsRightToLeft(char c) =>
        c is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC') or '\u200F'
        && !char.IsDigit(c) && c is not ('\u066A' or '\u066B' or '\u066C');

    public static bool HasRightToLeft(ReadOnlySpan<char> text)
    {
        foreach (var c in text)
        {
            if (IsRightToLeft(c))
                return true;
        }

        return false;
    }

    /// <summary>Joiners, direction marks and control characters, which take no room.</summary>
    public static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Format or UnicodeCategory.Control;

    /// <summary>Arabic-Indic digits are shown in their Persian shapes, which differ for 4, 5 and 6.</summary>
    public static char Displayed(char c) => c switch
    {
        >= '\u0660' and <= '\u0669' => (char)(c - '\u0660' + '\u06F0'),
        '\t' => ' ',
        _ => c,
    };
}
