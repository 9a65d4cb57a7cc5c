using Qorvel.Economy;
using Qorvel.Quenlo.GameApplication;

namespace Qorvel.Quenlo.UI.Screens;

public sealed partial class FreeCoinScreen
{
    private const string TELEGRAM_KEY = "aaeyeletrmkagsdkjhgasmbnjk";
    private const string INSTAGRAM_KEY = "lhlkjpoipiasdlasdlaksdkaskdnjk";
    private const int FollowCoins = 20;

    /// <summary>Whether the coins for following the channel have been taken.</summary>
    public bool TelegramUseState
    {
        get => IsTaken(TELEGRAM_KEY);
        set => World.Preferences.SetInt(TELEGRAM_KEY, value ? 1 : 0);
    }

    /// <summary>Whether the coins for following the page have been taken.</summary>
    public bool InstagramUseState
    {
        get => IsTaken(INSTAGRAM_KEY);
        set => World.Preferences.SetInt(INSTAGRAM_KEY, value ? 1 : 0);
    }

    private void OnTelegram() => Follow(TelegramUseState, () => TelegramUseState = true, _telegram, "Telegram", OpenTelegram);

    private void OnInstagram() =>
        Follow(InstagramUseState, () => InstagramUseState = true, _instagram, "Instagram", OpenInstagram);

    /// <summary>The coins come once, before the page opens, whether or not the player then follows it.</summary>
    private void Follow(bool isTaken, Action take, CoinOffer offer, string source, Action openPage)
    {
        if (isTaken)
        {
            openPage();
        }
        else if (_haveInternet)
        {
            take();
            offer.CoinBadge.IsActive = false;
            CoinReward.Pay(FollowCoins, source);
            OnClose();
            openPage();
        }
        else
        {
            OnClose();
            _mainMenu.ShowNoInternetPopup();
        }
    }

    /// <summary>The maker's channel, opened by the system.</summary>
    private string TELEGRAM_URL => Setting("TelegramChannel");

    /// <summary>The maker's page, as the sharing tool opens it.</summary>
    private string INSTAGRAM_URL => $"{Setting("InstagramPage")}/";

    private bool IsTaken(string key) => World.Preferences.GetInt(key) == 1;

    private void OpenTelegram() => World.Device.OpenLink(TELEGRAM_URL);

    private void OpenInstagram()
    {
        var tools = CServiceLocator.Require<INativeTools>();
        if (tools.GetAppExistence(SocialNetworkType.Instagram))
            tools.ShareContent.OpenInstagramPage(INSTAGRAM_URL);
        else
            World.Device.OpenLink($"{Setting("InstagramSite")}/_u/{INSTAGRAM_URL}");
    }

    private string Setting(string name) => World.Settings.GetValueOrDefault($"Follow:{name}") ?? "";
}
