/*
 * Places an item of a numbered type at a row and column.
 */
namespace Qorvel.WordGame.Play.Library.Records;

public sealed record ItemData(int type, int row, int col);
