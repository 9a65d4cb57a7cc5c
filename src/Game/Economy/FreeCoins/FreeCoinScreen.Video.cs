/*
 * Runs the video offer from tap to payment. A tap requests the video and closes the popup; the
 * finish or skip callback comes later, and only a finished video pays. Both outcomes are
 * broadcast, as true or false.
 */
using Ad;
using Ad.Core;
using Qorvel.Economy;
using Qorvel.Protocol;

namespace Qorvel.Quenlo.UI.Screens;

public sealed partial class FreeCoinScreen
{
    private const int VideoCoins = 2;

    /// <summary>Otherwise the button is dimmed and deaf.</summary>
    public void SetStateAdvertise(bool flag) => _advertising.IsOffered = flag;

    /// <summary>For the life of the scene: a video ends long after the screen has closed.</summary>
    private void ListenToAdverts()
    {
        // A false result puts off the preparation and a second check until the player
        // authenticates.
        if (!AdManager.CheckShowAdsConfig())
        {
            _events.ListenToEvent<PlayerServerData, int>(ETypeEvent.OnPlayerAuthenticate, (_, _) =>
            {
                AdManager.PrepareVideoAd();
                AdManager.CheckShowAdsConfig();
            });
        }

        // Plain assignment replaces earlier handlers, so one video cannot be paid twice through
        // two screens.
        AdManager.OnVideoShowFinished = OnShoVideoFinished;
        AdManager.OnVideoShowSkiped = OnShoVideoSkiped;
        AdManager.OnVideoReadyToShow = () => SetStateAdvertise(true);
        AdManager.OnVideoFailedToShow = () =>
        {
            // Prepares another video only while the screen runs, since OnExit prepares one as
            // well.
            if (IsRunning)
                CServiceLocator.Require<ITaskManager>().StartDelayTask(() => AdManager.PrepareVideoAd(), 1.25);
        };
    }

    private void OnShoVideoFinished(ZoneType zoneType, string providerName)
    {
        CoinReward.Pay(VideoCoins, "Ads");
        _events.BroadcastEvent(ETypeEvent.OnAdsWatchComplete, true);
    }

    private void OnShoVideoSkiped(string providerName) => _events.BroadcastEvent(ETypeEvent.OnAdsWatchComplete, false);

    private void OnAdvertising()
    {
        CServiceLocator.Require<IInputManager>().BroadcastInput(EInputEvent.AdsButtonClick);
        // Reports true only when ShowVideoAd returns 0.
        _events.BroadcastEvent(ETypeEvent.OnAdsRequestDone, AdManager.ShowVideoAd() == 0);
        SetStateAdvertise(false);
        OnClose();
    }
}
