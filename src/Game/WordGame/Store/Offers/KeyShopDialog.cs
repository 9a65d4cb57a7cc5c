namespace Qorvel.WordGame.Store.Offers;

/// <summary>The shop for keys, of which none are sold.</summary>
public sealed class KeyShopDialog : Dialog
{
    protected override SceneObject Compose() => Message(Title("OfferKeys"), "lock", Paragraph("OfferNone"));
}
