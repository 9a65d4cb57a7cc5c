namespace Qorvel.WordGame.Play.Levels;

public sealed class AnswerLayout
{
    public IReadOnlyList<AnswerInfo> data { get; init; } = [];

    /// <summary>The side of the square board, in cells.</summary>
    public int size { get; init; }

    /// <summary>The first entry for the answer, whatever its letter case.</summary>
    public AnswerInfo? GetAnswerInfo(string answer) =>
        data.FirstOrDefault(info => string.Equals(info.answer, answer, StringComparison.OrdinalIgnoreCase));

    /// <summary>The row after the last one in use.</summary>
    public int GetMaxRow() => Furthest(info => info.firstLetterRow + (info.isHorizontal == 1 ? 1 : info.answer.Length));

    /// <summary>The column after the last one in use.</summary>
    public int GetMaxCol() => Furthest(info => info.firstLetterCol + (info.isHorizontal == 1 ? info.answer.Length : 1));

    public int GetSize() => size;

    private int Furthest(Func<AnswerInfo, int> end) => data.Select(end).DefaultIfEmpty().Max();
}
