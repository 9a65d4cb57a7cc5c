/*
 * Shows the length of a half-price sale with the usual and the cut price, and books the sale on
 * closing. OnStart works out the hours that the text announces, and Close later passes the same
 * field to the skill data, so the two agree.
 */
namespace Qorvel.WordGame.Play.Hints.Dialogs;

/// <summary>Announces a time of half-price hints, which begins when it closes.</summary>
public sealed class HalfHintDialog : Dialog
{
    private Label _text = null!;
    private Label _hintCostText = null!;
    private Label _halfHintText = null!;
    private float _halfHintTime = 1;

    public override void Close()
    {
        // Without this check, closing a dialog that is not showing would add a sale.
        if (!isShowing)
            return;

        base.Close();
        // Whole days stay in the hours: the sale lasts as long as the dialog said.
        var (skills, time) = (AppFacade.Data.SkillData, TimeSpan.FromHours(_halfHintTime));
        // 25.5 hours are passed as 25 hours and 30 minutes.
        skills.AddHintHalfTime((int)time.TotalHours, time.Minutes);
        skills.PurchaseHintHalfTime = CUtils.Now;
    }

    protected override SceneObject Compose()
    {
        var button = TextButton("ContinueButton", "Continue");
        button.Clicked += ClickClose;
        return PopUp(Popup(
            Title("HalfPriceHints"),
            null,
            Showcase(Icon("hint-normal", 220)),
            _text = Paragraph(),
            Well(_hintCostText = Caption(), _halfHintText = Heading().Colored(Palette.Pomegranate)),
            button));
    }

    protected override void OnStart()
    {
        base.OnStart();
        var hub = AppFacade.Data;
        // One hour is the base. Three half-hour purchases and one of an hour make 1 + 1.5 + 1 =
        // 3.5 hours; without config data the base stands alone.
        if (hub.BusinessData?.ConfigData is not null)
            _halfHintTime += hub.ShopData.PurchaseHalfHourTimes * 0.5f + hub.ShopData.PurchaseOneHourTimes;

        var price = hub.SkillData.NormalHintCost;
        _text.SetPersianTerm("HalfPriceHours", _halfHintTime);
        _hintCostText.SetPersianTerm("UsualHintPrice", price);
        _halfHintText.SetPersianTerm("SaleHintPrice", price / 2);
    }
}
