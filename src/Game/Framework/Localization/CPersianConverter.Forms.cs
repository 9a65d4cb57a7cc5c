using System.Collections.Frozen;

namespace Qorvel.Framework.Localization;

public static partial class CPersianConverter
{
    private static readonly FrozenDictionary<char, char> BaseLetters = Letter.Persian.Concat(Letter.Borrowed)
        .SelectMany(letter => Enumerable.Range(0, letter.JoinsNext ? 4 : 2)
            .Select(form => KeyValuePair.Create((char)(letter.Isolated + form), letter.Alone)))
        .ToFrozenDictionary();

    /// <summary>The letter that a presentation form written by shaping stands for; any other character as it is.</summary>
    public static char BaseLetter(char form) => BaseLetters.GetValueOrDefault(form, form);
}
