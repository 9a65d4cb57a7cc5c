/*
 * Shows a translucent image with a button on its owner, and passes the cell given to SetData to
 * the callback when the button is clicked.
 */
namespace Qorvel.Tutorial;

/// <summary>A bright, tappable square on the overlay's veil, which stands for one cell.</summary>
public sealed class CellMask : Component
{
    private readonly Image _mask = new(PlayArt.CellFlash) { Alpha = 0.45f };
    private Quenlo.Cell _maskCell = new();
    private Action<Quenlo.Cell>? _onCellMaskClick;

    /// <summary>
    /// Switches the image alone; the button sits on the owner and is not touched.
    /// </summary>
    public bool MaskEnable { set => _mask.Enabled = value; }

    public void SetData(Quenlo.Cell cell, Action<Quenlo.Cell>? onCellMaskClick) =>
        (_maskCell, _onCellMaskClick) = (cell, onCellMaskClick);

    public void OnPointerClick() => _onCellMaskClick?.Invoke(_maskCell);

    protected override SceneObject Compose()
    {
        Owner.Sized(120).Add(new Button()).Clicked += OnPointerClick;
        return _mask.Stretched();
    }
}
