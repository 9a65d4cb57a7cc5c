/*
 * Refuses one of two life requests with a chosen status, lets 170 seconds pass and compares the
 * gaps between the repeated requests with the expected pause. The two tables differ for the same
 * status: 404 means 35 seconds when lives are fetched and 25 when used ones are reported.
 */
using Qorvel.Game.Tests.Online;
using Qorvel.Protocol;

namespace Qorvel.Game.Tests.Social;

/// <summary>The lives page never tells of a failure; it only waits for a time that the status chooses before it asks again.</summary>
public sealed class LivesRetryTests : ScriptedScenario
{
    private const string AllLives = "/Live/AllLives";
    private const string UseLives = "/Live/UseLives";

    [Theory]
    [InlineData(503, 25)]
    [InlineData(404, 35)]
    [InlineData(500, 55)]
    [InlineData(418, 12)]
    [InlineData(401, null)]
    public void AllLivesAreAskedForAgainAfterAPauseThatTheStatusChooses(int status, int? gap)
    {
        Server.Refuse(AllLives, status);
        StartOnline();
        Game.Wait(170);

        AssertRetried(Gaps(AllLives), gap);
    }

    [Theory]
    [InlineData(404, 25)]
    [InlineData(503, 15)]
    [InlineData(500, 55)]
    [InlineData(400, 8)]
    [InlineData(401, null)]
    public void UsedLivesAreReportedAgainAfterAPauseThatTheStatusChooses(int status, int? gap)
    {
        Server.Answer(AllLives, """{"liveItems":[]}""");
        StartOnline();
        Game.WaitUntil(() => Server.Requests(AllLives).Length > 0);
        // Lets the empty answer arrive first, so that it cannot wipe out the life put in next.
        Game.Wait(1);
        Player.SetAllExtraLives([new ExtraLiveData("a", 2, "Mahsa")]);
        Player.RemoveExtraLive(0);
        Server.Refuse(UseLives, status);
        Game.Wait(170);

        AssertRetried(Gaps(UseLives), gap);
        // The used life stays counted while its report is refused, so there is still something to
        // send.
        Assert.Equal(1, Player.UsedExtraLiveCount);
    }

    private static void AssertRetried(int[] gaps, int? gap)
    {
        // At least two gaps are required: a single [55] is compared with [55, 55] and fails.
        // Without a pause there must be no second request.
        if (gap is { } seconds)
            Assert.Equal(Enumerable.Repeat(seconds, Math.Max(gaps.Length, 2)), gaps);
        else
            Assert.Empty(gaps);
    }
}
