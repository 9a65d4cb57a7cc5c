/*
 * Turns a vocabulary into a lazy sequence of levels: first the hand-picked openings, then those
 * drawn along the stages of the curve. For each drawn level the picker proposes words and the
 * board maker tries them, then the choice is recorded in the picker. That record and the one
 * random source carry over from level to level, so levels must be made in ascending order, and a
 * second enumeration of the same builder would find its opening wheels already taken.
 */
using CrosswordCreator.Crossword;
using Qorvel.LevelGen.Records;
using Creator = CrosswordCreator.CrosswordCreator;

namespace Qorvel.LevelGen.Campaign;

/// <summary>Makes the game's levels. Bonus words never steer a choice, so adding one changes no wheel and no board.</summary>
public sealed class CampaignBuilder(Vocabulary vocabulary, Random random)
{
    private const int Shuffles = 20;

    private readonly AnswerPicker _picker = new(vocabulary, random);
    private readonly BoardMaker _boards = new(random);

    public IEnumerable<ClassicGameLevel> Build()
    {
        // The curve starts at level 21, so 20 openings are required. This is an iterator, so the
        // check runs at the first step of the enumeration, not at the call.
        var openingLevels = Stage.Curve[0].First - 1;
        if (vocabulary.Opening.Count != openingLevels)
            throw new BadInputException($"The opening has {vocabulary.Opening.Count} levels and must have {openingLevels}.");

        for (var level = 1; level <= openingLevels; level++)
        {
            var words = Creator.CheckedAnswers(level, vocabulary.Opening[level - 1]);
            var layout = _boards.Make(words) ?? throw BadInputException.ForLevel(level, "its answers make no single crossword");
            yield return Finish(level, words, layout);
        }

        foreach (var stage in Stage.Curve)
        {
            for (var level = stage.First; level <= stage.Last; level++)
                yield return Choose(level, stage);
        }
    }

    private ClassicGameLevel Choose(int level, Stage stage)
    {
        foreach (var (letters, count) in stage.Shapes(level, random))
        {
            foreach (var words in _picker.Propose(level, stage, letters, count))
            {
                // Words that make no board are passed over without being taken, so their wheel
                // stays free for later levels.
                if (_boards.Make(words) is { } layout)
                    return Finish(level, words, layout);
            }
        }

        throw BadInputException.ForLevel(level, "the vocabulary has no wheel left for it");
    }

    private ClassicGameLevel Finish(int level, IReadOnlyList<string> words, AnswerLayout layout)
    {
        var wheel = Spelling.WheelOf(words.MaxBy(word => word.Length)!);
        _picker.Take(level, wheel, words);

        var swiped = words.Select(Spelling.Fold).ToList();
        // The vocabulary returns these words folded, so the answers are compared folded too;
        // otherwise an answer with madda would come back as a bonus word.
        var bonusWords = vocabulary.WordsOn(wheel).Except(swiped).Order(Comparer<string>.Create(Creator.Comparer)).ToList();
        return new ClassicGameLevel
        {
            Index = level - 1,
            Word = Scramble(wheel, swiped),
            Answers = Creator.getAnswersString(words),
            AnswerLayout = Json.Write(layout),
            BonusWords = Creator.getAnswersString(bonusWords.Count > 0 ? bonusWords : null),
        };
    }

    // Of several orders, the one that gives away least to a player who just reads round the wheel.
    private string Scramble(string wheel, List<string> answers) =>
        Enumerable.Range(0, Shuffles)
            .Select(_ => string.Concat(wheel.OrderBy(_ => random.Next())))
            .MinBy(order =>
            {
                // Doubling lets a run cross the seam: abcd becomes abcdabcd, which holds dab. The
                // reverse covers the other direction. Answers of 3 and 4 letters found here cost 9
                // + 16 = 25.
                var bothWays = $"{order}{order} {string.Concat((order + order).Reverse())}";
                return answers.Where(bothWays.Contains).Sum(answer => answer.Length * answer.Length);
            })!;
}
