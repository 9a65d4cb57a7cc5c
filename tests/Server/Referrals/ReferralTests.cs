namespace Qorvel.Server.Tests.Referrals;

public sealed class ReferralTests : ServerTest
{
    [Fact]
    public async Task EachFriendEntersOneCodeAndItsOwnerIsPaidOnce()
    {
        var (owner, friend, another) = (await GuestAsync(), await GuestAsync(), await GuestAsync());
        Assert.Equal(204, (await RewardAsync()).Status);
        var code = await CodeAsync(owner);
        Assert.Matches("^[A-Z0-9]{8}$", code);
        Assert.Equal(code, await CodeAsync(owner));

        Assert.Equal(406, await EnterAsync(owner, code));
        Assert.Equal(204, await EnterAsync(friend, "00000000"));
        Assert.Equal(200, await EnterAsync(friend, code.ToLowerInvariant()));
        Assert.Equal(208, await EnterAsync(friend, code));
        Assert.Equal(208, await EnterAsync(friend, await CodeAsync(another)));
        Assert.Equal(200, await EnterAsync(another, code));

        var rewards = await Task.WhenAll(RewardAsync(), RewardAsync(), RewardAsync());
        Assert.Equal([0, 0, 30], rewards.Select(reply => reply.Ok<ReferralResult>().Reward).Order());

        Task<Reply> RewardAsync() => owner.GetAsync("Referral/ReferralReward/{session}");
    }

    private static async Task<string> CodeAsync(Device player) => (await player.GetAsync("Referral/ReferralCode/{session}")).Ok();

    private static async Task<int> EnterAsync(Device player, string code) =>
        (await player.PostAsync("Referral/PromotePlayer/{session}", code)).Status;
}
