/*
 * Exercises referral codes over HTTP: an owner fetches a code, friends enter it, and the owner
 * then collects the reward. The small request helpers return the reward or code of a successful
 * reply, while EnterAsync returns the bare status so that refusals can be compared. Both tests run
 * with three paid friends a day, and their sums rest on 15 for each friend who is paid.
 */
namespace Qorvel.Server.Tests.Referrals;

public sealed class ReferralTests : ServerTest
{
    protected override ServerLimits Limits => base.Limits with { PaidReferralsPerDay = 3 };

    [Fact]
    public async Task EachFriendEntersOneCodeAndItsOwnerIsPaidOnce()
    {
        var (owner, friend, another) = (await GuestAsync(), await GuestAsync(), await GuestAsync("127.0.0.2"));
        Assert.Equal(204, (await RewardAsync()).Status);
        var code = await CodeAsync(owner);
        Assert.Matches("^[A-Z0-9]{8}$", code);
        Assert.Equal(code, await CodeAsync(owner));

        Assert.Equal(406, await EnterAsync(owner, code));
        // A code that nobody owns gives 204 and does not use up the friend's one entry, since the
        // real code is still accepted next.
        Assert.Equal(204, await EnterAsync(friend, "00000000"));
        Assert.Equal(200, await EnterAsync(friend, code.ToLowerInvariant()));
        Assert.Equal(208, await EnterAsync(friend, code));
        Assert.Equal(208, await EnterAsync(friend, await CodeAsync(another)));
        Assert.Equal(200, await EnterAsync(another, code));

        // Two accepted friends leave 2 × 15 = 30 to collect. Three requests race for it, and the
        // sorted replies show that one takes the whole sum and the others get nothing.
        var rewards = await Task.WhenAll(RewardAsync(), RewardAsync(), RewardAsync());
        Assert.Equal([0, 0, 30], rewards.Select(reply => reply.Ok<ReferralResult>().Reward).Order());

        Task<Reply> RewardAsync() => owner.GetAsync("Referral/ReferralReward/{session}");
    }

    /// <summary>Friends made on one network address count as one, and an owner is paid for a few a day.</summary>
    [Fact]
    public async Task AnOwnerIsPaidForFriendsFromDistinctNetworksAndForAFewADay()
    {
        var owner = await GuestAsync();
        var code = await CodeAsync(owner);
        // Whole-number division puts friends 0 to 3 on the address ending in 2, 4 to 7 on 3 and 8
        // to 11 on 4. All twelve entries are accepted, but three networks pay 3 × 15 = 45.
        var friends = await Task.WhenAll(
            Enumerable.Range(0, 12).Select(index => GuestAsync($"127.0.0.{2 + (index / 4)}")));

        Assert.All(await Task.WhenAll(friends.Select(friend => EnterAsync(friend, code))), status => Assert.Equal(200, status));
        Assert.Equal(45, await RewardAsync(owner));

        Assert.Equal(200, await EnterAsync(await GuestAsync("127.0.0.5"), code));
        Assert.Equal(200, await EnterAsync(await GuestAsync("127.0.0.6"), code));
        Assert.Equal(0, await RewardAsync(owner));
        Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal(200, await EnterAsync(await GuestAsync("127.0.0.7"), code));
        Assert.Equal(200, await EnterAsync(await GuestAsync("127.0.0.2"), code));
        // Only one friend is paid for: the address ending in 7 is new, the one ending in 2 was
        // counted the day before, and the two friends beyond yesterday's limit are not made up for
        // today.
        Assert.Equal(15, await RewardAsync(owner));
    }

    private static async Task<int> RewardAsync(Device owner) =>
        (await owner.GetAsync("Referral/ReferralReward/{session}")).Ok<ReferralResult>().Reward;

    private static async Task<string> CodeAsync(Device player) => (await player.GetAsync("Referral/ReferralCode/{session}")).Ok();

    private static async Task<int> EnterAsync(Device player, string code) =>
        (await player.PostAsync("Referral/PromotePlayer/{session}", code)).Status;
}
