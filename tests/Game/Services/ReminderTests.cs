/*
 * Checks when local reminders are scheduled, what they say and what cancels them. Most tests drive
 * a game, trigger a pause, a resume, a quit or a game event, and read the calls this added to the
 * device journal; delays are fireTime minus the game clock's time. Others build Notifications
 * themselves, with proxies that give one fixed answer where lives are counted. The notification
 * tool is tested against Center, which records calls in memory. Ids link the steps, since a
 * cancellation must name the ids that were scheduled before.
 */
using System.Reflection;
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;
using Qorvel.Quenlo.GameApplication;

namespace Qorvel.Game.Tests.Services;

public class ReminderTests
{
    private const string Journal = "device.jsonl";
    private const string Schedule = "ScheduleNotification";

    [Fact]
    public void LeavingRecordsFiveRemindersAndComingBackCancelsThem()
    {
        using var game = Driver.Start();
        var now = game.Clock.GetUtcNow();
        Assert.Contains(
            game.Lines(Journal), line => $"{line.Text("call")} {line.Text("states")}" == "CancelAllNotifications Displayed");

        var paused = game.LinesOf(Journal, game.Pause).Calls(Schedule);
        // The hours are compared exactly, so nothing may move the game clock between reading now
        // and pausing.
        Assert.Equal([12, 24, 48, 72, 168], paused.Select(line => ((DateTimeOffset)line["fireTime"]! - now).TotalHours));
        // The expected text is looked up in the game's own localisation, so a changed translation
        // does not break the test. It is used by the second, fourth and fifth reminders.
        var highest = CServiceLocator.Require<ILocalizeDetect>().GetTermTranslationNoneTopersian("HighestLevel");
        const string crowd = "!هزاران نفر دارن Wendrel بازی میکنن! بهشون ملحق شو";
        Assert.Equal(["!وقت Wendrel بازی کردنه", highest, crowd, highest, highest], paused.Select(line => line.Text("text")));
        Assert.All(paused, line => Assert.Equal("Wendrel", line.Text("title")));
        // The first reminder may carry either of two ids, while the other four are fixed by their
        // position.
        Assert.Matches(
            "^(ManyLevel|QuibbaTime) HighestLevel ThousandsOfPlayers HighestLevel HighestLevel$",
            string.Join(' ', paused.Select(line => line.Text("intentData"))));

        var resumed = game.LinesOf(Journal, game.Resume).Calls("CancelNotification");
        Assert.Equal(paused.Select(line => line.Text("id")), resumed.Select(line => line.Text("id")));

        var quit = game.LinesOf(Journal, game.Quit).Calls(Schedule);
        Assert.Equal(5, quit.Count);

        // The reminders of the quit outlive the run: the next run cancels exactly those ids when
        // it is paused, which it can do only if the ids were kept across the restart.
        game.Restart();
        var nextRun = game.LinesOf(Journal, game.Pause);
        Assert.Equal(quit.Select(line => line.Text("id")), nextRun.Calls("CancelNotification").Select(line => line.Text("id")));
        // Five from the first pause, five from the quit and five from the pause after the restart
        // make 15, so no id is used twice, not even across runs.
        Assert.Equal(15, game.Lines(Journal).Calls(Schedule).DistinctBy(line => line.Text("id")).Count());
        Assert.Empty(game.Errors);
        // The game is already paused here, so quitting must write nothing more to the journal.
        Assert.Empty(game.LinesOf(Journal, game.Quit));
    }

    /// <summary>
    /// The second Prepare falls in the same frame as the first and only logs the "lost frame"
    /// warning. That leaves five reminders and the test one, due after 5 seconds, which makes six
    /// lines.
    /// </summary>
    [Fact]
    public void PauseAndQuitInOneFrameScheduleOnceAndAResetCancelsEverything()
    {
        using var game = Driver.Start();
        var reminders = new Notifications(CServiceLocator.Require<IPlayerProfile>(), heartManager: null);
        var now = game.Clock.GetUtcNow();

        var lines = game.LinesOf(Journal, () =>
        {
            reminders.Prepare();
            reminders.Prepare();
            reminders.NotificationTestShow();
        }).Calls(Schedule);
        // Clearing is one CancelAllNotifications call, not one cancellation for each id.
        var cleared = game.LinesOf(Journal, reminders.ClearNotifications);

        Assert.Equal(
            [12 * 3600, 24 * 3600, 48 * 3600, 72 * 3600, 168 * 3600, 5],
            lines.Select(line => (int)((DateTimeOffset)line["fireTime"]! - now).TotalSeconds));
        Assert.Equal("test notification", lines[^1].Text("intentData"));
        Assert.Single(game.Warnings, warning => warning == "lost frame");
        Assert.Contains(game.Log, line => line.Message == $"notif id : {lines[^1].Text("id")}");
        Assert.Equal(["CancelAllNotifications"], cleared.Select(line => line.Text("call")));
    }

