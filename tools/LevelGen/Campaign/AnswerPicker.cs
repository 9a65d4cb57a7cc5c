namespace Qorvel.LevelGen.Campaign;

/// <summary>Proposes wheels and their answers, preferring words that are familiar, long and not yet worn out.</summary>
public sealed class AnswerPicker(Vocabulary vocabulary, Random random)
{
    private const int ShortestAnswer = 3;
    private const int RestLevels = 10;
    private const double UseCost = 0.8;
    private const double LetterWorth = 1.5;

    private readonly Dictionary<string, (int Count, int LastLevel)> _uses = [];

    private readonly SortedDictionary<string, Answer[]> _freeWheels = new(
        vocabulary.Wheels.ToDictionary(
            wheel => wheel,
            wheel => vocabulary.AnswersOn(wheel).Where(answer => answer.Text.Length >= ShortestAnswer).ToArray()),
        StringComparer.Ordinal);

    /// <summary>One list of answers for each free wheel that can fill the shape, the best first.</summary>
    public IEnumerable<string[]> Propose(int level, Stage stage, int letters, int count)
    {
        var proposals = new List<(string[] Words, double Cost)>();
        foreach (var (_, answers) in _freeWheels.Where(wheel => wheel.Key.Length == letters))
        {
            var rested = answers.Where(answer => IsRested(answer.Text, level)).OrderBy(Cost).ToList();
            if (rested.Find(answer => answer.Text.Length == letters) is not { } longest)
                continue;

            List<Answer> picked = [longest];
            foreach (var answer in rested)
            {
                if (picked.Count < count && !picked.Exists(other => AreAlike(other.Text, answer.Text)))
                    picked.Add(answer);
            }

            // The word that uses the whole wheel is the one that a player remembers, so it weighs as much as all the rest.
            if (picked.Count == count)
            {
                var cost = Cost(longest) + picked.Average(Cost) + random.NextDouble() * stage.TierCost;
                proposals.Add(([.. picked.Select(answer => answer.Text).OrderBy(word => word.Length)], cost));
            }
        }

        return proposals.OrderBy(proposal => proposal.Cost).Select(proposal => proposal.Words);

        double Cost(Answer answer) =>
            answer.Tier * stage.TierCost + Uses(answer.Text) * UseCost - answer.Text.Length * LetterWorth;
    }

    /// <summary>Retires the wheel and rests the answers. Refuses a level that breaks either rule.</summary>
    public void Take(int level, string wheel, IReadOnlyList<string> words)
    {
        if (words.Except(vocabulary.AnswersOn(wheel).Select(answer => answer.Text)).FirstOrDefault() is { } stranger)
            throw BadInputException.ForLevel(level, $"\"{stranger}\" is not an answer that its wheel spells");

        if (!_freeWheels.Remove(wheel))
            throw BadInputException.ForLevel(level, "an earlier level has the same wheel");

        foreach (var word in words)
        {
            if (!IsRested(word, level))
                throw BadInputException.ForLevel(level, $"\"{word}\" comes back within {RestLevels} levels");

            _uses[word] = (Uses(word) + 1, level);
        }
    }

    // A word beside its own form in yeh (cold, coldness) is no second discovery.
    private static bool AreAlike(string a, string b) => a.AsSpan().TrimEnd('ی').SequenceEqual(b.AsSpan().TrimEnd('ی'));

    private int Uses(string word) => _uses.GetValueOrDefault(word).Count;

    private bool IsRested(string word, int level) => !_uses.TryGetValue(word, out var use) || level - use.LastLevel > RestLevels;
}
