/*
 * Shows a gift of coins and credits it once, after the player has claimed it. RefreshData reads
 * the amount from dialogData. Claim sets _haveClaim, which lets Close through, and starts
 * FlyCoins, which plays the flight, credits and closes. OnDisable credits as well, and _isCredited
 * keeps the two from paying twice.
 */
using Qorvel.WordGame.Store;

namespace Qorvel.WordGame.Support.Prompts;

/// <summary>A gift of coins, which stays until it is claimed.</summary>
public sealed class RateGiftDialog : Dialog
{
    /// <summary>
    /// The number of coins that fly, whatever the amount of the gift.
    /// </summary>
    private const int CoinCount = 5;
    private const float Bend = -0.4f;

    private SceneObject _coinsStartTrans = null!;
    private Label _description = null!;
    private Button _claimButton = null!;
    private int _giftCoins;
    private bool _haveClaim;
    private bool _isCredited;

    public override void RefreshData()
    {
        base.RefreshData();
        _giftCoins = dialogData.coin;
        _description.Text = $"<size=40>X</size>{ArabicIndic(_giftCoins)}";
    }

    public override void Close()
    {
        if (_haveClaim)
            base.Close();
    }

    public void Claim()
    {
        if (_haveClaim)
            return;

        _claimButton.Owner.Scale = Vector2.Zero;
        _haveClaim = true;
        AdsOnSaleIconCtrl.instance?.TriggerRubyAni();
        Run(FlyCoins());
    }

    protected override SceneObject Compose() => PopUp(Popup(Title("SmallThanks"), null,
        Showcase(_coinsStartTrans = Picture("shop/coins-2", 300)),
        _description = NumberText(0, 84),
        _claimButton = Choice("ClaimButton", "SmallClaim", Claim)));

    // The back key can close the dialog in mid-flight, which must not cost the gift.
    protected override void OnDisable() => Credit();

    private IEnumerable<Wait> FlyCoins()
    {
        var start = _coinsStartTrans.Position;
        // Without the icon the coins end where they began, and the credit still follows.
        var end = AdsOnSaleIconCtrl.instance?.GetCoinTransform().Position ?? start;

        // On a canvas of their own, as the last coins outlive the dialog.
        var sky = World.Scenes.Add(new Canvas { Layer = SortingLayer, Order = 1 }.Named("GiftCoins")).Owner;
        // The last coin sets off after 0.06 + 0.07 + 0.08 + 0.09 = 0.3 s and flies for 1 s, so 2 s
        // cover the whole flight.
        Tween.After(2, sky.Destroy).BoundTo(sky);
        for (var index = 0; index < CoinCount; index++)
        {
            var coin = sky.AddChild(new RubyFly().Scaled(0.5f)).Owner;
            coin.Position = start;
            coin.MoveAlong([CUtils.GetMiddlePoint(start, end, Bend), end], 1).Ease(Ease.InQuad).OnComplete(coin.Destroy);
            coin.ScaleTo(0.2f, 0.3f);
            Sound.instance.Play(Sound.Others.GetCoin);
            // The pauses grow from 0.06 to 0.1 s, 0.4 s in all, so the credit comes before the
            // first coin lands.
            yield return Wait.Seconds(0.06f + 0.01f * index);
        }

        Credit();
        Close();
    }

    private void Credit()
    {
        // Closing unclaimed pays nothing, and a second call, as from OnDisable after FlyCoins,
        // does nothing.
        if (!_haveClaim || _isCredited)
            return;

        _isCredited = true;
        AppFacade.Data.CurrencyData.CreditBalance(_giftCoins);
    }
}
