/*
 * Draws a boost picture on one of three tiles: selected, deselected or locked. Compose stacks all
 * the views once, and Show only switches their visibility, so it can be called again whenever the
 * state changes.
 */
namespace Qorvel.Screens.InGame;

/// <summary>A boost on a tile, which is lit and ticked while it is selected.</summary>
public sealed class BoostFace(EBoostType boost) : Component
{
    private const float Side = 180;

    private readonly SceneObject _selectView = Tile(Tone.Gold);
    private readonly SceneObject _deselectView = Tile(Tone.Quiet);
    private readonly SceneObject _tick = Shape(Shapes.Disc(Tone.Primary, 4), 64, 68).Holding(Icon("check", 42).At(0, 2));
    private readonly SceneObject _lockView = Tile(Tone.Disabled).Holding(Icon("lock", 96));

    public bool LooksSelected => _selectView.IsActive;

    public void Show(bool isSelected, bool isLocked = false)
    {
        // Locked wins over selected: Show(true, true) leaves only the lock tile, without a tick,
        // and LooksSelected is then false.
        _selectView.IsActive = _tick.IsActive = isSelected && !isLocked;
        _deselectView.IsActive = !isSelected && !isLocked;
        _lockView.IsActive = isLocked;
    }

    protected override SceneObject Compose()
    {
        Show(isSelected: false);
        // The boost's number is used as an index, so Ware.Boosts must keep the order of the enum.
        var picture = Picture(Ware.Boosts[(int)boost].Picture, 132).At(0, 5);
        // The lock tile comes last so that it covers the picture.
        return Owner.Sized(Side).Holding(_selectView, _deselectView, picture, _tick.At(Anchor.TopRight, -12, -12), _lockView);
    }

    private static Image Tile(Tone tone) => Shape(Shapes.Lit(tone, 40, 10) with { Rim = (tone.Lip, 3) }, Side, Side);
}
