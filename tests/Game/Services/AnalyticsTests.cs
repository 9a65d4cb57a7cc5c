/*
 * Checks how one analytics report fans out to several services, by reading the journal in which
 * the test world records what each service receives. Most tests start a driver without the game,
 * create FAnalytics themselves and call Initialization before reporting. Services are told in a
 * fixed order, which matters once one of them throws. Proxies that throw replace a service for
 * those cases and must be provided before Initialization. The remaining tests look at secrets in
 * files, unwritable journals, the event tables and handlers that only log.
 */
using System.Reflection;
using Qorvel.Analytic;
using Qorvel.Analytic.Core;
using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.Services;

public class AnalyticsTests
{
    private const string Journal = "analytics.jsonl";
    /// <summary>
    /// Marks a row whose Flurry text equals the AppMetrica one; the test swaps it for that text.
    /// </summary>
    private const string Same = "as AppMetrica";

    /// <summary>
    /// The order in which services are told of a report; positions in this array serve as sort
    /// keys.
    /// </summary>
    private static readonly string[] FanOutOrder = ["GameAnalytics", "AppMetrica", "Flurry"];

    /// <summary>
    /// Rows run in order on one FAnalytics and depend on each other, so they cannot be moved
    /// freely. The first has an empty group; after SetGroupTag("G") the group is G, and the blank
    /// tag does not change it. The shop rows pass H and then I, yet Flurry gets H both times, so
    /// the first value holds there while AppMetrica keeps G. An empty string means that the service
    /// receives nothing, and "; " separates several lines to one service.
    /// </summary>
    private static readonly (Action<IFAnalytics> Report, string GameAnalytics, string AppMetrica, string Flurry)[] Reports =
    [
        (a => a.LevelFailEvent(3), "", "LevelFail {level:Level3,group:}", Same),
        (a => a.SetGroupTag("G"), "Dimension02 G", "ABTestTag {group:G}", Same),
        (a => a.SetGroupTag(" "), "", "", ""),
        (a => a.SetUserId(null), "", "", ""),
        (a => a.SetUserId("7"), "", "", "UserId 7"),
        (a => a.AppStartViaNotification(""), "", "", ""),
        (a => a.AppStartViaNotification("n"), "NotificationInteract:n", "NotificationInteract {identifier:n}", Same),
        (a => a.CurrencyDecreaseEvent("Coin", 5, "s", "c"), "Resource c {flow:Sink,currency:Coin,amount:5,itemType:s}", "", ""),
        (a => a.CurrencyIncreaseEvent("Coin", 5, "s", "c"), "Resource c {flow:Source,currency:Coin,amount:5,itemType:s}", "", ""),
        (a => a.AdsLoadFailEvent(), "Progression Ads:Request {status:Fail}", "Ads {state:RequestFail,group:G}", Same),
        (a => a.LevelRetryEvent(3), "", "LevelRetry {level:Level3,group:G}", Same),
        (a => a.EpisodePassEvent(2), "", "EpisodeComplete {episode:Episode2,group:G}", Same),
        (a => a.ReachtoLeagueEvent(9), "", "LeagueReach {first_level:Level9,group:G}", Same),
        (a => a.BoostUseEvent("b", 9), "", "BoostUse {level:{Level9:{boost:b,group:G}}}",
            "BoostUse {level:Level9,boost:b,group:G}"),
        (a => a.PowerupBuyEvent("p", 9), "", "PowerupBuy {level:{Level9:{powerup:p,group:G}}}",
            "PoewrupBuy {level:Level9,powerup:p,group:G}"),
        (a => a.PowerupUseEvent("p", 9), "", "PowerupUse {level:{Level9:{powerup:p,group:G}}}",
            "PoewrupUse {level:Level9,powerup:p,group:G}"),
        (a => a.AcceptInviteEvent(), "Social:AcceptInvite", "Social {invite:Accept,group:G}",
            "Social {invite:,group:G,Invite:Accept}"),
        (a => a.RateEvent("m"), "Social:Rate:m", "Rate {market:m,group:G}", Same),
        (a => a.ButtonPressEvent("b"), "ButtonPress:b", "ButtonPress {button:b,group:G}", Same),
        (a => a.OpenPopupEvent("p"), "OpenPopup:p", "OpenPopup {popup:p,group:G}", Same),
        (a => a.ContanctSupport(), "Support", "Support", Same),
        (a => a.ShopItemClickFailed("S", "V", false, "H"), "PurchaseStep:02_IntractFail; SItemClickFailed:V:False",
            "Purchase_02_IntractFail {vendor:V,shopName:S,group:G,isAuthenticate:no}",
            "Purchase_02_IntractFail {vendor:V,shopName:S,group:H,isAuthenticate:no}"),
        (a => a.ShopItemClick("S", "V", true, "I"), "PurchaseStep:02_Intract; SItemClick:V:True",
            "Purchase_02_Intract {vendor:V,shopName:S,group:G,isAuthenticate:yes}",
            "Purchase_02_Intract {vendor:V,shopName:S,group:H,isAuthenticate:yes}"),
        (a => a.PurchaseFailEvent("p", "why", "S", "V", 12.5f), "PurchaseStep:05_PurchsePassFail {value:12.5}",
            "Purchase_05_PurchsePassFail {package:p,fail:why,vendor:V,shopName:S,group:G,time:12.5}",
            "Purchase_05_PurchsePassFail {package:p,fail:why,vendor:V,shopName:S,group:G}"),
    ];

