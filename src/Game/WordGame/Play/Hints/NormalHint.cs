/*
 * Handles the normal hint button and the free hint that an event triggers. Both go through
 * RevealNextLetter, which shows one cell and reports it to the board; only HintClick then pays,
 * through HintBase. A click that the player can't afford opens the shop instead.
 */
using System.Globalization;

namespace Qorvel.WordGame.Play.Hints;

/// <summary>Reveals the first hidden letter of the first word that is still missing.</summary>
public sealed class NormalHint : HintBase
{
    protected override int Count => Skills.NormalHintRemainCount;

    protected override int Price => Skills.NormalHintCost;

    protected override DateTimeOffset SaleEnd => Skills.GetNormalHintSaleEndTime();

    protected override bool KeepsSaleBadge => false;

    public void HintClick()
    {
        // Read before Pay, which may change the balance, so the analytics call gets the balance
        // from before the purchase.
        var (balance, price) = (AppFacade.Data.CurrencyData.CurrentBalance, Price);
        if (!IsAffordable)
        {
            OpenShop();
            return;
        }

        // Revealing comes before paying, so a board with no hidden letter costs the player
        // nothing.
        if (!RevealNextLetter())
            return;

        Pay();
        AuditAnalys.PlayerConsume(balance.ToString(CultureInfo.InvariantCulture), price.ToString(CultureInfo.InvariantCulture));
        Sound.instance.Play(Sound.Others.Usehint);
        if (Game is not null)
            PlayerInfoUtils.usehint_All++;
        AppFacade.Data.PlayerData.WordWrongTimes = 0;
    }

    /// <summary>A hint that costs nothing.</summary>
    public void onAutoUseHint()
    {
        if (RevealNextLetter())
            Sound.instance.Play(Sound.Others.Usehint);
    }

    protected override SceneObject Compose() => ComposeButton("NormalHintButton", "hint-normal", HintClick);

    protected override void OnStart()
    {
        base.OnStart();
        this.Subscribe(GlobalEvents.AutoUseRewardNormalHint, onAutoUseHint);
    }

    protected override void UseHeldHint() => Skills.UseNormalHintCount();

    private bool RevealNextLetter()
    {
        // The flattened query stops at the first hidden cell and passes over a missing word whose
        // cells are all shown already.
        if (HiddenCellsByWord().SelectMany(cells => cells).FirstOrDefault() is not { } cell)
            return false;

        Reveal(cell, HintType.NormalHint);
        Board.NewFindCellOperation(cell);
        return true;
    }
}
