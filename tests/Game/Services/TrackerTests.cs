using Qorvel.Analytic.Tracker;
using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.Services;

public class TrackerTests
{
    private const string Journal = "analytics.jsonl";

    private static IEventManager Events => CServiceLocator.Require<IEventManager>();

    private static IInputManager Inputs => CServiceLocator.Require<IInputManager>();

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

        Assert.Equal(
            ["Start", "RequestComplete", "ShowFail", "Start", "ShowComplete"],
            lines.Where(line => line.Text("service") == "Flurry").Select(line => line["parameters"]!.Text("state")));
    }

    [Fact]
    public void OnlyKnownSocialButtonsAreReported()
    {
        using var game = Driver.Start();

        var lines = game.LinesOf(Journal, () =>
            Array.ForEach(["Telegram", "sms", "acceptInvite"], name => Inputs.BroadcastInput(EInputEvent.SocialButtons, name)));

        Assert.Equal(["Social:Invite:sms", "Social:AcceptInvite"], lines.To("GameAnalytics"));
    }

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
        Assert.Contains("Resource c {flow:Sink,currency:Bomb,amount:2,itemType:s}", lines.To("GameAnalytics"));
    }

    [Fact]
    public void AGuidedLevelsButtonsAreFollowedUntilTheTrackerStops()
    {
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(5).Prepare });
        var tracker = new Level1TutorialTracker();
        tracker.StartTracking();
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
}
