using System.Globalization;
using System.Text;

namespace Qorvel.Protocol;

/// <summary>
/// What nicknames and team names are made of, alike in the game's fields and on the server: everything that people write in
/// names and that shows, and nothing that shows nothing or copies a letter in another style.
/// </summary>
public static class NameLetters
{
    /// <summary>The zero-width non-joiner, which Persian spelling needs between letters.</summary>
    public const char NonJoiner = '\u200C';

    /// <summary>
    /// A space, the non-joiner, or an assigned character that is drawn: a letter, mark, number, punctuation or symbol. Not
    /// one that shows nothing (<see cref="IsInvisible"/>), and not a styled copy of a letter or digit (mathematical and
    /// full-width letters and digits, and the Arabic presentation forms, some of which draw a whole phrase), which would
    /// pass one name off as another.
    /// </summary>
    public static bool IsNameLetter(Rune letter) => letter.Value is ' ' or NonJoiner
        || (Rune.GetUnicodeCategory(letter) is var kind && IsDrawnKind(kind) && !IsInvisible(letter) && !IsStyledCopy(letter));

    /// <summary>
    /// A letter or digit that a name shows, of which it needs one: not the tatweel, which only draws out the letters beside
    /// it, nor any other modifier letter.
    /// </summary>
    public static bool IsShownLetterOrDigit(Rune letter) => IsNameLetter(letter) && Rune.GetUnicodeCategory(letter)
        is UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
            or UnicodeCategory.OtherLetter or UnicodeCategory.DecimalDigitNumber;

    public static bool IsMark(Rune letter) => Rune.GetUnicodeCategory(letter)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>
    /// Format characters, the fillers and joiners that stand for no letter, variation selectors and the blank braille
    /// pattern, the null notehead and the object replacement: the characters that Unicode lets a renderer leave out, and
    /// those that are drawn as nothing or stand for something else. That holds also for
    /// the code points of those ranges that are not yet assigned, such as U+2065 and U+FFF0 to U+FFF8. The line and
    /// paragraph separators break a line in some renderers and show nothing in others.
    /// </summary>
    public static bool IsInvisible(Rune letter) => Rune.GetUnicodeCategory(letter)
            is UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        || letter.Value is 0x034F or 0x115F or 0x1160 or 0x17B4 or 0x17B5 or 0x2800 or 0x3164 or 0xFFA0 or 0xFFFC
            or 0x1D159 or (>= 0x180B and <= 0x180F) or (>= 0x2060 and <= 0x206F) or (>= 0xFE00 and <= 0xFE0F)
            or (>= 0xFFF0 and <= 0xFFF8) or (>= 0xE0000 and <= 0xE0FFF);

    private static bool IsDrawnKind(UnicodeCategory kind) => kind is not (UnicodeCategory.Control or UnicodeCategory.Format
        or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned
        or UnicodeCategory.SpaceSeparator or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    private static bool IsStyledCopy(Rune letter) => letter.Value is (>= 0x1D400 and <= 0x1D7FF)
        or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFE)
        or (>= 0xFF10 and <= 0xFF19) or (>= 0xFF21 and <= 0xFF3A) or (>= 0xFF41 and <= 0xFF5A);
}
