using System.Globalization;
using System.Text;

namespace Qorvel.Engine.Text;

/// <summary>What a player's text may hold, shared by the fields that take it and the labels that show it.</summary>
public static class Writing
{
    /// <summary>Persian sets at most two marks on a letter, such as a shadda and a vowel; more only stack upwards.</summary>
    public const int MaxMarksOnLetter = 2;

    public static bool IsMark(Rune letter) => Rune.GetUnicodeCategory(letter)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>The text with no more than two marks in a row, and its line breaks past the given number as spaces.</summary>
    public static string Bounded(string text, int maxLineBreaks)
    {
        var bounded = new StringBuilder(text.Length);
        var (marks, breaks, isChanged) = (0, 0, false);
        foreach (var letter in text.EnumerateRunes())
        {
            marks = IsMark(letter) ? marks + 1 : 0;
            var isDropped = marks > MaxMarksOnLetter;
            var isSpace = letter.Value == '\n' && ++breaks > maxLineBreaks;
            isChanged |= isDropped || isSpace;
            if (isSpace)
                bounded.Append(' ');
            else if (!isDropped)
                bounded.Append(letter);
        }

        return isChanged ? bounded.ToString() : text;
    }
}
