/*
 * Builds the pop-up of a single offer and fills it in. Compose lays out the parts and keeps those
 * that change later in fields; Describe then writes an offer into them. Compose must run before
 * Describe or the loading methods, because the fields hold null until then.
 */
using Qorvel.WordGame.Store.Catalogue;

namespace Qorvel.WordGame.Store.Offers;

public partial class PromoteDialog
{
    private SceneObject _loadingObj = null!;
    private RowLayout _contents = null!;
    private Label _fullPrice = null!;

    protected virtual Label Headline() => Title("OfferSpecial");

    protected override SceneObject Compose()
    {
        var buy = TextButton("BuyButton", size: ButtonSize.Large).With(promotionItem);
        // The price goes into the button's caption, and the coins of a purchase set off from the
        // picture.
        var picture = Picture("shop/pack-4", 340);
        (promotionItem.textPrice, promotionItem.coinStart) = (buy.Caption, picture);
        closeButton = Ui.CloseButton();
        closeButton.Clicked += ClickClose;
        _fullPrice = Heading().Colored(Palette.SoftInk).Hidden()
            .Holding(new Image { Color = Palette.Pomegranate }.Tall(6).FullWidth(-8).Turned(8));
        _loadingObj = Spinner(90).At(Anchor.Right, 60).Hidden();
        return PopUp(Popup(Headline(), closeButton,
            Showcase(picture),
            Well(_contents = Row(Spacing.Loose)),
            _fullPrice,
            buy.Holding(_loadingObj)).WithRibbon(Tone.Royal));
    }

    private void Describe(IapItem offer)
    {
        // Init can run again, so the rewards of the previous run go first. The copy keeps the loop
        // off a list that changes under it.
        foreach (var shown in _contents.Owner.Children.ToArray())
            shown.Hidden().Destroy();

        var hints = offer.curHintProduct;
        AddContent("coin", offer.productCoins);
        AddContent("hint-normal", hints.productNormalHint);
        AddContent("hint-specific", hints.productSpecificHint ?? offer.productSpecificHint);
        AddContent("hint-multi", hints.productMultiHint ?? offer.productMultiHint);
        _fullPrice.Text = Locale.Shape(offer.GetOriginPrice() ?? "");
        _fullPrice.Owner.IsActive = offer.GetOriginPrice() is not null;
    }

    private void AddContent(string icon, string? amount)
    {
        // Null, unreadable, zero and negative amounts add no reward; "3" adds one with the count
        // 3.
        if (Numbers.Whole(amount) is > 0 and var count)
            _contents.Holding(Reward($"icons/{icon}", count, 130));
    }
}
