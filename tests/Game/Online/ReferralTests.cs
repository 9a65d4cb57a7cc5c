/*
 * Checks that a referral reward is paid once, whichever way its dialog closes, and that reward
 * checks do not multiply. Closings maps the name of each way to its action, and Ways hands the
 * names alone to the theory, which looks the action up again.
 */
using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.Online;

public sealed class ReferralTests : ScriptedScenario
{
    private const string Reward = "/ReferralReward";

    private static readonly Dictionary<string, Action<Driver>> Closings = new()
    {
        ["its button"] = game => game.Tap("DialogScreen/ContinueButton"),
        ["the close button"] = game => game.Tap("DialogScreen/CloseButton"),
        ["the back key"] = game => game.Back(),
        ["the whole stack"] = _ => FUIElement.UIManagement.CloseAllElement(),
        ["quitting"] = game => game.World.Quit(),
    };

    public static TheoryData<string> Ways => [.. Closings.Keys];

    [Theory]
    [MemberData(nameof(Ways))]
    public void ARewardIsPaidOnceAndSavedHoweverItsDialogCloses(string way)
    {
        Server.Answer(Reward, """{"reward":30}""");
        StartOnline();
        // Later checks find no reward, so a second payment could only come from the game itself.
        Server.Answer(Reward, """{"reward":0}""");
        Game.Wait(1);
        // The dialog is open, but its coins are added only when it closes.
        Assert.Equal(500u, Player.CoinCount);
        Assert.Contains(Game.Texts, text => text.Contains(" 30 ", StringComparison.Ordinal));

        Closings[way](Game);
        Game.Wait(2);
        // The reward is in the save before the quit, 500 + 30, and quitting must not add it again.
        Assert.Equal(530u, Game.SavedProgress.CoinCount);
        Game.Quit();
        Assert.Equal(530u, Game.SavedProgress.CoinCount);
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void AWinCostsOneCheckAndAnUnknownCodeIsFetchedAgain()
    {
        StartOnline();
        var (referrals, asked) = (CServiceLocator.Require<IReferralManager>(), Server.Requests(Reward).Length);
        Game.Events.BroadcastEvent(ETypeEvent.OnWinGamePlay, 23, 0u);
        referrals.GetReferralReward();
        Game.Frames(5);
        Assert.Equal(asked, Server.Requests(Reward).Length);

        Server.Refuse(Reward, 204);
        Server.Answer("/ReferralCode", "NEWCODE1");
        referrals.GetReferralReward();
        referrals.GetReferralReward();
        // Just short of six seconds the win and the three calls have led to one request, and the
        // new code is not there yet; 0.3 seconds later it is.
        Game.Wait(5.9);
        Assert.Equal((asked + 1, ""), (Server.Requests(Reward).Length, Player.ReferralCode));

        Game.Wait(0.3);
        Assert.Equal("NEWCODE1", Player.ReferralCode);
    }
}
