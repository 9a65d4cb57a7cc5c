/*
 * Hands out cells from a pool that OnWake creates, so GetCell must not be called earlier. New
 * cells are built hidden, and GetCell switches each one on as it leaves.
 */
namespace Qorvel.WordGame.Play.Cells;

/// <summary>A stock of cells apart from the play screen's own pools.</summary>
public sealed class CellPool : Component
{
    private SimpleObjectPool<Cell> _cellPool = null!;

    public List<Cell> unUsedCellList { get; } = [];

    public Cell GetCell()
    {
        var cell = _cellPool.Allocate();
        cell.Owner.IsActive = true;
        return cell;
    }

    public void DeleteUnUsedCell() => unUsedCellList.ForEach(cell => cell.Owner.Destroy());

    protected override void OnWake() => _cellPool = new(() => Owner.AddChild(new Cell().Hidden()), null, 100);
}
