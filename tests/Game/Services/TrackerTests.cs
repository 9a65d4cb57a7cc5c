/*
 * Checks how game events and button inputs become analytics lines. Each test starts a driver,
 * broadcasts through Events and Inputs inside LinesOf, and compares only the lines added
 * meanwhile, so reports from the start-up stay out. Some tests rely on the tracking the running
 * game already does; others create a tracker, call StartTracking before the broadcasts and, for
 * the guides, StopTracking at the end. The order of the broadcasts matters throughout, since
 * trackers remember the open shop, the request time and the steps already reported.
 */
using Qorvel.Analytic.Tracker;
using Qorvel.Playtest.Driving;
using Qorvel.Quenlo.Vendor;
using Qorvel.Tutorial;

namespace Qorvel.Game.Tests.Services;

public class TrackerTests
{
    private const string Journal = "analytics.jsonl";

    /// <summary>
    /// Looked up on each use and not stored, because each test starts its own game with its own
    /// services.
    /// </summary>
    private static IEventManager Events => CServiceLocator.Require<IEventManager>();

    private static IInputManager Inputs => CServiceLocator.Require<IInputManager>();

    /// <summary>
    /// The second click is ignored while an advert is under way. The failed watch ends the first
    /// round, so the success right after it reports nothing, and the next click opens a new round
    /// that ends in ShowComplete.
    /// </summary>
    [Fact]
    public void AnAdvertsStepsAreReportedOnce()
    {
        using var game = Driver.Start();

        var lines = game.LinesOf(Journal, () =>
        {
            Inputs.BroadcastInput(EInputEvent.AdsButtonClick);
            Inputs.BroadcastInput(EInputEvent.AdsButtonClick);
            Events.BroadcastEvent(ETypeEvent.OnAdsRequestDone, true);
            Events.BroadcastEvent(ETypeEvent.OnAdsWatchComplete, false);
            Events.BroadcastEvent(ETypeEvent.OnAdsWatchComplete, true);
            Inputs.BroadcastInput(EInputEvent.AdsButtonClick);
            Events.BroadcastEvent(ETypeEvent.OnAdsWatchComplete, true);
        });

        // One service is enough here, and the filter keeps the other services' copies of each step
        // out of the list.
        Assert.Equal(
            ["Start", "RequestComplete", "ShowFail", "Start", "ShowComplete"],
            lines.Where(line => line.Text("service") == "Flurry").Select(line => line["parameters"]!.Text("state")));
    }

    /// <summary>
    /// "Telegram" as a button name gives no line, while the other two names do. To drops the call
    /// type of plain events, so just the event name is compared.
    /// </summary>
    [Fact]
    public void OnlyKnownSocialButtonsAreReported()
    {
        using var game = Driver.Start();

        var lines = game.LinesOf(Journal, () =>
            Array.ForEach(["Telegram", "sms", "acceptInvite"], name => Inputs.BroadcastInput(EInputEvent.SocialButtons, name)));

        Assert.Equal(["Social:Invite:sms", "Social:AcceptInvite"], lines.To("GameAnalytics"));
    }

    /// <summary>
    /// The first Oven change comes before the level starts and must go unreported. Afterwards Oven
    /// is reported both when gained and when used, Bomb only when used, and Coin not at all in
    /// AppMetrica.
    /// </summary>
    [Fact]
    public void ItemsAreReportedOnlyDuringALevel()
    {
        using var game = Driver.Start();
        var tracker = new CurrencyTracker();
        tracker.StartTracking();

        var lines = game.LinesOf(Journal, () =>
        {
            tracker.OnCurrencyChange("Oven", 1, "s", "c");
            Events.BroadcastEvent(ETypeEvent.OnGamePlayStartUp);
            foreach (var (item, amount) in new[] { ("Oven", 1), ("Oven", -1), ("Bomb", 1), ("Bomb", -2), ("Coin", -1) })
                tracker.OnCurrencyChange(item, amount, "s", "c");
        });

        Assert.Equal(["PowerupBuy", "PowerupUse", "BoostUse"], lines.To("AppMetrica").Select(call => call.Split(' ')[0]));
        // The sign becomes the flow: a change of -2 is reported as Sink with the amount 2.
        Assert.Contains("Resource c {flow:Sink,currency:Bomb,amount:2,itemType:s}", lines.To("GameAnalytics"));
    }

