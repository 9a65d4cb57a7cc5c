namespace Qorvel.Playtest.Gallery;

/// <summary>
/// One line of a trace table: "SCREEN KIND ENTRY", where SCREEN ends in ".en" or ".fa" for a line of one language only, a
/// text's entry is a JSON string, and "# ..." after the entry is a note.
/// </summary>
internal readonly record struct TraceLine(string Screen, string? Language, TraceItem Item, string Note)
{
    public static TraceLine Parse(string line)
    {
        var parts = line.Split(' ', 3);
        if (parts.Length < 3)
            throw new FormatException($"A trace line needs a screen, a kind and an entry: {line}");

        var (screen, language) = parts[0] switch
        {
            var name when name.EndsWith(".en", StringComparison.Ordinal) => (name[..^3], "en"),
            var name when name.EndsWith(".fa", StringComparison.Ordinal) => (name[..^3], "fa"),
            var name => (name, (string?)null),
        };
        var (entry, note) = SplitNote(parts[1], parts[2]);
        return new TraceLine(screen, language, new TraceItem(parts[1], entry), note);
    }

    public override string ToString()
    {
        var screen = Language is null ? Screen : $"{Screen}.{Language}";
        return Note.Length == 0 ? $"{screen} {Item}" : $"{screen} {Item}  # {Note}";
    }

    private static (string Entry, string Note) SplitNote(string kind, string rest)
    {
        var mark = rest.IndexOf('#', kind == TraceItem.TextKind ? EndOfString(rest) : 0);
        return mark < 0 ? (rest.TrimEnd(), "") : (rest[..mark].TrimEnd(), rest[(mark + 1)..].Trim());
    }

    // Just past the closing quote of the JSON string that the text begins with.
    private static int EndOfString(string text)
    {
        for (var i = 1; i < text.Length; i++)
        {
            if (text[i] == '\\')
                i++;
            else if (text[i] == '"')
                return i + 1;
        }

        throw new FormatException($"A text's entry is a JSON string: {text}");
    }
}
