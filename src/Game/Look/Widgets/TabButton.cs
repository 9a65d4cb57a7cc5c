/*
 * Keeps its selected state in the plate alone: IsSelected reads and sets whether that image is
 * enabled.
 */
namespace Qorvel.Look;

public sealed class TabButton(Label caption) : Button
{
    private readonly Image _plate = new(Shapes.Lit(Tone.Secondary, 30, 8) with { IsGlossy = true });

    public Label Caption { get; } = caption.Font(44);

    public BadgeView Badge { get; } = Ui.Badge().Hidden();

    public bool IsSelected
    {
        get => _plate.Enabled;
        set
        {
            // Disables the image, not its object, because the caption and badge are held by that
            // object.
            _plate.Enabled = value;
            Caption.WrittenOn(value ? Tone.Secondary : Tone.Night with { Ink = Palette.Mist });
        }
    }

    protected override SceneObject Compose() =>
        Face = _plate.Stretched().Holding(Caption.Stretched(new Insets(18, 0, 18, 8)), Badge.At(Anchor.TopRight, -22, -8));
}
