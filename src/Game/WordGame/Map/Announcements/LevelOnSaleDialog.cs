/*
 * Lays out a sale pop-up with a picture, a price and a buy button.
 */
namespace Qorvel.WordGame.Map.Announcements;

/// <summary>An offer tied to a level. Its button starts no purchase.</summary>
public sealed class LevelOnSaleDialog : Dialog
{
    public int iapIndex { get; init; }
    /// <summary>
    /// Created with the dialog and not in Compose, so the price can be set before the pop-up is
    /// built.
    /// </summary>
    public Label textPrice { get; } = Heading();

    public void OnBuyProduct() => PlayButton();

    protected override SceneObject Compose()
    {
        var (close, buy) = (Ui.CloseButton(), TextButton("BuyButton", "MapOfferBuy", size: ButtonSize.Large));
        close.Clicked += ClickClose;
        buy.Clicked += OnBuyProduct;
        return PopUp(Popup(Title("MapOffer"), close, Showcase(Picture("shop/pack-3", 320)), textPrice, buy));
    }
}
