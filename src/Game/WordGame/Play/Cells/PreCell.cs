namespace Qorvel.WordGame.Play.Cells;

/// <summary>A marker on a square that counts as revealed from the start.</summary>
public sealed class PreCell : Component
{
    public Cell? AttachedCell { get; private set; }

    public void Init(Cell cell)
    {
        Owner.IsActive = true;
        AttachedCell = cell;
        (cell.preCell, cell.isShown) = (this, true);
        Owner.SetParent(cell);
        Owner.LocalPosition = Vector2.Zero;
    }

    protected override SceneObject Compose() => new Image(Art("icons/flower")).Sized(Cell.DesignSize / 2);
}
