/*
 * Wires the coin offers to their handlers and decides on each entry which rows are live. OnEnter
 * starts a connection probe, dims the code row once a referral code has been used, and lights the
 * video row only if an ad is ready and the network reachable. The probe's result gates the first
 * payment for following, and its success fetches a missing referral code for OnInvite.
 */
using Ad;
using Qorvel.Quenlo.UI.MainMenu;
using Qorvel.Screens.Menu;

namespace Qorvel.Quenlo.UI.Screens;

/// <summary>Offers coins for a video, for following the maker, and for inviting or being invited.</summary>
public sealed partial class FreeCoinScreen() : PopupScreen(SCREEN_NAME)
{
    public const string SCREEN_NAME = "FreeCoinScreen";

    private IPlayerProfile _profile = null!;
    private IEventManager _events = null!;
    private IMainMenuManagement _mainMenu = null!;
    private IOnlineService _online = null!;
    private CancellationTokenSource? _internetToken;
    /// <summary>
    /// False while a probe is pending as well as after one fails, so a first tap on a follow row in
    /// that time gets the no-internet popup.
    /// </summary>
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
        OnClick(_submit.Button, OnSubmitFriend);
        OnClick(_telegram.Button, OnTelegram);
        OnClick(_instagram.Button, OnInstagram);
        // The badge promises coins, so it is hidden once they are taken; the row itself still
        // opens the page.
        _telegram.CoinBadge.IsActive = !TelegramUseState;
        _instagram.CoinBadge.IsActive = !InstagramUseState;
        ListenToAdverts();
    }

    public override Task OnEnter()
    {
        ProbeConnection();
        SetSubmiteCodeState(!_profile.IsUseReferralCode);
        SetStateAdvertise(AdManager.IsVideoAdReady() == AdManager.AdState.ready && World.Device.IsNetworkReachable);
        return base.OnEnter();
    }

    /// <summary>Otherwise the button is dimmed and deaf.</summary>
    public void SetSubmiteCodeState(bool flag) => _submit.IsOffered = flag;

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
        // The connection may have changed while the game was in the background, so regaining focus
        // probes again.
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
        // Cancels the previous probe first, so that two are not left competing to set
        // _haveInternet.
        _internetToken?.Cancel();
        (_internetToken, _haveInternet) = (new CancellationTokenSource(), false);
        _online.CheckInternetConnection(OnConnect, OnFialed, _internetToken.Token);
    }

    private void OnConnect()
    {
        _haveInternet = true;
        if (_online.IsPlayerAuthenticted)
            ResetReferral();
    }

    private void OnFialed(int code) => _haveInternet = false;

    /// <summary>Fetches the player's own code, which the invitation needs, unless it is known.</summary>
    private void ResetReferral()
    {
        if (string.IsNullOrEmpty(_profile.ReferralCode))
            _online.RetriveReferralCode(null, null);
    }

    private Task OnSubmitFriend() => UIManagement.ShowAsync(EnterCodeInviteScreen.SCREEN_NAME, closePreviouseScreen: true);

    private async Task OnInvite()
    {
        // The code is fetched after a successful probe, so an empty one is treated here as a
        // missing connection.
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