    [Fact]
    public void EachServiceHearsAReportInItsOwnForm()
    {
        using var game = Driver.Start(new() { StartsGame = false });
        var analytics = new FAnalytics();
        // Sent before Initialization, so it must be dropped and not delivered later.
        analytics.SendNewUser();
        analytics.Initialization("market");
        Assert.DoesNotContain(game.Lines(Journal), line => line.Text("name") == "NewUser");

        foreach (var (report, gameAnalytics, appMetrica, flurry) in Reports)
        {
            // LinesOf yields the lines written during the action, which keeps one row's output
            // apart from the next.
            var lines = game.LinesOf(Journal, () => report(analytics));
            Assert.Equal(gameAnalytics, string.Join("; ", lines.To("GameAnalytics")));
            Assert.Equal(appMetrica, string.Join("; ", lines.To("AppMetrica")));
            Assert.Equal(flurry == Same ? appMetrica : flurry, string.Join("; ", lines.To("Flurry")));
            var services = lines.Select(line => Array.IndexOf(FanOutOrder, line.Text("service"))).ToList();
            // The positions must not decrease: two lines to GameAnalytics, then one to each of the
            // others, give 0, 0, 1, 2. A service missing from the array would count as -1.
            Assert.Equal(services.Order(), services);
        }

        // Read over the whole run: Metrix gets its start line and none of the reports.
        Assert.Equal(["Start {logging:false,store:market}"], game.Lines(Journal).To("Metrix"));
    }

    [Fact]
    public void AServiceThatFailsToStartIsLeftOut()
    {
        using var game = Driver.Start(new() { StartsGame = false });
        // Provided before Initialization, whose first call to this service then throws.
        game.World.Provide(DispatchProxy.Create<IFlurryService, Broken>());
        var analytics = new FAnalytics();
        analytics.Initialization("market");

        analytics.SendNewUser();

        Assert.Equal(["NewUser"], game.Lines(Journal).To("AppMetrica"));
        // The one error comes from the start. Had the service been kept, SendNewUser would have
        // thrown as well.
        Assert.Single(game.Errors);
    }

    [Fact]
    public void AServiceThatFailsOnAReportKeepsItFromTheServicesAfterIt()
    {
        using var game = Driver.Start(new() { StartsGame = false });
        // Fails on design events alone, so the service starts normally and stays in the list.
        game.World.Provide(DispatchProxy.Create<IGameAnalyticsService, BrokenOnDesign>());
        var analytics = new FAnalytics();
        analytics.Initialization("market");

        var lines = game.LinesOf(Journal, () =>
        {
            // GameAnalytics comes first, so its exception reaches the caller before AppMetrica and
            // Flurry hear of the new user.
            Assert.Throws<InvalidOperationException>(analytics.SendNewUser);
            analytics.AdsLoadDoneEvent();
        });

        // The next report passes, so one failure does not remove a service. GameAnalytics has no
        // line because the proxy takes the call without writing to the journal.
        Assert.Equal(["AppMetrica Ads", "Flurry Ads"], lines.Select(line => $"{line.Text("service")} {line.Text("name")}"));
    }

