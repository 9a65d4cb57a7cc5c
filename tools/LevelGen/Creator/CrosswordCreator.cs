using CrosswordCreator.Crossword;
using Qorvel.LevelGen;
using Qorvel.LevelGen.Records;

namespace CrosswordCreator;

/// <summary>Turns word lists into level records. It touches no file: its callers write what it returns.</summary>
public sealed partial class CrosswordCreator(Random random, TextWriter progress)
{
    private const int MaxAttempts = 9;

    /// <summary>Each item followed by '|'; a missing list is a lone '|'.</summary>
    public static string getAnswersString(IEnumerable<string>? list) =>
        list is null ? "|" : string.Concat(list.Select(item => item + "|"));

    public static int getWordsMaxLength(IEnumerable<string> list) => list.Max(word => word.Length);

    /// <summary>By length, then by code point, so that a seed gives the same layout on every machine.</summary>
    public static int Comparer(string a, string b) =>
        a.Length != b.Length ? a.Length.CompareTo(b.Length) : string.CompareOrdinal(a, b);

    /// <summary>The answers without empty pieces. Refuses a list that no grid could ever hold.</summary>
    public static List<string> CheckedAnswers(int levelNumber, IEnumerable<string>? pieces)
    {
        var words = pieces?.Where(piece => !string.IsNullOrWhiteSpace(piece)).ToList() ?? [];
        if (words.Count == 0)
            throw BadInputException.ForLevel(levelNumber, "it has no answers");

        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var word in words)
        {
            if (word.AsSpan().ContainsAny(" *|"))
                throw BadInputException.ForLevel(levelNumber, $"the answer \"{word}\" holds a space, a star or a bar");

            if (!seen.Add(word))
                throw BadInputException.ForLevel(levelNumber, $"the answer \"{word}\" is listed twice");
        }

        return words;
    }

    /// <returns>The layout as JSON, or empty text when the words did not fit.</returns>
    public string Generate(IEnumerable<string> words, int size, bool isRTL) =>
        GenCrossword(words, size, isRTL) is { } layout ? Json.Write(layout) : "";

    /// <summary>Places the longest word first and starts afresh when one does not fit. The result may be in pieces.</summary>
    public AnswerLayout? GenCrossword(IEnumerable<string> words, int size, bool isRTL = false)
    {
        var order = words.OrderDescending(Comparer<string>.Create(Comparer)).ToList();
        var board = new Crossword.Crossword(size, size, random) { inRTL = isRTL };
        for (var attempt = 0; attempt < MaxAttempts && order.Count > 0; attempt++)
        {
            board.Reset();
            if (order.All(word => board.AddWord(word) >= 0))
                return new AnswerLayout(board.Answers, size + 2);
        }

        return null;
    }

    // Grows the grid until the words fit, which they do at the latest when each can have a corner to itself.
    private ClassicGameLevel LayOut(int number, string? wheel, IEnumerable<string>? answers, IEnumerable<string>? bonusWords)
    {
        var words = CheckedAnswers(number, answers);
        if (string.IsNullOrWhiteSpace(wheel))
            throw BadInputException.ForLevel(number, "it has no wheel letters");

        var layout = "";
        for (var size = getWordsMaxLength(words) + 1; layout.Length == 0; size++)
            layout = Generate(words, size, isRTL: false);

        progress.WriteLine($"Level {number}: {words.Count} answers laid out");
        return new ClassicGameLevel
        {
            Index = number,
            Word = wheel,
            Answers = getAnswersString(words),
            AnswerLayout = layout,
            BonusWords = getAnswersString(bonusWords),
        };
    }
}
