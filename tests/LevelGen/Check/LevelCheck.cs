/*
 * Judges a run of levels and names what is wrong with each. Faults walks the levels in order and
 * joins the word rules, the difficulty curve and the board check for one level with two rules that
 * look back at earlier ones: no repeated wheel and no answer that returns too soon. The list must
 * therefore start at level 1 and have no gaps, since the position sets both the number in the
 * message and the stage of the curve. Answers are compared in their swiped form, where alef with
 * madda counts as plain alef.
 */
namespace Qorvel.LevelGen.Tests.Check;

/// <summary>The rules for a run of levels. It shares no code with the generator, so one mistake cannot hide in both.</summary>
/// <param name="excludedWords">Names and fragments, which no level may accept however its wheel spells them.</param>
internal sealed class LevelCheck(
    IReadOnlyCollection<string> answerWords, IReadOnlyCollection<string> bonusWords, IReadOnlyCollection<string> excludedWords)
{
    // What the wheel can show: the Arabic letters that Persian shares, without kaf and yeh, and Persian's own six.
    private static readonly HashSet<char> WheelLetters =
    [
        .. Between('\u0627', '\u0628'), .. Between('\u062A', '\u063A'), .. Between('\u0641', '\u0642'),
        .. Between('\u0644', '\u0648'), .. "\u067E\u0686\u0698\u06A9\u06AF\u06CC",
    ];

    private readonly HashSet<string> _answerWords = [.. answerWords];
    private readonly HashSet<string> _excludedWords = [.. excludedWords];
    /// <summary>
    /// Swiped like the accepted answers, so that the two sides of the last word rule can be equal.
    /// </summary>
    private readonly string[] _allWords = [.. answerWords.Concat(bonusWords).Select(Swiped)];

    /// <param name="levels">From level 1 on.</param>
    public IEnumerable<string> Faults(IReadOnlyList<CheckedLevel> levels)
    {
        var wheels = new HashSet<string>();
        for (var i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            var faults = Words(level).Concat(Curve(i + 1, level)).Concat(BoardCheck.Faults(level)).ToList();
            // The letters are sorted first, so a wheel that only reorders an earlier one counts as
            // the same.
            if (!wheels.Add(string.Concat(level.Wheel.Order())))
                faults.Add("an earlier level has this wheel");

            // Looks back over at most ten levels: an answer of level 1 is refused up to level 11
            // and may return in level 12.
            if (levels.Take(i).TakeLast(10).Any(earlier => earlier.Answers.Intersect(level.Answers).Any()))
                faults.Add("an answer comes back too soon");

            foreach (var fault in faults)
                yield return $"Level {i + 1}: {fault}";
        }
    }

    private static string Swiped(string word) => word.Replace('\u0622', '\u0627');

    private static IEnumerable<char> Between(char first, char last) =>
        Enumerable.Range(first, last - first + 1).Select(code => (char)code);

    /// <summary>
    /// The wheel must hold each letter as often as the word does: "توت" needs two of "ت", so the
    /// wheel "پوت" does not spell it.
    /// </summary>
    private static bool Spells(string wheel, string word)
    {
        foreach (var letter in word)
        {
            if (word.AsSpan().Count(letter) > wheel.AsSpan().Count(letter))
                return false;
        }

        return true;
    }

    private static IEnumerable<string> Curve(int number, CheckedLevel level)
    {
        var (letters, answers) = (level.Wheel.Length, level.Answers.Length);
        // The arms are tried from the top, so a bound covers only the levels after the one before
        // it: level 20 may have 3 or 4 letters, level 21 has 4 or 5.
        var onCurve = number switch
        {
            1 => (letters, answers) is (3, 2 or 3),
            2 => (letters, answers) is (3, 3 or 4),
            <= 20 => (letters, answers) is (3 or 4, 3 or 4),
            <= 200 => (letters, answers) is (4 or 5, >= 3 and <= 6),
            <= 500 => (letters, answers) is (5 or 6, >= 5 and <= 8),
            _ => (letters, answers) is (6 or 7, >= 6 and <= 9),
        };

        if (!onCurve)
            yield return "it is off the difficulty curve";

        if (level.Answers.Any(answer => answer.Length < (number <= 20 ? 2 : 3)))
            yield return "an answer is too short";

        // Three things count as misleading: a bonus word, a letter that is on the wheel twice, and
        // an answer whose spelling differs from what is swiped. Only level 1 is held to this.
        var misleads = level.Bonus.Length > 0
            || level.Wheel.Distinct().Count() < letters
            || level.Answers.Any(answer => answer != Swiped(answer));
        if (number == 1 && misleads)
            yield return "the guiding hand would go wrong";
    }

    private IEnumerable<string> Words(CheckedLevel level)
    {
        if (!level.Wheel.All(WheelLetters.Contains))
            yield return "the wheel has a letter that it cannot show";

        if (!level.Answers.All(_answerWords.Contains))
            yield return "an answer is not in the answer vocabulary";

        // Length is enough here, because the swiping rule below already limits a word to the
        // wheel's letters.
        if (!level.Answers.Any(answer => answer.Length == level.Wheel.Length))
            yield return "no answer uses the whole wheel";

        // Bonus words are left as they are, because the game compares them exactly.
        var accepted = level.Answers.Select(Swiped).Concat(level.Bonus).ToList();
        // A bonus word with alef madda fails here, as that letter is not allowed on a wheel.
        if (!accepted.TrueForAll(word => Spells(level.Wheel, word)))
            yield return "a word cannot be swiped";

        // Answers were swiped above, so two that differ only in the madda count as one word listed
        // twice.
        if (accepted.Distinct().Count() < accepted.Count)
            yield return "a word is listed twice";

        if (level.Answers.Concat(level.Bonus).Any(_excludedWords.Contains))
            yield return "it accepts a name or a fragment";

        // Equality works both ways: a vocabulary word that the wheel spells but the level omits is
        // a fault, and so is an accepted word that the vocabularies lack.
        if (!_allWords.Where(word => Spells(level.Wheel, word)).ToHashSet().SetEquals(accepted))
            yield return "it does not accept exactly the words that its wheel spells";
    }
}
