/*
 * Follows an invitation code from the player who shares it to the friend who enters it, along with
 * the screens around it. The tests with a SharedServer join one or two returning players to it,
 * and use OpenFreeCoins to fetch a player's code and Submit to enter one. The others run without a
 * server and open their screens directly or from the menu. Player and OpenScreens take no driver,
 * so in tests with two games the order in which the drivers are used matters.
 */
using Qorvel.Playtest.Driving;
using Qorvel.Quenlo.UI;
using Qorvel.Quenlo.UI.MainMenu;
using Qorvel.Quenlo.UI.Screens;
using Qorvel.Screens.Menu;
using static Qorvel.Game.Tests.Screens.Menu.MenuScenario;

namespace Qorvel.Game.Tests.Economy.Rewards;

public sealed class InvitationTests
{
    /// <summary>
    /// Builds new options at each access, so two players joined with it do not share one prepared
    /// state.
    /// </summary>
    private static DriverOptions Returning => new() { Prepare = new ReturningPlayer(23, Coins: 100).Prepare };

    [Fact]
    public void OneCodeRewardsBothPlayersHoweverTheDialogIsClosed()
    {
        using var server = new SharedServer();
        var (host, friend) = (server.Join(Returning), server.Join(Returning));
        var code = OpenFreeCoins(host);
        host.Tap("InviteButton");
        host.TapWhenReady("SmsButton");
        Assert.Contains(code, host.Texts);
        // The shared message holds more than the code, hence Contains and not Equal.
        Assert.Contains(code, host.World.Device.Clipboard, StringComparison.Ordinal);

        OpenFreeCoins(friend);
        Submit(friend, code);

        // The reward's words serve the friend who entered the code as well as its owner.
        Assert.Contains(friend.Texts, text => text.StartsWith("An invitation code has paid off!", StringComparison.Ordinal));
        // The friend leaves the reward by Back and the host below by ContinueButton; both must end
        // with 100 + 15 coins.
        friend.Back();
        friend.Wait(1);
        Assert.Equal(115u, Player.CoinCount);
        Assert.Equal(["FreeCoinScreen"], OpenScreens);
        // The offer is gone once a code has been used.
        Assert.False(friend.CanTap("EnterCodeButton"));

        // The host was running while the friend entered the code, and is shown the reward after
        // coming online again.
        host.Restart();
        host.WaitUntilOnline();
        host.TapWhenReady("ContinueButton");
        Assert.Equal(115u, Player.CoinCount);
        Assert.Empty(host.Errors.Concat(friend.Errors));
    }

    /// <summary>
    /// A null code stands for the player's own, which is known only at run time. The third code
    /// differs from the second by a trailing space alone, yet is refused in other words.
    /// </summary>
    [Theory]
    [InlineData(null, "That is your own code")]
    [InlineData("NOBODY00", "This code does not exist")]
    [InlineData("NOBODY00 ", "ﻦﮐ ﺩﺭﺍﻭ ﺖﺳﺭﺩ ﻭﺭ ﺪﮐ")]
    public void ARefusedCodeSaysWhyAndMayBeTriedAgain(string? code, string message)
    {
        using var server = new SharedServer();
        var game = server.Join(Returning);
        var ownCode = OpenFreeCoins(game);
        Submit(game, code ?? ownCode, until: () => game.Texts.Contains(message));
        // SubmitButton must become tappable again, or the player could not try another code.
        game.WaitUntil(() => game.CanTap("SubmitButton"));
        // A refusal neither pays nor uses up the player's one code.
        Assert.Equal((100u, false), (Player.CoinCount, Player.IsUseReferralCode));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ASecondCodePaysNothingAndClosesTheOffer()
    {
        using var server = new SharedServer();
        var (host, friend) = (server.Join(Returning), server.Join(Returning));
        var code = OpenFreeCoins(host);
        OpenFreeCoins(friend);
        // Uses the code through the service while the friend's screen is already open and still
        // offers EnterCodeButton. The friend's game must be the last one opened, as the call is
        // meant for that player.
        CServiceLocator.Require<IOnlineService>().PromotePlayer(code, null, null);
        friend.Wait(1);

        Submit(friend, code, until: () => friend.Texts.Contains("You have already used a code"));
        // The refusal pays nothing but marks the code as used, which closes the offer.
        Assert.Equal((100u, true), (Player.CoinCount, Player.IsUseReferralCode));
        Assert.Equal(["FreeCoinScreen"], OpenScreens);
    }

    [Fact]
    public void OfflineAGoodCodeIsKeptBackAndARefreshClosesTheScreen()
    {
        using var game = AtHome(21);
        game.Open<EnterCodeInviteScreen>("EnterCodeInviteScreen");
        game.TapWhenReady("CodeField");
        game.Type("K7M2QX9A");
        game.Tap("SubmitButton");
        game.Wait(1);
        Assert.Contains(MenuTexts.NoInternet, game.Texts);
        Assert.Equal(["EnterCodeInviteScreen"], OpenScreens);
        // The code was not sent, so it must not count as used.
        Assert.False(Player.IsUseReferralCode);

        // The broadcast alone has to close the screen; no button is tapped.
        Events.BroadcastEvent(ETypeEvent.OnRefreshProgress);
        game.Wait(1);
        Assert.Empty(OpenScreens);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AFriendsRowAppearsOnceItIsFilled()
    {
        using var game = AtHome();
        // Added hidden, so the texts can appear only if SetData shows the row.
        var row = FUIElement.UIManagement.ScreenCanvasRect.AddChild(new ItemInvite().Hidden());
        row.SetData(new InviteScreen.InviteAttribiut(IconArt("avatar-2"), "Mina", 1250));
        game.Frames(1);
        // The larger set comes first in Subset: both the name and the number must be among the
        // texts shown.
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "Mina", "1250" });
    }

