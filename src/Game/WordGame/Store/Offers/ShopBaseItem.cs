/*
 * Takes an offer from the tap to the celebration. A tap calls BuyProduct, which starts the
 * dialog's loading display, checks the network, locks the close button and records the click. The
 * outcome arrives separately as an event: a success with the same product id starts the coin
 * flight, and the end of that flight unlocks and closes the dialog.
 */
using Qorvel.WordGame.Store.Catalogue;
using Qorvel.WordGame.Support.Notices;
using Toast = Qorvel.WordGame.Support.Notices.Toast;

namespace Qorvel.WordGame.Store.Offers;

/// <summary>
/// One offer, on the object of its button. It notes a tap and celebrates a purchase, but it does not start one itself.
/// </summary>
public class ShopBaseItem : Component
{
    private const int CoinCount = 5;
    private const float WorldUnitsPerSecond = 5;

    /// <summary>
    /// Holds the coins and effects, which may hang under the canvas and so would not go when this
    /// object goes.
    /// </summary>
    private readonly List<SceneObject> _coinList = [];

    public IapItem? iapItem { get; set; }
    public bool isRemoveAds { get; set; }
    public ShopBaseDialog? dialog { get; set; }
    public Label? textPrice { get; set; }

    /// <summary>Where the coins set off, when not from the button.</summary>
    public SceneObject? coinStart { get; set; }

    /// <summary>
    /// Runs at the item's own start and also when a dialog has given it an offer. Without an offer
    /// the price text stays as it is.
    /// </summary>
    public virtual void Initialize()
    {
        if (iapItem is not null)
            textPrice?.Text = Locale.Shape(iapItem.ShownPrice);
    }

    public virtual void BuyProduct()
    {
        if (iapItem is not null)
            BuyProduct(iapItem.productId);
    }

    public virtual void BuyProduct(string productId)
    {
        dialog?.StartLoading();
        // The loading display is already on, so the offline path has to switch it off again. It
        // also leaves before the click is recorded. An item without a dialog skips this check.
        if (dialog is not null && !World.Device.IsNetworkReachable)
        {
            Toast.instance?.ShowMessage("Please check your connection and try again later", 1.5f, ToastPositionEnum.low, 35);
            dialog.StopLoading();
            dialog.SetCloseButtonCanClick();
            return;
        }

        dialog?.CloseInteractable();
        AppFacade.Data.ShopData.ClickShopItem = true;
        Sound.instance.PlayButton();
        RecordPlayerClick();
        ReportData();
    }

    /// <summary>After any purchase, every offer on the screen stops taking taps.</summary>
    public virtual void OnPurchaseSucceed(IapItem? item)
    {
        if (item is null)
            return;

        // Each started item hears of a purchase, so the product id decides which one celebrates.
        if (item.productId == iapItem?.productId)
            PlayCoinAnimation();

        Owner.GetInChildren<Button>()?.Interactable = false;
    }

    public virtual void OnPurchaseFailed() { }

    public virtual void OnClose() => dialog?.Close();

    public virtual void PlayCoinAnimation() => Run(FlyCoins((coinStart ?? Owner).Position));

    public virtual void ReportData() { }

    public virtual void ShowSuccessDialog() { }

    public virtual void RecordPlayerClick()
    {
        if (iapItem is not null)
            CUtils.RecordPlayerClickIap(iapItem.productId);
    }

    protected override void OnStart()
    {
        Initialize();
        Owner.Get<Button>()?.Clicked += BuyProduct;
        this.Subscribe(GlobalEvents.PurchaseSuccessful, OnPurchaseSucceed);
        this.Subscribe(GlobalEvents.PurchaseFailed, OnPurchaseFailed);
    }

    /// <summary>
    /// Coins whose delay has run out are destroyed already, and are passed over.
    /// </summary>
    protected override void OnDestroy() => _coinList.FindAll(each => !each.IsDestroyed).ForEach(each => each.Destroy());

    // Without a coin counter in the scene the coins fade where they start.
    private IEnumerable<Wait> FlyCoins(Vector2 start)
    {
        EventDispatcher.TriggerEvent(GlobalEvents.ReadyAddCoin);
        var target = AdsOnSaleIconCtrl.instance?.GetCoinTransform().Position ?? start;
        // At 5 units a second, a counter 10 units away takes 2 seconds. Without a counter the
        // target is the start, so the time is 0.
        var seconds = Vector2.Distance(start, target) / WorldUnitsPerSecond;
        for (var index = 0; index < CoinCount; index++)
        {
            var coin = Spawn(new RubyFly().Scaled(0.35f), start);
            coin.DelayDestroy(seconds);
            coin.ScaleTo(0.2f, seconds);
            var flight = coin.MoveTo(target, seconds);
            // The first coin alone reports its arrival, so that five coins bring one effect and
            // one pulse of the balance.
            if (index == 0)
                flight.OnComplete(() => Arrive(target));

            Sound.instance.Play(Sound.Others.GetCoin);
            // The gaps grow from 0.06 to 0.1 seconds and add up to 0.4, which strings the coins
            // out.
            yield return Wait.Seconds(0.06f + 0.01f * index);
        }

        // The last coin set off 0.1 seconds ago, so the dialog closes about 0.4 seconds after it
        // lands.
        yield return Wait.Seconds(seconds + 0.3f);
        EventDispatcher.TriggerEvent(GlobalEvents.AddCoinFinished);
        dialog?.SetCloseButtonCanClick();
        OnClose();
        ShowSuccessDialog();
    }

    private void Arrive(Vector2 target)
    {
        // The effect is optional; the event goes out either way.
        if (MonoUtils.instance?.rubypar_shop is { } effect)
            Spawn(effect(), target);

        EventDispatcher.TriggerEvent(GlobalEvents.ShopCoinAniPack);
    }

    /// <summary>
    /// Puts the node under the nearest canvas, or under this object if there is none, and lists it
    /// for the clean-up.
    /// </summary>
    private T Spawn<T>(T node, Vector2 position) where T : ISceneNode
    {
        (Owner.GetInParents<Canvas>()?.Owner ?? Owner).AddChild(node).Owner.Position = position;
        _coinList.Add(node.Owner);
        return node;
    }
}
