using System.Globalization;
using Qorvel.Quenlo;
using Qorvel.WordGame.Store.Offers;

namespace Qorvel.Screens.Menu;

/// <summary>One offer: its picture, what it holds, and the button that buys it.</summary>
/// <param name="buttonId">The offer's place among the packages and then the coin packs.</param>
/// <param name="fixedHints">
/// Every package shows the same hint kinds, also those it holds none of: the first package its normal hints, the others all
/// three. Otherwise a package shows only the kinds it holds.
/// </param>
internal sealed class ShopRow(CatalogueItem item, int buttonId, bool fixedHints = false) : Component
{
    private readonly DiscountSection _discount = new();
    private BadgeView? _offer;
    private Label _coins = null!;

    public CaptionButton BuyButton { get; } = TextButton($"Buy{(TypeShopConfiguration)buttonId}Button").Wide(280);

    public int ButtonId => buttonId;

    public bool IsPackage => item is PackageItem;

    public ShopLayar Tile { get; private set; } = null!;

    private string Price => item.Money.ToString(CultureInfo.InvariantCulture);

    /// <summary>The packages, then the coin packs.</summary>
    /// <param name="fixedHints">As for a row.</param>
    public static ShopRow[] AllOf(ShopConfigurationData catalogue, bool fixedHints = false) =>
    [
        .. catalogue.Packages.Select((package, index) => new ShopRow(package, index, fixedHints)),
        .. catalogue.Currencies.Select((coins, index) => new ShopRow(coins, ShopConfigurationData.FirstCoinPack + index)),
    ];

    /// <param name="unit">Already shaped.</param>
    public void ShowPrice(string unit)
    {
        BuyButton.Caption.Text = $"{unit}  {Locale.Digits(Price)}";
        if (item.Discount is >= 1 and <= 99)
            _discount.SetOffer(item.OffPrice, item.Discount, unit);
        else
            _discount.Deactive();
    }

    /// <summary>Price and coins in Western digits and without a unit, and the row greyed if its offer is off.</summary>
    public void ShowPlain()
    {
        (BuyButton.Caption.Text, _coins.Text) = (Price, item.Coin.ToString(CultureInfo.InvariantCulture));
        Tile.Init(item.IsEnable);
    }

    public void TranslateOffer() => _offer?.Label.SetTerm(((PackageItem)item).Offer);

    protected override SceneObject Compose()
    {
        var package = item as PackageItem;
        var art = package is null ? $"coins-{buttonId - ShopConfigurationData.FirstCoinPack + 1}" : $"pack-{buttonId + 1}";
        var picture = Picture($"shop/{art}", package is null ? 160 : 190);
        var contents = Column(4, Caption(item.Name).AtMost(320), IconValue("coin", _coins = NumberText(item.Coin)));
        var card = ListRow(Box(190, 190, picture), contents.Flexible(), BuyButton).Stretched();
        BuyButton.Caption.Font(42);
        BuyButton.Owner.Holding(_discount.At(Anchor.Top, 0, 16));
        Tile = new ShopLayar([card, picture], BuyButton);
        Owner.Named("Offer").Tall(package is null ? 196 : 290).With(Tile).Holding(card);
        if (package is null)
            return Owner;

        card.Sprite = Shapes.GoldCard;
        (string Icon, int Count)[] hints =
            [("hint-normal", package.P1), ("hint-specific", package.P2), ("hint-multi", package.P3)];
        var shown = fixedHints ? hints.Take(buttonId == 0 ? 1 : hints.Length) : hints.Where(hint => hint.Count > 0);
        contents.Holding(Row(12, [.. shown.Select(hint => Hint(hint.Icon, hint.Count))]));
        var corner = Locale.IsRTL ? Anchor.TopRight : Anchor.TopLeft;
        if (package.Offer.Length > 0)
            Owner.Holding((_offer = Badge(package.Offer)).At(corner, 140 * ReadingSign, -18));
        return Owner;
    }

    private static SceneObject Hint(string icon, int count) =>
        Row(4, Shape(Shapes.Disc(Tone.Night), 62, 66).Holding(Icon(icon, 46).At(0, 2)), NumberText(count, 36));
}
