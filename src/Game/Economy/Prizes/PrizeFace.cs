using static Qorvel.Economy.PersianText;

namespace Qorvel.Economy;

/// <summary>The front of a prize card: a picture over a plate that tells how many, or over the badge of a sale. A card
/// without a count shows its picture alone.</summary>
public sealed class PrizeFace : Component
{
    public const float Width = 300;
    public const float Height = 420;

    private const int PercentOff = 50;

    private readonly Image _picture = new() { KeepAspect = true };
    private readonly Image _plate = Picture("cards/plate", 228, 76);
    private readonly Label _count = NumberText(size: 60).Outlined(Palette.Teal);
    private readonly Label _saleText = NumberText(size: 36).WrittenOn(Tone.Danger);
    private readonly Image _saleBadge = Shape(Shapes.Lit(Tone.Danger, radius: 28, lip: 7), 256, 126);

    /// <param name="saleMinutes">Above 0 the badge takes the place of the count.</param>
    public void Show(Sprite picture, string count, int saleMinutes)
    {
        _picture.Sprite = picture;
        _count.Text = saleMinutes > 0 ? "" : count;
        _plate.Owner.IsActive = _count.Text.Length > 0;
        _saleBadge.Owner.IsActive = saleMinutes > 0;
        _saleText.Text = $"{Shaped("دقیقه")} {Numeral(saleMinutes)}\n{Shaped("تخفیف")} %{Numeral(PercentOff)}";
    }

    protected override SceneObject Compose() => Owner.Sized(Width, Height).With(new Image(Art("cards/front"))).Holding(
        _picture.Sized(184).At(0, 32),
        _plate.At(0, -136),
        _count.Sized(190, 78).At(0, -135),
        _saleBadge.At(0, -132).Holding(_saleText.Stretched(new Insets(10, 2, 10, 9))));
}
