namespace Qorvel.WordGame.Play.Board;

/// <summary>The geometry of one crossword on a square board whose columns run from right to left.</summary>
public sealed class BoardLayout
{
    /// <summary>From one cell to the next, in cells.</summary>
    private const float Pitch = 1.02f;

    private readonly int _size;
    private readonly Vector2 _shift;

    /// <exception cref="InvalidDataException">The level cannot be laid out or spelled.</exception>
    public BoardLayout(GameLevelData level)
    {
        if (level.answerList.Count == 0 || level.word.Length == 0 || level.answerLayout.size < 1)
            throw new InvalidDataException("It has no answers, no letters or no board.");

        if (level.answerList.Append(level.word).FirstOrDefault(text => !text.All(WordsDatabase.HasPicture)) is { } foreign)
            throw new InvalidDataException($"'{foreign}' has a letter without a picture.");

        Entries = [.. level.answerList.Select(answer => level.answerLayout.GetAnswerInfo(answer)
            ?? throw new InvalidDataException($"'{answer}' has no place on the board."))];
        _size = level.answerLayout.size;

        var columns = Entries.Max(entry => IsAcross(entry) ? entry.firstLetterCol + entry.answer.Length - 1 : 0);
        var rows = Entries.Max(entry => IsAcross(entry) ? 0 : entry.firstLetterRow + entry.answer.Length);
        _shift = new Vector2((columns - _size) / 2f, (rows - _size) / 4f);
    }

    /// <summary>In the order of the level's answers.</summary>
    public IReadOnlyList<AnswerInfo> Entries { get; }

    /// <summary>The board's edge, in cells.</summary>
    public float Side => (_size - 1) * Pitch + 1;

    public static bool IsAcross(AnswerInfo entry) => entry.isHorizontal == 1;

    public static IEnumerable<Pos> Places(AnswerInfo entry) => Enumerable.Range(0, entry.answer.Length).Select(k =>
        IsAcross(entry)
            ? new Pos(entry.firstLetterRow, entry.firstLetterCol - 1 + k)
            : new Pos(entry.firstLetterRow + k, entry.firstLetterCol - 1));

    /// <summary>In cells from the board's centre.</summary>
    public Vector2 CenterOf(Pos place) => _shift + new Vector2(Side / 2 - 0.5f) - new Vector2(place.col, place.row) * Pitch;
}
