/*
 * Checks when the game's requests to its server go out: the growing waits between authentication
 * attempts, the pause before an upload, the repeated team check, and what cuts a wait short or
 * holds a request back. A test scripts the server's answers, starts the game through the base
 * class and moves time with Wait, Skip or Frames. It then compares the seconds between requests,
 * as Gaps gives them, or the bodies and number of the requests. The order of those calls is the
 * scenario: an answer has to be set before the wait in which its request falls due.
 */
using Qorvel.Playtest.Driving;
using Qorvel.Protocol;

namespace Qorvel.Game.Tests.Online;

public sealed class ScheduleTests : ScriptedScenario
{
    [Fact]
    public void AttemptsToAuthenticateWaitTwiceAsLongEachTimeUnlessHurried()
    {
        Start();
        Game.Wait(0.9);
        Assert.Empty(Server.Requests(Authentication));

        Game.Wait(195);
        // Seven gaps mean eight requests, spanning 190 of the 195 seconds. The wait doubles up to
        // 64 and then stays there, so a ninth attempt would fall outside the wait.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Gaps(Authentication));

        // Eight requests are out, and the next is up to 64 seconds away. The forced refresh and
        // the resume have to bring the count to ten within a few frames.
        Game.Sync.ForceRefreshProgress();
        Game.Frames(5);
        Game.Pause();
        Game.Resume();
        Game.Frames(5);
        Assert.Equal(10, Server.Requests(Authentication).Length);
    }

    [Fact]
    public void ChangesAreUploadedAfterAPauseThatIsLongerAfterAFailure()
    {
        StartOnline();
        Player.AddCoin(1);
        Player.AddCoin(1);
        var synced = Game.Sync.WaitForSyncingGameData();
        Game.Wait(30);
        Assert.False(synced.IsCompleted);

        Game.Wait(50);
        Assert.True(synced.IsCompleted);
        Server.Refuse(Upload, 500);
        Player.AddCoin(1);
        Game.Wait(1);
        Server.Answer(Upload, " ");
        Game.Wait(260);

        // Both early coins travel in one upload of 502, 35 seconds after the first. The 45 comes
        // from this test's own waits: the pause is long over when the third coin is added, so that
        // upload leaves at once and is refused. The same 503 coins go again 210 seconds later, and
        // the 50 seconds left of the last wait bring nothing more.
        Assert.Equal([35, 45, 210], Gaps(Upload));
        Assert.Equal(
            [500u, 502, 503, 503], Server.Requests(Upload).Select(sent => WireJson.Read<PlayerServerData>(sent.Body).CoinCount));
        Assert.Single(Server.Requests(Authentication));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(-3650)]
    [InlineData(3650)]
    public void AClockSetBackOrAheadDuringARunStopsNoUpload(int days)
    {
        StartOnline();
        Game.Wait(1);
        Game.Skip(TimeSpan.FromDays(days));
        Player.AddCoin(1);
        // Forty seconds outlast the usual pause of 35, so each coin has to give an upload of its
        // own.
        Game.Wait(40);
        Player.AddCoin(1);
        Game.Wait(40);

        Assert.Equal([500u, 501, 502], Server.Requests(Upload).Select(sent => WireJson.Read<PlayerServerData>(sent.Body).CoinCount));
    }

    [Fact]
    public void ARefusedUploadIsToldOnceARunAndTheProgressStays()
    {
        StartOnline();
        Server.Refuse(Upload, 400);
        var told = 0;
        for (var run = 0; run < 2; run++)
        {
            for (var upload = 0; upload < 3; upload++)
            {
                Player.AddCoin(1);
                Game.UploadNow();
            }

            // Warnings pile up across the restart, so the lines of earlier runs are skipped. Three
            // refusals in a run may add only one such line.
            Assert.Single(Game.Warnings.Skip(told), line => line.StartsWith("The server refused", StringComparison.Ordinal));
            told = Game.Warnings.Count;
            Game.Restart();
            Game.WaitUntilOnline();
        }

        Assert.Equal(506u, Player.CoinCount);
        Assert.Contains("The server refused the progress at level 23 with 501 coins; it stays here, and uploads go on.", Game.Warnings);
    }

    [Fact]
    public void NoUploadStartsDuringALeagueReportButARefreshEndsTheWait()
    {
        StartOnline();
        Server.Hang("/SetLeagueLevel");
        Game.WaitsForBackground = false;
        Game.Sync.SynceCompletedLeague(default);
        Player.AddCoin(1);
        Game.UploadNow();
        // This one is the upload made while coming online; the new coin is held back although its
        // pause is over.
        Assert.Single(Server.Requests(Upload));

        Game.Events.BroadcastEvent(
            ETypeEvent.OnPlayerLogin, EqualCopy with { LevelIndex = 40 }, new PlayerCookie { PlayerId = 7, SessionToken = "tok" }, -1);
        var leagueDone = Game.Sync.WaitForLeagueUpdate();
        // The league report is still without an answer, so it is the login event that has to
        // complete this task. Only then can the next coin make the second upload.
        Game.PlayUntil(() => leagueDone.IsCompleted);
        Player.AddCoin(1);
        Game.PlayUntil(() => Server.Requests(Upload).Length == 2);
    }

    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "none")]
    [InlineData(200, "-1")]
    public void WithoutATeamThePageAsksAfterItsMembershipEveryTwentySecondsWhileItIsShown(int status, string answer)
    {
        const string TeamState = "/Team/CheckTeamState";
        Server.Answer(TeamState, answer, status);
        StartOnline();
        Game.OpenTeamPage();
        Game.Wait(45);
        Assert.Equal([20, 20], Gaps(TeamState));

        // The check already set still goes out; its answer sets no other.
        Game.TapAndSettle("HomeTab");
        // At one check every 20 seconds this wait has room for three, so a single added gap shows
        // that the repeating has ended.
        Game.Wait(60);
        Assert.Equal([20, 20, 20], Gaps(TeamState));
    }

    [Fact]
    public void AFaultWhileAnAuthenticationIsAppliedDoesNotEndTheRetries()
    {
        Server.Answer(Authentication, Authenticated(EqualCopy with { LevelIndex = 30 }));
        Start();
        Game.Events.ListenToEvent(ETypeEvent.OnRefreshProgress, () => throw new InvalidOperationException("oops"));
        Game.Wait(10);

        Assert.Equal((true, 30), (Backend.IsPlayerAuthenticted, Player.GetCurrentLevel));
        // An attempt that keeps failing would make three requests in ten seconds, with gaps of 2
        // and 4. Two show that one retry followed the fault and then the attempts stopped.
        Assert.Equal(2, Server.Requests(Authentication).Length);
        Assert.False(FUIElement.UIManagement.IsScreenInList("RefreshScreen"));
    }

    /// <summary>Such an answer is a failed attempt, which a server that says so every time would otherwise get ten a second.</summary>
    [Fact]
    public void AnAnswerWithoutAPlayerWaitsAsAnyFailedAttemptDoes()
    {
        Server.Answer(Authentication, "{}");
        Start();
        Game.Wait(10);

        // Three requests fit into the ten seconds; the fourth would come 8 seconds after the
        // third.
        Assert.Equal([2, 4], Gaps(Authentication));
        Assert.Equal((23, 500u), (Player.GetCurrentLevel, Player.CoinCount));
    }
}