    [Fact]
    public void NoKeyOrTokenIsWritten()
    {
        var keys = new Dictionary<string, string> { ["Analytics:FlurryApiKey"] = "SECRET", ["Analytics:MetrixAppId"] = "SECRET" };
        using var game = Driver.Start(new() { Settings = keys });
        // Hands over a token as well, so the search below covers both the configured keys and a
        // value that arrives while running.
        new FlurryAnalyticsHandler.MyMessagingListener().OnTokenRefresh("SECRET");
        game.Quit();

        // Read after Quit. ReadAllText throws if a file is missing, so the check cannot pass for
        // lack of a file.
        Assert.All([Journal, "game.log"], file => Assert.DoesNotContain("SECRET", File.ReadAllText($"{game.DataFolder}/{file}")));
    }

    [Fact]
    public void JournalsThatCannotBeWrittenNeverDisturbPlay()
    {
        using var game = Driver.Start(new()
        {
            Prepare = world =>
            {
                // A folder under the journal's name makes opening it as a file fail, and Prepare
                // puts it there before the game starts.
                Directory.CreateDirectory(world.Folder.PathOf(Journal));
                Directory.CreateDirectory(world.Folder.PathOf("device.jsonl"));
            },
        });

        game.Play(1);
        game.Pause();
        game.Resume();

        // Winning level 1 moves the player to 2, so play went on, and the failed writes were not
        // reported as errors.
        Assert.Equal(2, CServiceLocator.Require<IPlayerProfile>().GetCurrentLevel);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The dictionary is empty, so these are the values given without any input: nothing for PLvl,
    /// "0" for LvlNum and "k" for PCin.
    /// </summary>
    [Theory]
    [InlineData(Parameters.PLvl, "")]
    [InlineData(Parameters.LvlNum, "0")]
    [InlineData(Parameters.PCin, "k")]
    public void OnlySomeParametersAreCalculated(Parameters parameter, string expected) =>
        Assert.Equal(expected, MetricsCalculate.Get(parameter, new Dictionary<Parameters, string>()));

    [Fact]
    public void OnlyTheLevelEventsListTheirParameters()
    {
        // Pins the numbering: 53 members with FacebookLoginFail at 52. Adding a member changes the
        // count, and inserting one earlier can shift the numbers after it.
        Assert.Equal((53, 52), (Enum.GetValues<EventID>().Length, (int)EventID.FacebookLoginFail));
        Assert.Equal([EventID.LevelStart, EventID.LevelEnd], EventLists.ParametsInEvent.Keys.Order());
        // The sequence is compared too, so reordering the parameters of LevelStart fails here; the
        // keys above are sorted first.
        Assert.Equal([Parameters.PLvl, Parameters.LvlNum, Parameters.PCin], EventLists.ParametsInEvent[EventID.LevelStart]);
    }

    [Fact]
    public void TheHandlersKeptAsideSendNothingAndOnlyLog()
    {
        using var game = Driver.Start(new() { StartsGame = false });
        IAnalyticsHandler google = new GoogleAnalyticsHandler();
        google.Init("market");
        google.LevelStartEvent(1);
        google.SetGroupTag("Group1");

        var flurry = new FlurryAnalyticsHandler.MyMessagingListener();
        // Both callbacks return false, although each still writes its log line.
        Assert.False(flurry.OnNotificationReceived("Come back"));
        Assert.False(flurry.OnNotificationClicked("Come back"));
        flurry.OnNotificationCancelled("Come back");
        flurry.OnNonFlurryNotificationReceived();

        Assert.True(google.IsReady);
        // The handler reports itself ready, yet after a level start and a group tag the journal
        // has not even been created.
        Assert.False(File.Exists(Path.Combine(game.DataFolder, Journal)));
        Assert.Equal(
        [
            "Flurry Messaging Notification Received: Come back", "Flurry Messaging Notification Clicked: Come back",
            "Flurry Messaging Notification Cancelled: Come back", "Flurry Messaging Non-Flurry Notification.",
        ], game.Log.Select(line => line.Message).Where(message => message.StartsWith("Flurry", StringComparison.Ordinal)));
    }

    /// <summary>Takes every call but design events.</summary>
    public class BrokenOnDesign : DispatchProxy
    {
        /// <summary>
        /// Other calls return null, which lets Initialization and reports of other kinds through.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            targetMethod?.Name == nameof(IGameAnalyticsService.NewDesignEvent)
                ? throw new InvalidOperationException("The service is down.")
                : null;
    }

    /// <summary>
    /// DispatchProxy.Create derives a class from this one at run time, so it must not be sealed or
    /// abstract and needs a parameterless constructor.
    /// </summary>
    public class Broken : DispatchProxy
    {
        protected override object Invoke(MethodInfo? targetMethod, object?[]? args) =>
            throw new InvalidOperationException("The service is down.");
    }
}
