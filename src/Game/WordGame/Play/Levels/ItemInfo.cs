/*
 * Describes one item on the board by type, row and column, compared by value.
 */
namespace Qorvel.WordGame.Play.Levels;

public sealed record ItemInfo(int type, int row, int col);