    /// <summary>
    /// An exit is named after the form it closes: ExitFormEscapeHit_7 after escape,
    /// ExitFormOptionHit_8 after option. The repeated escape, "Music" and the second item add
    /// nothing, nor does the back button once tracking has stopped.
    /// </summary>
    [Fact]
    public void AGuidedLevelsButtonsAreFollowedUntilTheTrackerStops()
    {
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(5).Prepare });
        var tracker = new Level1TutorialTracker();
        tracker.StartTracking();
        // Started twice on purpose: if the second call subscribed again, steps would show up twice
        // in the list below.
        tracker.StartTracking();

        var lines = game.LinesOf(Journal, () =>
        {
            Events.BroadcastEvent(ETypeEvent.OnExecuteItem, 1);
            foreach (var button in new[] { "escape", "escape", "exit", "option", "Music", "exit" })
                Inputs.BroadcastInput(EInputEvent.GamePlayButtonsClick, button);

            Events.BroadcastEvent(ETypeEvent.OnExecuteItem, 1);
            tracker.StopTracking();
            Inputs.BroadcastInput(EInputEvent.OnBackButtonClick);
        });

        Assert.Equal(
            ["GameplayFirstInteraction_6", "EscapeHit_6", "ExitFormEscapeHit_7", "OptionHit_6", "ExitFormOptionHit_8"],
            lines.Calls("Progression").Select(line => line.Text("name").Split(':')[1]));
    }

    /// <summary>
    /// Until a shop is opened the purchase counts as ShopInGame; OnShopOpen with true switches it
    /// to ShopInMenu. The time runs from the request to the failure or cancellation, so advancing
    /// the clock by 12.5 and 3 seconds gives exactly those numbers.
    /// </summary>
    [Fact]
    public void APurchaseIsReportedFromTheShopLastOpenedAndTimedFromItsRequest()
    {
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(5).Prepare });
        var vendor = (VendorManager)CServiceLocator.Require<IVendorManager>();

        var lines = game.LinesOf(Journal, () =>
        {
            Events.BroadcastEvent(ETypeEvent.OnPurchaseRequesting, "gold2");
            game.Clock.Advance(TimeSpan.FromSeconds(12.5));
            // The vendor's callbacks are called directly, so no real purchase is needed. A failure
            // and a cancellation by the user both report the same step.
            vendor.OnPurhcaseFailed("declined", "gold2");
            Events.BroadcastEvent(ETypeEvent.OnShopOpen, true);
            Events.BroadcastEvent(ETypeEvent.OnPurchaseRequesting, "gold3");
            game.Clock.Advance(TimeSpan.FromSeconds(3));
            vendor.OnUserCancelPurchase("closed");
        });

        // Only the failing step carries a time; for the others TrimEnd removes the space left by
        // the empty value.
        Assert.Equal(
            [
                "Purchase_04_Purchsing ShopInGame", "Purchase_05_PurchsePassFail ShopInGame 12.5",
                "Purchase_01_ShopOpen ShopInMenu", "Purchase_04_Purchsing ShopInMenu",
                "Purchase_05_PurchsePassFail ShopInMenu 3",
            ],
            lines.Where(line => line.Text("service") == "AppMetrica").Select(line =>
                $"{line.Text("name")} {line["parameters"]!.Text("shopName")} {line["parameters"]!.Text("time")}".TrimEnd()));
    }

    /// <summary>
    /// An empty tag is reported as NoGroup, and it must be broadcast first because the later lines
    /// carry it as well. The failed level, 4, comes from the event's argument, while the retry
    /// names Level5, the prepared player's level.
    /// </summary>
    [Fact]
    public void ALostLevelARetryARatingAndAnEmptyTagAreReportedToo()
    {
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(5).Prepare });
        var vendor = CServiceLocator.Require<IVendorManager>().VendorName;

        var lines = game.LinesOf(Journal, () =>
        {
            Events.BroadcastEvent(ETypeEvent.OnPlayerTagChanged, "");
            Events.BroadcastEvent(ETypeEvent.OnLoseGamePlay, 4, true);
            Inputs.BroadcastInput(EInputEvent.RetryGameClick);
            Inputs.BroadcastInput(EInputEvent.SocialButtons, "rate");
        });

        Assert.Equal(
            [
                "ABTestTag {group:NoGroup}", "LevelFail {level:Level4,group:NoGroup}", "LevelRetry {level:Level5,group:NoGroup}",
                $"Rate {{market:{vendor},group:NoGroup}}",
            ],
            lines.To("AppMetrica"));
    }

    [Fact]
    public void EachGuideIsFollowedOnlyOnItsOwnLevel()
    {
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(5).Prepare });
        var profile = CServiceLocator.Require<IPlayerProfile>();

        // Lazy: the broadcasts run while Assert.Equal walks the query, level by level. Level 3 has
        // no guide and gives an empty string, and the return to 1 shows that a guide can be
        // followed again.
        var followed = new[] { 1, 2, 3, 1 }.Select(level =>
        {
            profile.SetCurrentLevel(level);
            var lines = game.LinesOf(Journal, () =>
            {
                Events.BroadcastEvent(ETypeEvent.OnStartLoadingGamePlay);
                Inputs.BroadcastInput(EInputEvent.GamePlayButtonsClick, "music");
                Inputs.BroadcastInput(EInputEvent.GamePlayButtonsClick, "sfx");
            });
            // Both buttons may add a line for the same guide, so Distinct reduces them to one
            // name.
            return string.Join(' ', lines.Calls("Progression").Select(line => line.Text("name").Split(':')[0]).Distinct());
        });

        Assert.Equal(["Level1Tutorial", "Level2Tutorial", "", "Level1Tutorial"], followed);
    }

    /// <summary>
    /// The stages last 100, 100 and 500 milliseconds, so at 0.4 seconds the third is still running
    /// and at 0.9 all are over. Level1 counts the touch at 0.4, between ShowQuest_3 and
    /// ShowQuestDone_4. Level2 ignores it during its rocket lesson and counts the later one, after
    /// ShowGameplay_5. The upper-case name shows that guides are matched without regard to case.
    /// </summary>
    [Fact]
    public void EachGuideHearsTheStagesOfItsOwnNameAndCountsTheFirstTouchOutsideItsLessons()
    {
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(5).Prepare });
        (string, ITracker)[] guides =
            [("LEVEL1TUTORIAL", new Level1TutorialTracker()), ("Level2Tutorial", new Level2TutorialTracker())];

        var lines = game.LinesOf(Journal, () =>
        {
            foreach (var (name, tracker) in guides)
            {
                tracker.StartTracking();
                var spot = new TutorialSpot();
                spot.SetSpot(new()
                {
                    Name = name,
                    EventTrigger = ETypeEvent.OnLevelUpDone,
                    LevelStages = [Waiting(100), Waiting(100), Waiting(500)],
                });
                Events.BroadcastEvent(ETypeEvent.OnLevelUpDone);
                game.Wait(0.4);
                Events.BroadcastEvent(ETypeEvent.OnExecuteItem, 1);
                game.Wait(0.5);
                Events.BroadcastEvent(ETypeEvent.OnExecuteItem, 1);
                // Keeps the first tracker from adding lines during the second guide's turn, which
                // uses the same trigger event.
                tracker.StopTracking();
            }
        });

        Assert.Equal(
            [
                "Level1Tutorial:ShowCube_1 Start", "Level1Tutorial:ShowCubeDone_2 Complete", "Level1Tutorial:ShowQuest_3 Start",
                "Level1Tutorial:GameplayFirstInteraction_6 Complete", "Level1Tutorial:ShowQuestDone_4 Complete",
                "Level1Tutorial:ShowGameplay_5 Start",
                "Level2Tutorial:ShowCube_1 Start", "Level2Tutorial:ShowCubeDone_2 Complete", "Level2Tutorial:ShowRocket_3 Start",
                "Level2Tutorial:ShowRocketDone_4 Complete", "Level2Tutorial:ShowGameplay_5 Start",
                "Level2Tutorial:GameplayFirstInteraction_6 Complete",
            ],
            lines.Calls("Progression").Select(line => $"{line.Text("name")} {line["parameters"]!.Text("status")}"));
        Assert.Empty(game.Errors);

        static StageData Waiting(uint milliseconds) =>
            new() { StageAction = ETutorialStageAction.LockAndWait, FirstData = milliseconds };
    }
}
