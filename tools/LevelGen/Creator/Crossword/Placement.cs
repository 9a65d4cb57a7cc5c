namespace CrosswordCreator.Crossword;

/// <summary>Where a word starts on the grid (x is the column, y the row) and which way it runs.</summary>
public readonly record struct Placement(int X, int Y, int Direction)
{
    public const int Down = 0;
    public const int Across = 1;

    /// <summary>The cell of a letter; -1 and the word's length give the cells that cap it.</summary>
    public (int X, int Y) Cell(int letter) => Direction == Across ? (X + letter, Y) : (X, Y + letter);
}
