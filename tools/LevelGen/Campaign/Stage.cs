namespace Qorvel.LevelGen.Campaign;

/// <summary>A stretch of the difficulty curve, along which larger wheels and fuller boards grow ever more likely.</summary>
/// <param name="Letters">The smaller of its two wheel sizes.</param>
/// <param name="TierCost">How strongly familiar words are preferred to fresh ones.</param>
public sealed record Stage(int First, int Last, int Letters, int FewestAnswers, int MostAnswers, double TierCost)
{
    public static IReadOnlyList<Stage> Curve { get; } =
    [
        new(First: 21, Last: 200, Letters: 4, FewestAnswers: 3, MostAnswers: 6, TierCost: 3),
        new(First: 201, Last: 500, Letters: 5, FewestAnswers: 5, MostAnswers: 8, TierCost: 2.5),
        new(First: 501, Last: 850, Letters: 6, FewestAnswers: 6, MostAnswers: 9, TierCost: 2),
    ];

    /// <summary>The shapes that the level may take: the one drawn for it, then those to fall back on.</summary>
    public IEnumerable<(int Letters, int Answers)> Shapes(int level, Random random)
    {
        var progress = (double)(level - First) / (Last - First);
        var larger = random.NextDouble() < progress ? 1 : 0;
        var wanted = FewestAnswers + larger + (int)((MostAnswers - FewestAnswers) * (progress + random.NextDouble()) / 2);
        for (var answers = wanted; answers >= FewestAnswers; answers--)
        {
            yield return (Letters + larger, answers);
            yield return (Letters + 1 - larger, answers);
        }
    }
}
