namespace CrosswordCreator.Crossword;

/// <summary>The place of one answer. Rows and columns count from 1.</summary>
public sealed record AnswerInfo(string Answer, int IsHorizontal, int FirstLetterRow, int FirstLetterCol)
{
    public AnswerInfo(string word, Placement place)
        : this(word, place.Direction, place.Y + 1, place.X + 1)
    {
    }

    public IEnumerable<(int Column, int Row)> Cells() =>
        Enumerable.Range(0, Answer.Length).Select(new Placement(FirstLetterCol, FirstLetterRow, IsHorizontal).Cell);
}
