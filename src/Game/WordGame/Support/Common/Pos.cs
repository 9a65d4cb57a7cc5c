namespace Qorvel.WordGame.Support.Common;

/// <summary>A board cell's place: row 0 is the top one and column 0 the rightmost.</summary>
public readonly record struct Pos(int row, int col);
