/*
 * Checks what the free coins screen pays for videos and follows, online and offline. Online starts
 * a game with an embedded server and waits for the connection, while a plain AtHome has none,
 * which the offline test relies on. Follow opens the screen from the menu and taps one of its
 * buttons without waiting afterwards, so a caller can look at the state straight after the tap.
 */
using Qorvel.Game.Tests.Services;
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;
using static Qorvel.Game.Tests.Screens.Menu.MenuScenario;

namespace Qorvel.Game.Tests.Economy.Rewards;

public sealed class FreeCoinTests
{
    [Theory]
    [InlineData(true, 102u)]
    [InlineData(false, 100u)]
    public void OnlyAFinishedVideoPays(bool isFinished, uint coins)
    {
        using var game = Online();
        List<bool> watched = [];
        // Listening starts before the video, and the list keeps each report, so a second one would
        // fail the comparison below.
        Events.ListenToEvent<bool>(ETypeEvent.OnAdsWatchComplete, watched.Add);
        game.Tap("FreeCoinsButton");
        game.TapWhenReady("VideoButton");
        if (!isFinished)
            game.TapWhenReady("SkipVideoButton");
        game.Wait(7);
        Assert.Equal([isFinished], watched);
        // A finished video adds 2 to the 100 coins; a skipped one reports false and adds nothing.
        Assert.Equal(coins, Player.CoinCount);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("TelegramButton")]
    [InlineData("InstagramButton")]
    public void FollowingPaysOnceAndIsSavedAtOnce(string button)
    {
        using var game = Online();
        Follow(game, button);
        // Asserted before any wait: the 20 coins are there and already saved when the tap returns.
        Assert.Equal((120u, false), (Player.CoinCount, Player.IsGameDataChanged));
        game.Wait(1);
        Follow(game, button);
        Assert.Equal(120u, Player.CoinCount);
        // A follow that has been paid before leaves the screen open.
        Assert.Equal(["FreeCoinScreen"], OpenScreens);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(1, 0, 1)]
    [InlineData(1, 1, 0)]
    public void ATakenFollowShowsNoCoinsAndOnlyOpensItsPage(int telegram, int instagram, int badges)
    {
        using var game = AtHome();
        // Both flags are written before the screen opens, where 1 marks a follow as taken.
        game.World.Preferences.SetInt("aaeyeletrmkagsdkjhgasmbnjk", telegram);
        game.World.Preferences.SetInt("lhlkjpoipiasdlasdlaksdkaskdnjk", instagram);

        game.Tap("FreeCoinsButton");
        game.Wait(1);
        // An untaken follow shows one 20 in Persian digits, so the count is 2 less the flags set.
        Assert.Equal(badges, game.Texts.Count(text => text == CPersianConverter.ToPersianNumber("20")));
        // Just the row with both follows taken goes on; an untaken one would not fit the checks
        // below.
        if (badges > 0)
            return;

        game.Tap("TelegramButton");
        game.Tap("InstagramButton");
        game.Wait(1);
        Assert.Equal(100u, Player.CoinCount);
        Assert.Equal(["FreeCoinScreen"], OpenScreens);
        // Both taps still open their link, though the coins stay at 100.
        Assert.Equal(2, game.Lines("device.jsonl").Calls("OpenLink").Count());
    }

    [Fact]
    public void OfflineNothingPaysAndNobodyIsInvited()
    {
        using var game = AtHome();
        Follow(game, "InviteButton");
        game.Wait(1);
        Assert.Equal(["FreeCoinScreen"], OpenScreens);
        game.Tap("TelegramButton");
        // Offline the tap on a follow closes the screen, unlike the invitation above, which leaves
        // it open.
        Assert.Empty(OpenScreens);
        Assert.Equal(100u, Player.CoinCount);
    }

    /// <summary>
    /// The caller disposes the driver. Without the wait a tap could come before the connection and
    /// take the offline path.
    /// </summary>
    private static Driver Online()
    {
        var game = AtHome(options: new() { Server = ServerChoice.Embedded });
        game.WaitUntilOnline();
        return game;
    }

    private static void Follow(Driver game, string button)
    {
        game.Tap("FreeCoinsButton");
        game.Wait(1);
        game.Tap(button);
    }
}
