namespace CrosswordCreator.Crossword;

/// <param name="Data">The answers in the order in which they were placed.</param>
/// <param name="Size">The side of the square board, margins included.</param>
public sealed record AnswerLayout(IReadOnlyList<AnswerInfo> Data, int Size);
