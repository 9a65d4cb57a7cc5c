/*
 * Fills the bonus word dialog when it starts and pays a full chest on request. ClickClaimButton
 * claims first, then tells the listeners, starts the coins and redraws the figures for the next
 * chest. CoinsFly holds the reward in _reward, credits it part of the way through the flight and
 * closes the dialog.
 */
using Qorvel.Screens.Menu;
using Qorvel.WordGame.Store;

namespace Qorvel.WordGame.Play.BonusWords;

/// <summary>Lists the level's bonus words and the chest's progress, and pays out a full chest.</summary>
public sealed partial class ExtraWordDialog : Dialog
{
    private const int FlyingCoins = 10;
    /// <summary>
    /// Counted from zero: the sixth coin triggers the payment, about 0.51 seconds after the first
    /// one leaves.
    /// </summary>
    private const int PayingCoin = 5;
    private const float LineHeight = 50;

    private readonly OwedCoins _reward = new();

    public void InitWords()
    {
        var words = BonusChest.FoundWords;
        // One line more than there are words, as the text starts a little below the top: four
        // words give 250, none gives 50.
        _wordAreaRect.Height = (words.Length * LineHeight) + LineHeight;
        _bonusWordListText.Text = string.Concat(words.Select(word => CPersianConverter.ToPersian(word) + "\n"));
    }

    public void InitCountData()
    {
        // Runs before the figures are read, since the target is also the divisor below.
        BonusChest.EnsureTarget();
        _rewardCoinText.Text = "+" + MenuTexts.Number(BonusChest.Reward);
        CheckClaimButton();
        // The cast keeps the fraction: 3 of 5 gives 0.6, where whole numbers would give 0.
        _slideFillImage.Fraction = (float)BonusChest.Progress / BonusChest.Target;
        _progressText.Text = $"{MenuTexts.Number(BonusChest.Progress)}/{MenuTexts.Number(BonusChest.Target)}";
    }

    public void CheckClaimButton()
    {
        var full = BonusChest.IsFull;
        _coinsAni.Play(full ? "Full" : "Rest");
        _claimButton.Interactable = _bonusWordEffect.IsActive = full;
    }

    public void ClickClaimButton()
    {
        var coins = BonusChest.Claim(inBox: false);
        // Sent after the claim, so the chest on the play screen redraws from the new state.
        EventDispatcher.TriggerEvent(GlobalEvents.ClaimBonusWordReward);
        Run(CoinsFly(coins));
        // Also switches the claim button off within the same click unless the chest is still full.
        InitCountData();
        Sound.instance.Play(Sound.Others.ExtraGet);
    }

    /// <summary>Pays the reward as its coins fly to the counter, then closes the dialog.</summary>
    public IEnumerable<Wait> CoinsFly(int reward)
    {
        _reward.Owe(reward);
        var start = _coins.Position;
        var target = AdsOnSaleIconCtrl.instance?.GetCoinTransform().Position ?? start;
        Vector2[] path = [XUtils.GetMiddlePoint(start, target, -0.4f), target];
        for (var i = 0; i < FlyingCoins; i++)
        {
            var coin = LevelMaster.instance.HighestUIGroup.AddChild(
                new RubyFly().Scaled(0.2f).With(new SortingGroup { Layer = SortingLayer, Order = int.MaxValue }));
            coin.DelayDestroy(1);
            coin.Owner.Position = start;
            Sound.instance.Play(Sound.Others.GetCoin);
            coin.MoveAlong(path, 1);

            // The gaps widen from 0.06 to 0.15 seconds, 1.05 in all, so the dialog closes just
            // after the first coin's flight of one second ends.
            yield return Wait.Seconds(0.06f + 0.01f * i);
            if (i == PayingCoin)
                _reward.Pay();
        }

        Close();
    }

    protected override void OnStart()
    {
        base.OnStart();
        InitWords();
        InitCountData();
    }
}