    /// <summary>
    /// A reminder is due 10 seconds after the tournament's end: 86,404 gives 86,414. Another is due
    /// one day (86,400 seconds) before the end, if at least 5 seconds remain until then: 86,405
    /// leaves 5 and gets it, 86,404 leaves 4 and does not. With 0 seconds left there is none.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(86_404, new[] { 86_414 })]
    [InlineData(86_405, new[] { 86_415, 5 })]
    public void ATournamentIsRemindedOfOnceUntilThePlayerLeavesTheTeam(int secondsLeft, int[] delays)
    {
        using var game = Online();
        var events = CServiceLocator.Require<IEventManager>();
        var now = game.Clock.GetUtcNow();
        events.BroadcastEvent(ETypeEvent.OnTournamentStateUpdate, 1, true, secondsLeft);

        // The five ordinary reminders come last on a pause, so cutting them off leaves the
        // tournament's.
        var team = game.LinesOf(Journal, game.Pause).Calls(Schedule)[..^5];
        Assert.Equal(delays, team.Select(line => (int)((DateTimeOffset)line["fireTime"]! - now).TotalSeconds));
        // Five lines mean that coming back cancels the ordinary reminders and leaves the
        // tournament's in place, so the next pause schedules just the ordinary five again.
        Assert.Equal(5, game.LinesOf(Journal, game.Resume).Count);
        Assert.Equal(5, game.LinesOf(Journal, game.Pause).Calls(Schedule).Count);

        var me = CServiceLocator.Require<IPlayerProfile>().PlayerId;
        // Another player leaving the team must write nothing; only the player's own id cancels the
        // tournament's reminders.
        Assert.Empty(game.LinesOf(Journal, () => events.BroadcastEvent(ETypeEvent.OnUserLeave, me + 1, "other")));
        var left = game.LinesOf(Journal, () => events.BroadcastEvent(ETypeEvent.OnUserLeave, me, "me"));
        Assert.Equal(team.Select(line => line.Text("id")), left.Select(line => line.Text("id")));
    }

    [Fact]
    public void AskingForALifeIsRemindedOfOnceOutsideTheQuietHours()
    {
        using var game = Online();
        var profile = CServiceLocator.Require<IPlayerProfile>();
        profile.SetTeamId(3);
        var reminders = new Notifications(profile, heartManager: null);
        CServiceLocator.Require<IEventManager>().BroadcastEvent(ETypeEvent.OnAskDonation, profile.PlayerId, "me");

        var line = Assert.Single(game.LinesOf(Journal, reminders.SetAskLifeNotifications));

        Assert.Equal("AskLife", line.Text("intentData"));
        // No start time is set here, so the hour is checked as a range, both ends included: 22:59
        // would still pass.
        Assert.InRange(((DateTimeOffset)line["fireTime"]!).Hour, 10, 22);
        Assert.Empty(game.LinesOf(Journal, reminders.SetAskLifeNotifications));
    }

    /// <summary>
    /// Hours 10 to 22 are allowed and the minutes are kept. 22:59 stays, 23:30 moves 11 hours to
    /// 10:30 the next day (24 + 10 = 34), and 9:59 moves to 10:59.
    /// </summary>
    [Theory]
    [InlineData(22, 59, 22)]
    [InlineData(23, 30, 34)]
    [InlineData(9, 59, 10)]
    public void QuietHoursMoveAReminderByWholeHours(int hour, int minute, int expectedHour)
    {
        var day = new DateTime(2027, 1, 4).AddMinutes(minute);
        Assert.Equal(day.AddHours(expectedHour), Notifications.DelayIfNeeded(day.AddHours(hour)));
    }

    /// <summary>
    /// The delays fit the heart manager's answer of 100 plus 1800 seconds for each life missing
    /// from five: one missing gives 1900, five give 9100. From 6:00, 9100 seconds end at 8:31:40,
    /// in the quiet hours, so two hours (7200) are added to reach 10:31:40, and no second reminder
    /// is expected.
    /// </summary>
    [Theory]
    [InlineData(5u, 12, new int[0])]
    [InlineData(4u, 12, new[] { 1900 })]
    [InlineData(0u, 12, new[] { 9100, 9300 })]
    [InlineData(0u, 6, new[] { 9100 + 7200 })]
    public void MissingLivesAreRemindedOfByDay(uint hearts, int hour, int[] delays)
    {
        // The time zone is pinned along with the start time, so the quiet hours do not depend on
        // the machine's zone.
        var start = new DateTimeOffset(2027, 1, 4, hour, 0, 0, TimeSpan.Zero);
        using var game = Driver.Start(new() { StartTime = start, TimeZone = TimeZoneInfo.Utc });
        var reminders = new Notifications(Answering.With<IPlayerProfile>(hearts), Answering.With<IHeartManager>(100));
        var now = game.Clock.GetUtcNow();

        var lines = game.LinesOf(Journal, reminders.SetLifeNotifications);

        Assert.Equal(delays, lines.Select(line => (int)((DateTimeOffset)line["fireTime"]! - now).TotalSeconds));
    }

