using Qorvel.WordGame.Store;
using Qorvel.WordGame.Support.Settings;

namespace Qorvel.WordGame.Support.Canvases;

/// <summary>What all of the word game's screens share: the settings button and the coin balance.</summary>
public sealed class TogetherCanvasController : Component
{
    private const float AwayX = 220;

    /// <summary>The balance slides in units this large, which takes it clear of the edge.</summary>
    private const float TrackScale = 2;

    private static readonly SceneLookup<TogetherCanvasController> Lookup = new();

    private SceneObject _buttonSetting = null!;
    private CounterPill _coins = null!;
    private int? _shownBalance;

    public static TogetherCanvasController? instance => Lookup.Value;

    public SceneObject rubyBalanceTrans => _coins;

    public void ShowSettingButton() => _buttonSetting.Scale = Vector2.One;

    public void HideSettingButton() => _buttonSetting.Scale = Vector2.Zero;

    public void OnMapAlphaChange(float alpha) => Slide(show: alpha != 0);

    public void OnSetRubyBalance(bool show, bool atOnce)
    {
        if (!atOnce)
            Slide(show);
    }

    /// <summary>The balance does not follow the score's panel.</summary>
    public void OnHideScoreSlide() { }

    protected override SceneObject Compose()
    {
        _coins = Counter("coin", width: 280).Scaled(1 / TrackScale);
        _coins.Icon.Holding(new AdsOnSaleIconCtrl());
        return Owner.Stretched().Holding(
            _buttonSetting = SettingButtonScript.Create().At(Anchor.TopLeft, 90, -84),
            new SceneObject("RubyBalance").At(Anchor.TopRight, -180, -84).Scaled(TrackScale).Holding(_coins));
    }

    protected override void OnWake() => Lookup.Value = this;

    protected override void OnStart()
    {
        this.Subscribe(GlobalEvents.MapAlphaChange, OnMapAlphaChange);
        this.Subscribe(GlobalEvents.RubyBalanceSet, OnSetRubyBalance);
        this.Subscribe(GlobalEvents.OnHideScoreSlide, OnHideScoreSlide);
        this.Subscribe(GlobalEvents.ShopCoinAniPack, () => _coins.Pulse());
    }

    // Coins also change through the framework's shop and the server, of which the word game hears nothing.
    protected override void OnUpdate()
    {
        var balance = AppFacade.Data.CurrencyData.CurrentBalance;
        if (balance != _shownBalance)
            _coins.Label.SetPersianNumber(balance);

        _shownBalance = balance;
    }

    private void Slide(bool show)
    {
        rubyBalanceTrans.KillTweens();
        rubyBalanceTrans.MoveLocalXTo(show ? 0 : AwayX, show ? 0.5f : 0.3f);
    }
}
