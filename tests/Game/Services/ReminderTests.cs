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

        var paused = game.LinesOf(Journal, game.Pause).Calls(Schedule);
        Assert.Equal([12, 24, 48, 72, 168], paused.Select(line => ((DateTimeOffset)line["fireTime"]! - now).TotalHours));
        Assert.Matches(
            "^(ManyLevel|QuibbaTime) HighestLevel ThousandsOfPlayers HighestLevel HighestLevel$",
            string.Join(' ', paused.Select(line => line.Text("intentData"))));

        var resumed = game.LinesOf(Journal, game.Resume).Calls("CancelNotification");
        Assert.Equal(paused.Select(line => line.Text("id")), resumed.Select(line => line.Text("id")));

        var quit = game.LinesOf(Journal, game.Quit).Calls(Schedule);
        Assert.Equal(5, quit.Count);

        game.Restart();
        var nextRun = game.LinesOf(Journal, game.Pause);
        Assert.Equal(quit.Select(line => line.Text("id")), nextRun.Calls("CancelNotification").Select(line => line.Text("id")));
        Assert.Equal(15, game.Lines(Journal).Calls(Schedule).DistinctBy(line => line.Text("id")).Count());
        Assert.Empty(game.Errors);
        Assert.Empty(game.LinesOf(Journal, game.Quit));
    }

    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(86_404, new[] { 86_414 })]
    [InlineData(86_405, new[] { 86_415, 5 })]
    public void ATournamentIsRemindedOfOnceUntilThePlayerLeavesTheTeam(int secondsLeft, int[] delays)
    {
        using var game = Driver.Start();
        var events = CServiceLocator.Require<IEventManager>();
        var now = game.Clock.GetUtcNow();
        events.BroadcastEvent(ETypeEvent.OnTournamentStateUpdate, 1, true, secondsLeft);

        var team = game.LinesOf(Journal, game.Pause).Calls(Schedule)[..^5];
        Assert.Equal(delays, team.Select(line => (int)((DateTimeOffset)line["fireTime"]! - now).TotalSeconds));
        Assert.Equal(5, game.LinesOf(Journal, game.Resume).Count);
        Assert.Equal(5, game.LinesOf(Journal, game.Pause).Calls(Schedule).Count);

        CServiceLocator.Require<IPlayerProfile>().RefreshGamePlayerId(7, false);
        Assert.Empty(game.LinesOf(Journal, () => events.BroadcastEvent(ETypeEvent.OnUserLeave, 8L, "other")));
        var left = game.LinesOf(Journal, () => events.BroadcastEvent(ETypeEvent.OnUserLeave, 7L, "me"));
        Assert.Equal(team.Select(line => line.Text("id")), left.Select(line => line.Text("id")));
    }

    [Fact]
    public void AskingForALifeIsRemindedOfOnceOutsideTheQuietHours()
    {
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(25).Prepare });
        var profile = CServiceLocator.Require<IPlayerProfile>();
        profile.RefreshGamePlayerId(7, false);
        profile.SetTeamId(3);
        var reminders = new Notifications(profile, heartManager: null);
        CServiceLocator.Require<IEventManager>().BroadcastEvent(ETypeEvent.OnAskDonation, 7L, "me");

        var line = Assert.Single(game.LinesOf(Journal, reminders.SetAskLifeNotifications));

        Assert.Equal("AskLife", line.Text("intentData"));
        Assert.InRange(((DateTimeOffset)line["fireTime"]!).Hour, 10, 22);
        Assert.Empty(game.LinesOf(Journal, reminders.SetAskLifeNotifications));
    }

    [Theory]
    [InlineData(22, 59, 22)]
    [InlineData(23, 30, 34)]
    [InlineData(9, 59, 10)]
    public void QuietHoursMoveAReminderByWholeHours(int hour, int minute, int expectedHour)
    {
        var day = new DateTime(2027, 1, 4).AddMinutes(minute);
        Assert.Equal(day.AddHours(expectedHour), Notifications.DelayIfNeeded(day.AddHours(hour)));
    }
}
