namespace Qorvel.Engine.Text.Shaping;

/// <summary>
/// The implicit part of the Unicode bidirectional algorithm. Each character gets a level: odd ones run right to left,
/// and a higher level is nested in a lower one.
/// </summary>
internal static class Bidi
{
    private enum Kind
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>The first letter decides; a text without letters runs left to right.</summary>
    public static bool StartsRightToLeft(string text) =>
        Script.IsRightToLeft(text.FirstOrDefault(c => Classify(c) is Kind.Left or Kind.Right));

    public static int[] Levels(string text, bool rightToLeft)
    {
        var outer = rightToLeft ? Kind.Right : Kind.Left;
        var kinds = text.Select(Classify).ToArray();
        ResolveNumbers(text, kinds, outer);
        ResolveNeutrals(text, kinds, outer);
        return [.. kinds.Select(kind => kind == Kind.Right ? 1 : kind == Kind.Number || rightToLeft ? 2 : 0)];
    }

    /// <summary>Turns a line from reading order into left-to-right order, or back.</summary>
    public static void Reorder(Span<Cluster> line)
    {
        for (var level = 2; level >= 1; level--)
        {
            for (var start = 0; start < line.Length; start++)
            {
                var end = start;
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
                start = end;
            }
        }
    }

    private static Kind Classify(char c) =>
        char.IsDigit(c) ? Kind.Number
        : Script.IsRightToLeft(c) && c != '،' ? Kind.Right
        : char.IsLetter(c) || c == '\u200E' ? Kind.Left
        : Kind.Neutral;

    /// <summary>Keeps "1,000", "12:30" and "50%" in one piece; a number after a Latin word belongs to that word's run.</summary>
    private static void ResolveNumbers(string text, Kind[] kinds, Kind outer)
    {
        var lastLetter = outer;
        for (var i = 0; i < text.Length; i++)
        {
            var afterDigit = i > 0 && char.IsDigit(text[i - 1]);
            var beforeDigit = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            if (kinds[i] is Kind.Left or Kind.Right)
                lastLetter = kinds[i];
            else if (kinds[i] == Kind.Number
                     || (afterDigit && beforeDigit && ".,:/-+،٫٬".Contains(text[i]))
                     || ((afterDigit || beforeDigit) && "%٪$#".Contains(text[i])))
                kinds[i] = lastLetter == Kind.Left ? Kind.Left : Kind.Number;
        }
    }

    /// <summary>Neutrals follow their neighbours where those agree, and a closing bracket follows its opening one.</summary>
    private static void ResolveNeutrals(string text, Kind[] kinds, Kind outer)
    {
        var brackets = new Stack<Kind>();
        var next = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (kinds[i] != Kind.Neutral)
                continue;

            next = Math.Max(next, i);
            while (next < kinds.Length && kinds[next] == Kind.Neutral)
                next++;
            kinds[i] = text[i] is ')' or ']' && brackets.TryPop(out var opening) ? opening
                : SideOf(i - 1) == SideOf(next) ? SideOf(next)
                : outer;
            if (text[i] is '(' or '[')
                brackets.Push(kinds[i]);
        }

        Kind SideOf(int index) => index < 0 || index == kinds.Length ? outer : kinds[index] == Kind.Left ? Kind.Left : Kind.Right;
    }
}
