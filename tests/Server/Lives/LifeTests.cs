/*
 * Plays out how team mates ask for lives, give them and use them. Asking and giving go over the
 * real-time channel, while lists of lives and reports of used ones go over signed HTTP requests.
 * The tests open a new channel whenever they need the present state, because a channel's Status
 * and History show the team as it was on connecting. Time moves only where a test advances it.
 */
namespace Qorvel.Server.Tests.Lives;

public sealed class LifeTests : ServerTest
{
    /// <summary>
    /// Four hours, the least time between two asks of one player.
    /// </summary>
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(14_400);

    [Fact]
    public async Task FiveMatesGiveOnceEachAndAFullStoreStopsTheAsking()
    {
        var (_, players) = await TeamAsync(7);
        var stranger = (await TeamAsync(1)).Members[0];
        using var asker = await players[0].ConnectAsync();
        Assert.True(asker.Status.LastDonateDate(Time.GetUtcNow().UtcDateTime) > Interval.TotalSeconds);
        await AskAsync(asker, "AskDonation");

        // Nobody gives to themselves, a mate gives once for each ask, and a player of another team
        // cannot give.
        Assert.False(await DonateAsync(players[0], players[0]));
        Assert.True(await DonateAsync(players[1], players[0]));
        Assert.False(await DonateAsync(players[1], players[0]));
        Assert.False(await DonateAsync(stranger, players[0]));
        using var midway = await players[0].ConnectAsync();
        Assert.Equal([players[1].Id], Assert.Single(midway.History).DonateData!);
        Assert.Equal(Time.Binary, midway.Status.DonateDate);
        // The range holds players 2 to 5, so with player 1 five mates have given, and the sixth is
        // refused.
        foreach (var donor in players[2..6])
            Assert.True(await DonateAsync(donor, players[0]));
        Assert.False(await DonateAsync(players[6], players[0]));

        using var later = await players[0].ConnectAsync();
        // An ask that got its five lives has left the history.
        Assert.Empty(later.History);
        // One second short of the interval the ask is still refused, and exactly at the interval
        // it passes.
        Time.Advance(Interval - TimeSpan.FromSeconds(1));
        Assert.Equal("TimeLimit", await AskAsync(later, "DonateError"));
        Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal($"{players[0].Id}", await AskAsync(later, "AskDonation"));
        // Players 1 to 4 bring the unused lives to 5 + 4 = 9.
        foreach (var donor in players[1..5])
            Assert.True(await DonateAsync(donor, players[0]));

        // With the interval over, only the full store can refuse the ask. Using one of the nine
        // lives lets the next through at once, so the refused ask did not restart the wait.
        Time.Advance(Interval);
        using var full = await players[0].ConnectAsync();
        Assert.Equal("StorageLimit", await AskAsync(full, "DonateError"));
        var used = (await LivesAsync(players[0], "AllLives"))[0].LiveId;
        (await ReportAsync(players[0], "UseLives", [used])).Ok();
        await AskAsync(full, "AskDonation");
    }

    [Fact]
    public async Task ALifeIsNewOnceAndStaysUntilItsOwnerUsesIt()
    {
        var (_, players) = await TeamAsync(3);
        using var asker = await players[0].ConnectAsync();
        await AskAsync(asker, "AskDonation");

        await DonateAsync(players[1], players[0]);
        var first = Assert.Single(await LivesAsync(players[0], "NewLives"));
        // Listing a life as new makes it no longer new, though it stays among the rest.
        Assert.Empty(await LivesAsync(players[0], "NewLives"));
        await DonateAsync(players[2], players[0]);
        // A mate who reports someone else's life as used changes nothing: the owner's list below
        // still has it.
        Assert.Empty(await LivesAsync(players[1], "AllLives", first.LiveId));

        Assert.Equal((players[1].Id, "member1"), (first.SenderId, first.SenderName));
        Assert.Equal(["member1", "member2"], (await LivesAsync(players[0], "AllLives")).Select(life => life.SenderName));
        // The first life is used up here and the unknown id is ignored. The second is not new
        // either, since AllLives has already shown it.
        Assert.Empty(await LivesAsync(players[0], "NewLives", first.LiveId, "unknown"));
        Assert.Equal("member2", Assert.Single(await LivesAsync(players[0], "AllLives")).SenderName);
    }

    [Fact]
    public async Task HelpsAreCountedByTheWeek()
    {
        var (_, players) = await TeamAsync(3);
        using var asker = await players[0].ConnectAsync();
        await AskAsync(asker, "AskDonation");
        await DonateAsync(players[1], players[0]);

        Time.Advance(TimeSpan.FromDays(2));
        using var friday = await players[0].ConnectAsync();
        Time.Advance(TimeSpan.FromDays(1));
        // Waits until the server has begun the new week, so that the next gift is counted there
        // and not in the old one.
        await friday.ExpectAsync("HelpsReset");
        await DonateAsync(players[2], players[0]);
        using var saturday = await players[0].ConnectAsync();

        // The team's count comes first, then those of the asker and the two mates. The second week
        // starts from zero, so the team has 1 and not 2.
        Assert.Equal([1, 0, 1, 0], Helps(friday.Status));
        Assert.Equal([1, 0, 0, 1], Helps(saturday.Status));

        static int[] Helps(PlayerSocialData team) => [team.TeamInfo.WeeklyHelps, .. team.Members!.Select(m => m.PlayerHelps)];
    }

    private static async Task<string> AskAsync(Channel channel, string expected)
    {
        await channel.SendAsync("AskDonation");
        return await channel.ExpectAsync(expected);
    }

    /// <summary>
    /// Gives over a channel of its own and goes by the first answer. Only the exact announcement of
    /// this gift counts as given, and anything else must be a DonateError, so an unexpected message
    /// fails the test and is not taken for a refusal.
    /// </summary>
    private static async Task<bool> DonateAsync(Device donor, Device asker)
    {
        using var channel = await donor.ConnectAsync();
        await channel.SendAsync("DonateMember", asker.Id);
        var answer = await channel.ReceiveAsync();
        var given = answer == new RealTimeMessage("DonateMember", $"{asker.Id}&{donor.Id}");
        Assert.True(given || answer?.MethodName == "DonateError");
        return given;
    }

    /// <summary>
    /// Any ids in used are reported as used by the same request that fetches the list, so the
    /// answer already leaves them out.
    /// </summary>
    private static async Task<ExtraLiveData[]> LivesAsync(Device player, string request, params string[] used) =>
        (await ReportAsync(player, request, used)).Ok<PlayerLiveData>().LiveItems!;

    private static Task<Reply> ReportAsync(Device player, string request, string[] used) =>
        player.SignedAsync($"Live/{request}/{{token}}", WireJson.Write(new PlayerUsedLivesData(player.Id, used, used.Length)));
}
