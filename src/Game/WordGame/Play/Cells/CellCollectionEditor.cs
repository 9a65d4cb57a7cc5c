/*
 * Finds a cell's sprite by type: the first matching entry wins, and an unlisted type gives null.
 */
namespace Qorvel.WordGame.Play.Cells;

public sealed record CellCollectionEditor(IReadOnlyList<CellTextureData> Collection)
{
    public Sprite? GetCellTexture(int cellType) => Collection.FirstOrDefault(entry => entry.CellType == cellType).CellTexture;
}
