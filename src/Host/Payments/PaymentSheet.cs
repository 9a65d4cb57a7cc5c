/*
 * Shows a full-screen sheet with the product and three buttons: pay, cancel and fail. Whichever
 * the player presses, Choice passes the matching callback to Answer, and going back counts as
 * cancelling. The caller supplies the callbacks, so the sheet itself knows nothing of stores or
 * gateways.
 */
using Qorvel.Engine.Scenes;
using Qorvel.Engine.Widgets;
using Qorvel.Framework.Core;
using Qorvel.Host.StandIns;
using Qorvel.Look;
using Qorvel.Quenlo.Vendor;
using static Qorvel.Look.Ui;

namespace Qorvel.Host.Payments;

/// <summary>Stands where a store or a bank would ask for money, and lets the player choose the outcome.</summary>
internal sealed class PaymentSheet(string titleTerm, string productId, Action onPay, Action onCancel, Action onFail) : SystemSheet
{
    protected override SceneObject Compose()
    {
        // The id may be missing from the shop's configuration; the sheet then shows the raw id in
        // place of a name.
        var product = CServiceLocator.Require<IVendorManager>().ShopConfigData.Find(productId);
        return new Image { Color = Palette.Midnight, BlocksPointer = true }.Stretched().Holding(Column(56,
            Title(titleTerm),
            Card(
                Icon("shield", 160),
                product is null ? TypedText(productId) : Heading(product.Name),
                Paragraph("TestPaymentNote", 680)),
            Choice(TextButton("PayButton", "TestPaymentPay", size: ButtonSize.Large), onPay),
            Row(32,
                Choice(TextButton("CancelPaymentButton", "TestPaymentCancel", Tone.Quiet), onCancel),
                Choice(TextButton("FailPaymentButton", "TestPaymentFail", Tone.Danger), onFail))));
    }

    protected override void OnBack() => Answer(onCancel);

    private Button Choice(Button button, Action outcome)
    {
        button.Clicked += () => Answer(outcome);
        return button;
    }
}
