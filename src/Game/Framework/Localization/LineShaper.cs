using System.Text;

namespace Qorvel.Framework.Localization;

/// <summary>Turns logical text into joined letters in the order in which they are drawn, from left to right.</summary>
/// <param name="letters">By the character that stands for each in a text; any other character separates its neighbours.</param>
/// <param name="runsRightToLeft">The characters that are reversed one by one. Runs of others keep their inner order.</param>
/// <param name="keepsPlaceholders">Whether text from "{" to "}" is copied as it is.</param>
internal sealed class LineShaper(
    IReadOnlyDictionary<char, Letter> letters, Func<char, bool> runsRightToLeft, bool keepsPlaceholders)
{
    public static bool InPersianRange(char character) =>
        character is (>= '\u0600' and <= '\u06FF') or (>= '\uFE70' and <= '\uFEFF');

    /// <summary>A table in which each letter is also known by its isolated form.</summary>
    public static Dictionary<char, Letter> TableOf(IEnumerable<Letter> letters)
    {
        Dictionary<char, Letter> table = [];
        foreach (var letter in letters)
            (table[letter.Alone], table[letter.Isolated]) = (letter, letter with { Alone = letter.Isolated });

        return table;
    }

    /// <summary>Shapes each line by itself. A line break at the very end is dropped.</summary>
    public string Shape(string text)
    {
        using var reader = new StringReader(text);
        List<string> lines = [];
        while (reader.ReadLine() is { } line)
            lines.Add(faConvertLine(line));

        return string.Join('\n', lines);
    }

    public string faConvertLine(string line)
    {
        var visual = new StringBuilder(line.Length);
        var runLength = 0;
        var inPlaceholder = false;
        for (var i = 0; i < line.Length; i++)
        {
            inPlaceholder = inPlaceholder ? line[i - 1] != '}' || line[i] == '{' : keepsPlaceholders && line[i] == '{';
            if (!inPlaceholder && runsRightToLeft(line[i]))
            {
                visual.Insert(0, convertChar(i > 0 ? line[i - 1] : null, line[i], i + 1 < line.Length ? line[i + 1] : null));
                runLength = 0;
            }
            else
            {
                visual.Insert(runLength++, line[i]);
            }
        }

        return visual.ToString();
    }

    /// <param name="prev">The unshaped character before, if any on the line.</param>
    /// <param name="next">The unshaped character after, if any on the line.</param>
    private char convertChar(char? prev, char curr, char? next) => letters.TryGetValue(curr, out var letter)
        ? letter.Form(
            joinedToPrevious: prev is { } before && letters.GetValueOrDefault(before).JoinsNext,
            beforeLetter: next is { } after && letters.ContainsKey(after))
        : curr;
}
