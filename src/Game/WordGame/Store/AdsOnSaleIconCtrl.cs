using System.Globalization;

namespace Qorvel.WordGame.Store;

/// <summary>Stands on a screen's coin counter: the place that coins fly to, with a badge for sales.</summary>
public sealed class AdsOnSaleIconCtrl : Component
{
    private static readonly SceneLookup<AdsOnSaleIconCtrl> Lookup = new();

    private Image _saleIcon = null!;
    private ClipPlayer _rubyBalanceAni = null!;

    /// <summary>The one that woke last.</summary>
    public static AdsOnSaleIconCtrl? instance => Lookup.Value;

    /// <summary>The counter inside a shop, when it is not this one.</summary>
    public SceneObject? ShopCoinTransform { get; set; }

    /// <summary>While set, all coins fly here.</summary>
    public SceneObject? ShopCoinOverrideTransform { get; set; }

    public bool IsSaleShown => _saleIcon.Enabled;

    public SceneObject GetCoinTransform() => ShopCoinOverrideTransform ?? Owner;

    public SceneObject GetShopCoinTransform() => ShopCoinOverrideTransform ?? ShopCoinTransform ?? Owner;

    public void ShowSaleIcon() => _saleIcon.Enabled = true;

    public void HideSaleIcon() => _saleIcon.Enabled = false;

    public void OnClickStore()
    {
        AppFacade.Data.ShopData.ShowNoAdsSale = false;
        HideSaleIcon();
    }

    public void TriggerRubyAni()
    {
        Flourish.Sparkles(Owner, Owner.Position, reach: 140);
        _rubyBalanceAni.SetTrigger("Shake");
    }

    protected override SceneObject Compose()
    {
        _saleIcon = Icon("sale-tag", 64).At(44, -44);
        HideSaleIcon();
        _rubyBalanceAni = Owner.AddClips(new Clip("Shake", 0.4f).Rotate(Owner, (0, 0), (0.1f, 14), (0.25f, -10), (0.4f, 0)));
        return _saleIcon;
    }

    protected override void OnWake() => Lookup.Value = this;

    protected override void OnStart()
    {
        // A level that is no number, or zero, cannot say when the sale comes, so the badge stays away.
        var hub = AppFacade.Data;
        if (!int.TryParse(hub.BusinessData?.ConfigData?.IapStore?.SaleSloganShowLevel, CultureInfo.InvariantCulture, out var every)
            || every == 0)
            return;

        if (hub.LevelData.CurrentAbsLevel % every == 0)
            hub.ShopData.ShowNoAdsSale = true;

        _saleIcon.Enabled = hub.ShopData.ShowNoAdsSale;
    }
}
