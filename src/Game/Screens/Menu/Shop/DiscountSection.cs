/*
 * Shows the reduced price and the percentage on a pill that starts hidden. ShopRow.ShowPrice fills
 * it through SetOffer for discounts from 1 to 99 and otherwise puts it away with Deactive.
 */
namespace Qorvel.Screens.Menu;

/// <summary>The tag on an offer whose price is cut.</summary>
internal sealed class DiscountSection : Component
{
    private readonly Label _percent = NumberText(size: 32).Colored(Palette.Cream);
    private readonly Label _price = NumberText(size: 32).Colored(Palette.Cream).AtMost(170);

    /// <param name="priceUnit">Already shaped.</param>
    public void SetOffer(int offPrice, int discount, string priceUnit)
    {
        // Needed on each call, as Compose or an earlier Deactive may have left the tag off.
        Owner.IsActive = true;
        _percent.Text = $"%{Locale.Number(discount)}";
        _price.Text = $"{priceUnit} {Locale.Number(offPrice)}";
    }

    public void Deactive() => Owner.IsActive = false;

    protected override SceneObject Compose() =>
        Owner.Sized(280, 56).Hidden().Holding(Shape(Shapes.Pill(Tone.Danger), 280, 56), Row(16, _percent, _price));
}
