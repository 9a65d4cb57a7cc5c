/*
 * Ties a cell to a row and column; as a record, it compares by these values.
 */
namespace Qorvel.WordGame.Play.Board;

public sealed record WordCell(int row, int col, Cell cell);
