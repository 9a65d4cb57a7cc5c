using System.Globalization;
using System.Text.RegularExpressions;

namespace Qorvel.WordGame.Store.Catalogue;

public sealed partial class IapItem
{
    private const int MostLines = 6;

    // Only this very text is converted; other spellings of the number keep their kind.
    private const string PlainPromotion = "2";

    /// <summary>Null when the item's kind is no number; such an item is of no kind.</summary>
    internal IapType? Kind => (IapType?)Numbers.Whole(iapType);

    internal bool IsPromotion => Kind is >= IapType.e_Promotion and <= IapType.e_MaxSale;

    /// <summary>Whether this or the offer attached to it has been bought.</summary>
    internal bool IsSpent => isPurchaserSucceed || attacthItem is { isPurchaserSucceed: true };

    internal string ShownPrice => productPrice ?? $"${productDollarPrice}";

    [GeneratedRegex(@"[0-9]+\.?[0-9]*")]
    private static partial Regex Number { get; }

    /// <summary>Gives a plain promotion the kind that matches its lines, and the hints of the given index.</summary>
    public void ConvertIapType(int index)
    {
        if (iapType != PlainPromotion)
            return;

        if (GetUiCount(index) is <= MostLines and var lines)
            iapType = CUtils.Text((int)IapType.e_Promotion_1 + lines - 1);

        if (HintsAt(index) is not { } hints)
            return;

        curHintProduct = hints;
        if (!string.IsNullOrEmpty(hints.productCoins))
            productCoins = hints.productCoins;
    }

    /// <summary>How many lines of content the offer shows.</summary>
    public int GetUiCount(int index)
    {
        var hints = HintsAt(index) ?? default;
        string?[] counts = [hints.productNormalHint, hints.productSpecificHint, hints.productMultiHint, hints.productHalfHint];
        string?[] sales = [hints.productNormalHintSale, hints.productSpecificHintSale, hints.productMultiHintSale];
        return (isNoAds == "1" ? 2 : 1)
            + counts.Count(count => !string.IsNullOrEmpty(count))
            + sales.Count(sale => GetHintSale(sale) is not null);
    }

    /// <inheritdoc cref="HintProductSale.Parse"/>
    public HintProductSale? GetHintSale(string? hintSaleStr) => HintProductSale.Parse(hintSaleStr);

    /// <summary>The full price to strike through; null when the offer has none.</summary>
    public string? GetOriginPrice() =>
        Numbers.Real(Number.Match(ShownPrice).Value) * Numbers.Real(originPriceMultiples) is { } full
            ? Number.Replace(ShownPrice, "") + full.ToString("N1", CultureInfo.InvariantCulture)
            : null;

    private HintProduct? HintsAt(int index) => index >= 0 && index < hintProducts?.Count ? hintProducts[index] : null;
}
