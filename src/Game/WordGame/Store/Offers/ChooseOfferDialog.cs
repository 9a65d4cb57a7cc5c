namespace Qorvel.WordGame.Store.Offers;

/// <summary>The choice between offers, for which none are lined up.</summary>
public sealed class ChooseOfferDialog : Dialog
{
    protected override SceneObject Compose() => Message(Title("OfferChoose"), "sale-tag", Paragraph("OfferNone"));
}
