/*
 * Lays out a button's icon, caption, coin and price in one centred row. ComposeFace fixes the size
 * and builds the row, Wear dresses body and texts in a tone, and OnLayout shares out the width.
 * Setting Price or resizing only requests a layout, so the coin's visibility and the caption's
 * limit change in OnLayout.
 */
namespace Qorvel.Look;

/// <summary>An icon, a caption and a price, any of which may be absent. A caption that is too long shrinks.</summary>
public sealed class CaptionButton(Label caption, ButtonSize size, string? icon) : TonedButton
{
    private const float Gap = 14;

    private readonly Label _price = NumberText(size: size.FontSize);
    private readonly Image _coin = Ui.Icon("coin", size.FontSize * 1.15f);

    /// <summary>Takes shaped text.</summary>
    public Label Caption { get; } = caption.Named("Caption").Font(size.FontSize);

    public Image? Icon { get; } = icon is null ? null : Ui.Icon(icon, size.FontSize * 1.2f);

    /// <summary>In coins; none hides the coin.</summary>
    public long? Price
    {
        get;
        set
        {
            field = value;
            _price.Text = value is { } amount ? Locale.Number(amount) : "";
            RequestLayout();
        }
    }

    protected override SceneObject[] ComposeFace()
    {
        Owner.Size = new Vector2(size.Width, size.Height);
        SceneObject[] parts = Icon is null ? [Caption, _coin, _price] : [Icon, Caption, _coin, _price];
        // Raised by half the lip, to centre the row on the face above it: 5.5 for Medium, whose
        // lip is 11.
        return [Row(Gap, parts).At(0, size.Lip / 2)];
    }

    protected override void Wear(Tone tone)
    {
        Body.Sprite = Shapes.Lit(tone, size.Height * 0.34f, size.Lip) with
        {
            IsGlossy = true,
            Shadow = size.Lip * 0.7f,
            Rim = tone.OutlinesText ? default : (Palette.Clay, 3),
        };
        Caption.WrittenOn(tone);
        _price.WrittenOn(tone);
        Icon?.Color = icon is not null && !tone.OutlinesText ? Palette.SoftInk : Color.White;
    }

    protected override void OnResized() => RequestLayout();

    protected override void OnLayout()
    {
        _coin.Owner.IsActive = _price.Owner.IsActive = Price is not null;
        var iconRoom = Icon is null ? 0 : Icon.Owner.Width + Gap;
        var priceRoom = Price is null ? 0 : _coin.Owner.Width + _price.PreferredWidth + 2 * Gap;
        // The caption gets what is left after side margins of 0.42 of the height: a Medium button,
        // 364 by 132, leaves about 309 without icon or price.
        Caption.MaxWidth = Owner.Width - size.Height * 0.42f - iconRoom - priceRoom;
    }
}
