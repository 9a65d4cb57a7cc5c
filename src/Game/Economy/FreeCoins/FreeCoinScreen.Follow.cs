using Qorvel.Economy;
using Qorvel.Quenlo.GameApplication;

namespace Qorvel.Quenlo.UI.Screens;

public sealed partial class FreeCoinScreen
{
    private const string TELEGRAM_KEY = "aaeyeletrmkagsdkjhgasmbnjk";
    private const string INSTAGRAM_KEY = "lhlkjpoipiasdlasdlaksdkaskdnjk";
    private const int FollowCoins = 20;

    private void BindFollow(CoinOffer offer, string key, string source, Action openPage)
    {
        offer.CoinBadge.IsActive = !IsTaken(key);
        OnClick(offer.Button, () =>
        {
            if (IsTaken(key))
            {
                openPage();
            }
            else if (_haveInternet)
            {
                World.Preferences.SetInt(key, 1);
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
        });
    }

    private bool IsTaken(string key) => World.Preferences.GetInt(key) == 1;

    private void OpenTelegram() => World.Device.OpenLink(Setting("TelegramChannel"));

    private void OpenInstagram()
    {
        var tools = CServiceLocator.Require<INativeTools>();
        var page = $"{Setting("InstagramPage")}/";
        if (tools.GetAppExistence(SocialNetworkType.Instagram))
            tools.ShareContent.OpenInstagramPage(page);
        else
            World.Device.OpenLink($"{Setting("InstagramSite")}/_u/{page}");
    }

    private string Setting(string name) => World.Settings.GetValueOrDefault($"Follow:{name}") ?? "";
}
