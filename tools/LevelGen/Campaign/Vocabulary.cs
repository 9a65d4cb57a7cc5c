/*
 * Reads the word lists from text files, refuses bad ones, and indexes the words by wheel, meaning
 * their sorted, folded letters. Load parses the files and the private constructor checks them, so
 * no instance exists with lists that failed. Lookups then gather the words of every smaller wheel
 * contained in the one asked for.
 */
namespace Qorvel.LevelGen.Campaign;

/// <summary>The words of the game, as kept in the Vocabulary folder.</summary>
public sealed class Vocabulary
{
    private const string NextTier = "---";
    private const int ShortestWord = 2;
    private const int LongestWord = 7;

    private readonly ILookup<string, Answer> _answersByWheel;
    private readonly ILookup<string, string> _wordsByWheel;

    private Vocabulary(List<Answer> answers, List<string> bonusWords, List<string[]> opening, HashSet<string> excluded)
    {
        var words = answers.Select(answer => answer.Text).Concat(bonusWords).ToList();
        if (words.Find(word => word.Length is < ShortestWord or > LongestWord || !Spelling.IsPersian(word)) is { } foreign)
            throw new BadInputException($"\"{foreign}\" is not a word of {ShortestWord} to {LongestWord} Persian letters.");

        if (words.Find(excluded.Contains) is { } refused)
            throw new BadInputException($"\"{refused}\" is a name or a fragment, as excluded.txt says.");

        // Words are compared folded, so two that differ just in the madda clash as well: on the
        // wheel they are swiped alike.
        if (words.GroupBy(Spelling.Fold).FirstOrDefault(same => same.Count() > 1) is { } repeated)
            throw new BadInputException($"\"{repeated.Key}\" is in the vocabularies twice.");

        // Answers keep their own spelling here, for the board, while the second lookup holds
        // answers and bonus words alike in folded form.
        _answersByWheel = answers.ToLookup(answer => Spelling.WheelOf(answer.Text));
        _wordsByWheel = words.Select(Spelling.Fold).ToLookup(Spelling.WheelOf);
        Opening = opening;
    }

    /// <summary>The answers of the first levels, which are chosen by hand.</summary>
    public IReadOnlyList<string[]> Opening { get; }

    /// <summary>The wheels that some answer uses up.</summary>
    public IEnumerable<string> Wheels => _answersByWheel.Select(group => group.Key);

    public static Vocabulary Load(string folder)
    {
        var answers = new List<Answer>();
        var tier = 0;
        foreach (var line in Lines("answers.txt"))
        {
            // A separator raises the tier of the lines after it: words before the first have tier
            // 0, those after the second tier 2.
            if (line == NextTier)
                tier++;
            else
                answers.Add(new Answer(line, tier));
        }

        return new Vocabulary(
            answers,
            [.. Lines("bonus.txt")],
            [.. Lines("opening.txt").Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))],
            [.. Lines("excluded.txt")]);

        // Trimming comes first, so indented comments and lines of mere spaces are dropped too.
        IEnumerable<string> Lines(string name) =>
            File.ReadLines(Path.Combine(folder, name)).Select(line => line.Trim()).Where(line => line is not ("" or ['#', ..]));
    }

    /// <summary>
    /// A part that no answer uses yields an empty group, not an error. A wheel of 7 letters has at
    /// most 127 parts.
    /// </summary>
    public IEnumerable<Answer> AnswersOn(string wheel) => Spelling.PartsOf(wheel).SelectMany(part => _answersByWheel[part]);

    /// <summary>Everything in either vocabulary that the wheel spells, as it is swiped.</summary>
    public IEnumerable<string> WordsOn(string wheel) => Spelling.PartsOf(wheel).SelectMany(part => _wordsByWheel[part]);
}
