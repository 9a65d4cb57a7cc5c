/*
 * Dims the screen with a sheet that catches the pointer, and lays two spinners on it, of which
 * OnWake leaves only _loadingWendrel active.
 */
namespace Qorvel.Screens.Menu.Dialogs;

public sealed partial class WaitScreen
{
    protected override SceneObject Compose() =>
        new Image { Color = Palette.Midnight.WithAlpha(0.45f), BlocksPointer = true }.Stretched().Holding(
            _loadingWendrel = Shape(Shapes.Disc(Tone.Night), 300, 308).Holding(
                Spinner(236).Colored(Palette.Sunlight).At(0, 4),
                Picture("effects/star8", 76).Colored(Palette.Turquoise).At(0, 4).Spinning(-60)),
            _loadingBrevik = Spinner(200));
}
