/*
 * Checks video adverts from the choice of network to the reported outcome, and beside that how the
 * adverts' configuration is requested and how zones compare. The tests that play videos call
 * Listen once, which sets the manager's callbacks and prepares the first video, and then Show for
 * each video. The configuration test runs without the game's own start: it adds a manager by hand,
 * registers Authenticated as the online service and calls the recorded callbacks itself.
 */
using System.Reflection;
using Ad;
using Ad.Core;
using Qorvel.Game.Tests.Online;
using Qorvel.Playtest.Driving;
using Qorvel.Protocol;
using static Qorvel.Game.Tests.Screens.Menu.MenuScenario;

namespace Qorvel.Game.Tests.Economy.Adverts;

public sealed class AdvertTests
{
    [Fact]
    public void TheNetworksTakeTurnsAndOnlyAFinishedVideoIsRewarded()
    {
        using var game = AtHome();
        var heard = Listen(game);

        Show(game, () => game.Wait(6));
        Show(game, () => game.Tap("SkipVideoButton"));
        Show(game, game.Back);
        Show(game, () => game.Wait(6));

        Assert.Equal(["finished Tapsell", "skipped IronSource", "skipped Tapsell", "finished IronSource"], heard);
        // The Taplighd handler is in the scene with priority 0, and none of the four turns above
        // went to it.
        Assert.Equal(0, game.World.Scenes.Find<TaplighHandler>(includeInactive: true)?.Priority);
        Assert.Empty(OpenScreens);
        // Once adverts are switched off, showing one answers 1 instead of the 0 that Show expects
        // of a started video.
        AdManager.SetEnable(false);
        Assert.Equal(1, AdManager.ShowVideoAd());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AForceShowNetworkKeepsItsRankAlsoAfterARestart()
    {
        using var game = AtHome();
        // Without force show the two networks would alternate, so two Tapsell turns in a row can
        // only come from this setting, which has to outlast the restart.
        AdManager.SetAdItemValue("Tapsell", priority: 9, forceShow: true);
        game.Restart();
        var heard = Listen(game);

        Show(game, game.Back);
        Show(game, game.Back);

        Assert.Equal(["skipped Tapsell", "skipped Tapsell"], heard);
    }

    [Fact]
    public void TheConfigurationIsRetriedFiveTimesAndNotAskedForOnceItHasArrived()
    {
        using var game = Driver.Start(new() { StartsGame = false });
        game.World.Scenes.Add(new AdManager { AdGroups = AdGroup.Create });
        var requests = Authenticated.Register();
        var retries = RemoteConfigsTests.Spy.On<ITaskManager>();

        Assert.True(AdManager.CheckShowAdsConfig());
        // The first failure asks for a retry after 6, and each later one doubles the delay up to
        // 96. The sixth failure adds no entry, which is why six calls leave five delays.
        for (var failures = 0; failures < 6; failures++)
            ((Action<int>)requests[0][1]!)(HttpStatus.ServiceUnavailable);
        Assert.Equal([6.0, 12, 24, 48, 96], retries.Select(call => (double)call[1]!));

        ((Action<AdsServerConfig>)requests[0][0]!)(new(
            EnableState: true, [new("Unknown", 1, false), new("IronSource", 7, true)]));
        // The network that the game does not know is passed over, and the flag is stored as the
        // integer 1.
        Assert.Equal((7, 1), (game.World.Preferences.GetInt("IronSourcePR"), game.World.Preferences.GetInt("IronSourceFR")));
        Assert.False(AdManager.CheckShowAdsConfig());
    }

    [Fact]
    public void ZonesAreTheSameByTypeWhateverTheirIds()
    {
        var (first, second) = (new AdZone(ZoneType.Default, "a", UseCash: true), new AdZone(ZoneType.Default, "b", UseCash: false));

        Assert.Equal((first, first.GetHashCode()), (second, second.GetHashCode()));
        Assert.NotEqual(AdZone.Empty, first);
        Assert.Equal((true, "none", "Default"), (AdZone.Empty.IsEmpty, AdZone.Empty.Name, first.Name));
        Assert.Single(new HashSet<AdZone> { first, second });
    }

    /// <summary>
    /// The callbacks are assigned, not added, so they replace those of an earlier test. They are
    /// set before the first video is prepared, and the returned list goes on filling as videos end.
    /// </summary>
    private static List<string> Listen(Driver game)
    {
        List<string> heard = [];
        AdManager.OnVideoShowFinished = (_, network) => heard.Add($"finished {network}");
        AdManager.OnVideoShowSkiped = network => heard.Add($"skipped {network}");
        AdManager.PrepareVideoAd();
        game.Frames(2);
        return heard;
    }

    /// <summary>
    /// A video has to be ready on entry, or the first assertion fails. The frames at the end let
    /// the outcome be reported and the next video get ready, so that calls can follow each other
    /// directly.
    /// </summary>
    private static void Show(Driver game, Action watch)
    {
        Assert.Equal(AdManager.AdState.ready, AdManager.IsVideoAdReady());
        Assert.Equal(0, AdManager.ShowVideoAd());
        game.Frames(2);
        watch();
        game.Frames(4);
    }

    /// <summary>An online service that is authenticated, and keeps the arguments of its requests.</summary>
    public class Authenticated : DispatchProxy
    {
        private readonly List<object?[]> _requests = [];

        /// <summary>
        /// The created proxy both implements the interface and derives from this class, which is
        /// what makes the cast to reach its list possible.
        /// </summary>
        public static List<object?[]> Register()
        {
            var service = Create<IOnlineService, Authenticated>();
            CServiceLocator.Register(service);
            return ((Authenticated)service)._requests;
        }

        /// <summary>
        /// A call without arguments is answered with true, which is how the service passes as
        /// authenticated. Calls with arguments are kept in order, callbacks included, and are never
        /// answered unless the test does it.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            if (args is not [_, ..])
                return true;

            _requests.Add(args);
            return null;
        }
    }
}