    [Fact]
    public void TheBarOfTheStartPopupLeadsToTheInvitationAndBack()
    {
        using var game = AtHome(23);
        // Set by hand, since no server is there to give the player a code.
        Player.SetReferralCode("K7M2QX9A");
        game.Tap("PlayButton");
        game.TapWhenReady("InviteButton");
        game.WaitUntil(() => game.Texts.Contains("K7M2QX9A"));
        game.Back();
        // The popup's own button can be tapped again, so Back closed the invitation and not the
        // popup beneath.
        game.WaitUntil(() => game.CanTap("InviteButton"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheInvitationOpensWithTelegramOfferedAndStaysAfterASharing()
    {
        using var game = AtHome(21);
        game.Await(() => SendInviteScreen.Open("K7M2QX9A"));
        game.TapWhenReady("TelegramButton");
        game.Wait(1);

        Assert.Contains(Locale.GetTermTranslation("InviteTelegramHint"), game.Texts);
        Assert.DoesNotContain(Locale.GetTermTranslation("InviteTelegramMissing"), game.Texts);
        Assert.Contains("K7M2QX9A", game.World.Device.Clipboard, StringComparison.Ordinal);
        // Sharing puts the code on the clipboard and leaves the invitation open.
        Assert.Equal([SendInviteScreen.NAME_SCREEN], OpenScreens);
    }

    [Fact]
    public void GoingOnWithoutACodeTellsTheOpenerOnce()
    {
        using var game = AtHome(21);
        var told = 0;
        var screen = game.Open<EnterCodeInviteScreen>("EnterCodeInviteScreen");
        screen.init(() => told++);
        screen.EnterCode();
        game.TapWhenReady("LaterButton");
        game.Wait(1);
        // Opened a second time without init: a callback kept from the first opening would raise
        // the count to 2.
        game.Open<EnterCodeInviteScreen>("EnterCodeInviteScreen");
        game.TapWhenReady("LaterButton");
        game.Wait(1);
        Assert.Equal((1, 0), (told, OpenScreens.Count));
    }

    [Fact]
    public void TheBarShowsEitherItsInvitationOrItsFriends()
    {
        using var game = AtHome(21);
        var bar = new InviteScreen();
        FUIElement.UIManagement.ScreenCanvasRect.AddChild(bar).Owner.IsActive = true;
        // The same bar is switched from friends to invitation, so the second pass also shows that
        // the first state is cleared away.
        foreach (var invites in new[] { false, true })
        {
            bar.ShowInviteButton(invites);
            game.Frames(2);
            Assert.Equal(!invites, game.Texts.Contains(Locale.GetTermTranslation("InviteNoFriends")));
            Assert.Equal(invites, bar.Owner.GetInChildren<Button>() is not null);
        }
    }

    /// <returns>The player's own code, which the screen fetches.</returns>
    private static string OpenFreeCoins(Driver game)
    {
        game.TapWhenReady("FreeCoinsButton");
        // Gives the fetch time to finish; the code is then read from the player, not from the
        // screen.
        game.Wait(1);
        return Player.ReferralCode;
    }

    /// <summary>
    /// Needs the free coins screen open. A refused code brings no ContinueButton, so such callers
    /// pass the condition to wait for.
    /// </summary>
    private static void Submit(Driver game, string code, Func<bool>? until = null)
    {
        game.Tap("EnterCodeButton");
        game.TapWhenReady("CodeField");
        game.Type(code);
        game.Tap("SubmitButton");
        game.WaitUntil(until ?? (() => game.CanTap("ContinueButton")));
    }
}
