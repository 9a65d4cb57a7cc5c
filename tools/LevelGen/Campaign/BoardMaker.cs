using CrosswordCreator.Crossword;

namespace Qorvel.LevelGen.Campaign;

/// <summary>Reruns the generator, whose boards mostly come out in pieces, to find a tight one that holds together.</summary>
public sealed class BoardMaker(Random random)
{
    private const int LargestSize = 12;
    private const int GridSizes = 4;
    private const int RunsPerGrid = 40;

    private readonly CrosswordCreator.CrosswordCreator _creator = new(random, TextWriter.Null);

    /// <returns>Null when these words make no single crossword that is small enough.</returns>
    public AnswerLayout? Make(IReadOnlyList<string> words) =>
        Enumerable.Range(words.Max(word => word.Length), GridSizes)
            .SelectMany(grid => Enumerable.Repeat(grid, RunsPerGrid))
            .Select(grid => _creator.GenCrossword(words, grid)?.Data)
            .OfType<IReadOnlyList<AnswerInfo>>()
            .Where(IsConnected)
            .Select(Frame)
            .Where(layout => layout.Size <= LargestSize)
            .MinBy(layout => (layout.Size, Area(layout.Data)));

    private static bool IsConnected(IReadOnlyList<AnswerInfo> answers)
    {
        var reached = answers[0].Cells().ToHashSet();
        var apart = answers.Skip(1).ToList();
        while (apart.Find(answer => reached.Overlaps(answer.Cells())) is { } joined)
        {
            reached.UnionWith(joined.Cells());
            apart.Remove(joined);
        }

        return apart.Count == 0;
    }

    // The game centres a board only when it starts in row 1 and column 1 and has exactly these margins.
    private static AnswerLayout Frame(IReadOnlyList<AnswerInfo> answers)
    {
        var up = answers.Min(answer => answer.FirstLetterRow) - 1;
        var back = answers.Min(answer => answer.FirstLetterCol) - 1;
        var shifted = answers
            .Select(answer => answer with
            {
                FirstLetterRow = answer.FirstLetterRow - up,
                FirstLetterCol = answer.FirstLetterCol - back,
            })
            .ToList();

        var (columns, rows) = Extent(shifted);
        return new AnswerLayout(shifted, Math.Max(columns + 2, rows + 3));
    }

    private static int Area(IReadOnlyList<AnswerInfo> answers)
    {
        var (columns, rows) = Extent(answers);
        return columns * rows;
    }

    private static (int Columns, int Rows) Extent(IReadOnlyList<AnswerInfo> answers)
    {
        var ends = answers.Select(answer => answer.Cells().Last()).ToList();
        return (ends.Max(cell => cell.Column), ends.Max(cell => cell.Row));
    }
}
