using Ad;
using Qorvel.Economy;
using Qorvel.Protocol;
using Qorvel.Quenlo.UI.MainMenu;
using Qorvel.Screens.Menu;

namespace Qorvel.Quenlo.UI.Screens;

/// <summary>Offers coins for a video, for following the maker, and for inviting or being invited.</summary>
public sealed partial class FreeCoinScreen() : PopupScreen(ScreenName)
{
    public const string ScreenName = "FreeCoinScreen";

    private const int VideoCoins = 2;

    private IPlayerProfile _profile = null!;
    private IEventManager _events = null!;
    private IMainMenuManagement _mainMenu = null!;
    private IOnlineService _online = null!;
    private CancellationTokenSource? _internetToken;
    private bool _haveInternet;

    protected override float ExitDelay => 0.276f;

    public override void Initialization()
    {
        _profile = CServiceLocator.Require<IPlayerProfile>();
        _events = CServiceLocator.Require<IEventManager>();
        _mainMenu = CServiceLocator.Require<IMainMenuManagement>();
        _online = CServiceLocator.Require<IOnlineService>();
        OnClick(_closeButton, OnClose);
        OnClick(_advertising.Button, OnAdvertising);
        OnClick(_invite.Button, OnInvite);
        OnClick(_submit.Button, () => UIManagement.ShowAsync(EnterCodeInviteScreen.ScreenName, closePreviouseScreen: true));
        BindFollow(_telegram, TELEGRAM_KEY, "Telegram", OpenTelegram);
        BindFollow(_instagram, INSTAGRAM_KEY, "Instagram", OpenInstagram);
        ListenToAdverts();
    }

    public override Task OnEnter()
    {
        ProbeConnection();
        _submit.IsOffered = !_profile.IsUseReferralCode;
        _advertising.IsOffered = AdManager.IsVideoAdReady() == AdManager.AdState.ready && World.Device.IsNetworkReachable;
        return base.OnEnter();
    }

    public override Task OnExit()
    {
        _internetToken?.Cancel();
        AdManager.PrepareVideoAd();
        return base.OnExit();
    }

    public override void OnCancelButtonClick()
    {
        PlayClick();
        OnClose();
    }

    protected override void OnFocus(bool focused)
    {
        if (focused && IsRunning)
            ProbeConnection();
    }

    private void OnClose()
    {
        Lock();
        Close();
    }

    private void ProbeConnection()
    {
        _internetToken?.Cancel();
        (_internetToken, _haveInternet) = (new CancellationTokenSource(), false);
        _online.CheckInternetConnection(OnConnect, _ => _haveInternet = false, _internetToken.Token);
    }

    private void OnConnect()
    {
        _haveInternet = true;
        if (_online.IsPlayerAuthenticted && string.IsNullOrEmpty(_profile.ReferralCode))
            _online.RetriveReferralCode(null, null);
    }

    /// <summary>For the life of the scene: a video ends long after the screen has closed.</summary>
    private void ListenToAdverts()
    {
        if (!AdManager.CheckShowAdsConfig())
        {
            _events.ListenToEvent<PlayerServerData, int>(ETypeEvent.OnPlayerAuthenticate, (_, _) =>
            {
                AdManager.PrepareVideoAd();
                AdManager.CheckShowAdsConfig();
            });
        }

        AdManager.OnVideoShowFinished = (_, _) =>
        {
            CoinReward.Pay(VideoCoins, "Ads");
            _events.BroadcastEvent(ETypeEvent.OnAdsWatchComplete, true);
        };
        AdManager.OnVideoShowSkiped = _ => _events.BroadcastEvent(ETypeEvent.OnAdsWatchComplete, false);
        AdManager.OnVideoReadyToShow = () => _advertising.IsOffered = true;
        AdManager.OnVideoFailedToShow = () =>
        {
            if (IsRunning)
                CServiceLocator.Require<ITaskManager>().StartDelayTask(() => AdManager.PrepareVideoAd(), 1.25);
        };
    }

    private void OnAdvertising()
    {
        CServiceLocator.Require<IInputManager>().BroadcastInput(EInputEvent.AdsButtonClick);
        _events.BroadcastEvent(ETypeEvent.OnAdsRequestDone, AdManager.ShowVideoAd() == 0);
        _advertising.IsOffered = false;
        OnClose();
    }

    private async Task OnInvite()
    {
        if (string.IsNullOrEmpty(_profile.ReferralCode))
        {
            _mainMenu.ShowNoInternetPopup();
            return;
        }

        Lock();
        await Wait.Seconds(0.1f);
        await SendInviteScreen.Open(_profile.ReferralCode);
    }
}
