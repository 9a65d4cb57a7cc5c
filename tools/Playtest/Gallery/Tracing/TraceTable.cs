using System.Globalization;
using Qorvel.Playtest.Driving;

namespace Qorvel.Playtest.Gallery;

/// <summary>
/// What each screen of one gallery section may show and play, kept as a file beside the tests: a screen that draws or plays
/// anything else, or no longer draws what the table holds, fails.
/// </summary>
public sealed class TraceTable
{
    private const string Heading =
        "# What each screen shows and plays: texts by their term (or as drawn), pictures, and sounds with the second they start\n" +
        "# after the screen is asked for. A line is of both languages unless its screen ends in .en or .fa; \"# ...\" notes it.";

    private readonly List<TraceLine> _lines;

    private TraceTable(List<TraceLine> lines) => _lines = lines;

    public static TraceTable Read(string file) => new(File.Exists(file)
        ? [.. File.ReadLines(file).Where(line => line.Length > 0 && !line.StartsWith('#')).Select(TraceLine.Parse)]
        : []);

    /// <returns>One line for each entry that is drawn or played but not in the table, and each in it that no longer is.</returns>
    public IReadOnlyList<string> Differences(IEnumerable<ScreenTrace> traces, string file)
    {
        List<string> differences = [];
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var trace in traces.OrderBy(trace => trace.Screen, StringComparer.Ordinal).ThenBy(trace => trace.Language))
        {
            seen.Add(trace.Screen);
            var name = $"{trace.Screen}.{Suffix(trace.Language)}";
            var allowed = Allowed(trace.Screen, trace.Language);
            differences.AddRange(trace.Items.Where(item => !allowed.Contains(item)).Select(item =>
                $"{name}: an addition of {KindOf(item)}: {item} is drawn or played but not in {file}"));
            differences.AddRange(allowed.Where(item => !trace.Items.Contains(item)).Select(item =>
                $"{name}: an omission of {KindOf(item)}: {item} is in {file} but no longer drawn or played"));
        }

        differences.AddRange(_lines.Select(line => line.Screen).Distinct().Where(screen => !seen.Contains(screen))
            .Select(screen => $"{screen}: in {file}, but the gallery has no such screen"));
        return differences;
    }

    /// <returns>One line for each entry with no note of what asks for it.</returns>
    public IReadOnlyList<string> Untraced(string file) =>
    [
        .. _lines.Where(line => line.Note.Length == 0)
            .Select(line => $"{line.Screen}: {line.Item} traces to nothing in {file}: note what asks for it, or take it out"),
    ];

    /// <summary>The table that holds just what was drawn and played, with the notes of this one's lines that stay.</summary>
    public string Rewritten(IEnumerable<ScreenTrace> traces)
    {
        var notes = _lines.Where(line => line.Note.Length > 0).ToDictionary(line => (line.Screen, line.Language, line.Item), line => line.Note);
        var lines = new List<string> { Heading };
        foreach (var screen in traces.GroupBy(trace => trace.Screen).OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            var byLanguage = screen.ToDictionary(trace => Suffix(trace.Language), trace => trace.Items.ToHashSet());
            var everywhere = byLanguage.Values.Aggregate((all, items) => [.. all.Intersect(items)]);
            var written = Ordered(everywhere).Select(item => (Language: (string?)null, Item: item))
                .Concat(byLanguage.OrderBy(pair => pair.Key, StringComparer.Ordinal)
                    .SelectMany(pair => Ordered(pair.Value.Except(everywhere)).Select(item => (Language: (string?)pair.Key, Item: item))));
            lines.Add("");
            lines.AddRange(written.Select(line =>
                new TraceLine(screen.Key, line.Language, line.Item, notes.GetValueOrDefault((screen.Key, line.Language, line.Item), "")).ToString()));
        }

        return string.Join('\n', lines) + "\n";
    }

    private static string Suffix(Language language) => language == Language.Persian ? "fa" : "en";

    private static string KindOf(TraceItem item) => item.Kind switch
    {
        TraceItem.TermKind => "a text by its term",
        TraceItem.TextKind => "a text of no term",
        TraceItem.PictureKind => "a picture",
        TraceItem.SoundKind => "a sound",
        _ => $"an entry of the unknown kind '{item.Kind}'",
    };

    private static readonly string[] KindOrder = [TraceItem.TermKind, TraceItem.TextKind, TraceItem.PictureKind, TraceItem.SoundKind];

    private static IEnumerable<TraceItem> Ordered(IEnumerable<TraceItem> items) => items
        .OrderBy(item => Array.IndexOf(KindOrder, item.Kind))
        .ThenBy(item => item.Kind == TraceItem.SoundKind ? SecondOf(item.Entry) : 0)
        .ThenBy(item => item.Entry, StringComparer.Ordinal);

    // "GetCoin @1.25s x2" starts at 1.25; one that started with the game comes first.
    private static double SecondOf(string sound) =>
        double.TryParse(sound.Split('@')[^1].Split('s')[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var second) ? second : -1;

    private HashSet<TraceItem> Allowed(string screen, Language language) =>
    [
        .. _lines.Where(line => line.Screen == screen && (line.Language is null || line.Language == Suffix(language)))
            .Select(line => line.Item),
    ];
}