    [Fact]
    public void TheNotificationToolTakesTheOneThatOpenedTheGameAndCancelsByState()
    {
        var center = new Center { OpenedBy = new(default, "Wendrel", "text", "HighestLevel") };
        using var game = Driver.Start(new()
        {
            StartsGame = false,
            Provide = world => world.Provide<INotificationCenter>(center),
        });
        var opened = new List<string>();
        var tool = new AndroidNotification(opened.Add);
        // Simulates a notification arriving while the game runs. Its "ManyLevel" must not reach
        // the callback; only the one in OpenedBy counts as having opened the game.
        center.Received!(new(default, "Wendrel", "text", "ManyLevel"));

        var red = new Color(1, 0.3f, 0.15f, 1);
        // These two calls differ only in id and icon, and the notifications they produce are
        // expected to be equal.
        tool.Send(TimeSpan.FromHours(1), "Wendrel", "text", red, id: 4, "HighestLevel", NotificationIcon.Heart);
        tool.Send(TimeSpan.FromHours(1), "Wendrel", "text", red, id: 9, "HighestLevel", NotificationIcon.Star);
        tool.SendWrapper(TimeSpan.FromHours(1), "Wendrel", useSound: true, useVibration: false, "text", "plain");
        tool.CancelNotification(1);
        tool.CancelDisplayedNotification(2);
        tool.CancelScheduledNotification(3);
        tool.CancelAllScheduledNotifications();
        tool.CancelAllNotification();

        Assert.Equal(["HighestLevel"], opened);
        Assert.Equal(center.Scheduled[0], center.Scheduled[1]);
        var (first, plain) = (center.Scheduled[0], center.Scheduled[2]);
        Assert.Equal(("smallicon", "largeicon", (string?)null), (first.SmallIcon, first.LargeIcon, plain.SmallIcon));
        // The last five entries match the five cancel calls above in order: a plain cancel covers
        // Any state, the others just Displayed or Scheduled. Scheduling adds nothing to this list.
        Assert.Equal(
            [
                "channel default", "all Displayed", "all Displayed",
                "1 Any", "2 Displayed", "3 Scheduled", "all Scheduled", "all Any",
            ],
            center.Calls);
    }

    /// <summary>
    /// The player's saved state is prepared before the start. The caller owns the returned driver
    /// and must dispose it.
    /// </summary>
    private static Driver Online()
    {
        var game = Driver.Start(new() { Server = ServerChoice.Embedded, Prepare = new ReturningPlayer(25).Prepare });
        game.WaitUntilOnline();
        return game;
    }

    private sealed class Center : INotificationCenter
    {
        public List<string> Calls { get; } = [];

        public List<LocalNotification> Scheduled { get; } = [];

        public LocalNotification? OpenedBy { get; init; }

        public Action<LocalNotification>? Received { get; set; }

        public void RegisterChannel(NotificationChannel channel) => Calls.Add($"channel {channel.Id}");

        /// <summary>
        /// The count after adding serves as the id, so ids run 1, 2, 3 in order of scheduling.
        /// </summary>
        public int Schedule(LocalNotification notification, string channelId)
        {
            Scheduled.Add(notification);
            return Scheduled.Count;
        }

        public void Cancel(int id, NotificationStates states) => Calls.Add($"{id} {states}");

        public void CancelAll(NotificationStates states) => Calls.Add($"all {states}");
    }

    /// <summary>Gives one answer to every question.</summary>
    public class Answering : DispatchProxy
    {
        private object? _answer;

        /// <summary>
        /// T must be an interface, which DispatchProxy requires although the constraint only asks
        /// for a class. The answer is set after Create because the proxy is built through a
        /// constructor without parameters.
        /// </summary>
        public static T With<T>(object answer) where T : class
        {
            var proxy = Create<T, Answering>();
            ((Answering)(object)proxy)._answer = answer;
            return proxy;
        }

        /// <summary>
        /// The same boxed value goes back whatever member is called, so its type must fit each
        /// member the code under test uses: a uint for the hearts, an int for the heart manager.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => _answer;
    }
}
