/*
 * Drives the running game through its input and checks which controls still answer after a press,
 * a release or a tap. Names feeds each key of Cases to DrivenThroughTheRealInput, which starts a
 * fresh game, waits for the play button, runs the case and then demands an empty error log. Most
 * cases go through TapTakesEveryButtonOutOfReach, which opens a screen by its key but finds its
 * buttons under the name of its type. The tab test stands apart and plays against a shared server.
 */
using Qorvel.Framework.UI;
using Qorvel.Game.Tests.Content;
using Qorvel.Game.Tests.Social.Teams;
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;
using Qorvel.Quenlo.UI;
using Qorvel.Quenlo.UI.MainMenu;
using Qorvel.Quenlo.UI.Screens;
using Qorvel.Screens.InGame;
using Qorvel.Screens.Menu;
using Qorvel.Screens.Menu.Dialogs;
using Qorvel.Social;

namespace Qorvel.Game.Tests.Look;

/// <summary>How a control looks and whether it takes input, as the player presses, releases and selects it.</summary>
public sealed class InteractionStateTests
{
    /// <summary>
    /// The key is both the name the test run shows and the way back to the action, so each must be
    /// unique: in this kind of initializer a second entry with the same key replaces the first
    /// without an error, and the first case would never run.
    /// </summary>
    private static readonly Dictionary<string, Action<Driver>> Cases = new()
    {
        ["the play button sinks while held and rises when let go"] = game =>
        {
            // The button's Face is what moves; its resting height is read before the touch, so
            // that both checks are relative to the layout.
            var face = game.World.Scenes.Find("PlayButton")!.Get<Button>()!.Face!;
            var rest = face.AnchoredPosition.Y;
            // One point and no lift: the finger stays down on the button until Lift below.
            game.Flick([game.AimAt("PlayButton")]);
            game.Wait(0.1);
            // 6 is the depth of the sink, and the tolerance of 0.5 is far below it, so a face that
            // stayed put fails.
            Assert.Equal(rest - 6, face.AnchoredPosition.Y, tolerance: 0.5f);

            game.Lift();
            game.Wait(0.2);
            Assert.Equal(rest, face.AnchoredPosition.Y, tolerance: 0.5f);
        },
        ["a dialog's first answer takes both its buttons out of reach"] = game =>
        {
            var dialog = game.Open<DialogScreen>(DialogScreen.ScreenName);
            var answers = 0;
            // Init hands over the callback that counts the answers, so it must come before the
            // tap.
            game.Run(() => dialog.Init("", "", "", () => answers++));
            game.TapWhenReady("DialogScreen/ContinueButton");

            // Asked straight after the tap, with no wait, so that a dialog which merely closes a
            // moment later does not pass.
            Assert.False(game.CanTap("DialogScreen/ContinueButton"));
            Assert.False(game.CanTap("DialogScreen/CloseButton"));
            // A second gives a late or doubled answer time to arrive before the count is taken.
            game.Wait(1);
            Assert.Equal(1, answers);
        },
        ["leaving the out-of-lives screen takes its refill out of reach"] = game =>
        {
            game.Open<OutOfLivesScreen>(OutOfLivesScreen.MainMenuScreenName);
            game.TapWhenReady("OutOfLivesScreen/CloseButton");

            // The refill was not the button tapped, yet it must go out of reach along with the
            // close button.
            Assert.False(game.CanTap("OutOfLivesScreen/RefillButton"));
            Assert.False(game.CanTap("OutOfLivesScreen/CloseButton"));
        },
        ["the level start popup's play takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<PlayScreen>(game, PlayScreen.ScreenName, "PlayButton", reopens: false),
        ["the level start popup's close takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<PlayScreen>(game, PlayScreen.ScreenName, "CloseButton"),
        ["the invitation bar's connect button leaves reach when tapped"] = game =>
        {
            KnowOwnReferralCode(game);
            // The last argument narrows the claim to the tapped button; the popup's other buttons
            // are left unchecked.
            TapTakesEveryButtonOutOfReach<PlayScreen>(game, PlayScreen.ScreenName, "InviteButton", only: ["InviteButton"]);
        },
        ["the level end popup's close takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<LevelCompletedScreen>(game, LevelCompletedScreen.ScreenName, "CloseButton"),
        ["the quit screen's back takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<QuitInGameScreen>(game, QuitInGameScreen.ScreenName, "CloseButton"),
        ["the out-of-lives refill takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<OutOfLivesScreen>(game, OutOfLivesScreen.MainMenuScreenName, "RefillButton"),
        ["the out-of-lives free lives take its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<OutOfLivesScreen>(game, OutOfLivesScreen.MainMenuScreenName, "FreeLivesButton"),
        ["the out-of-moves end takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<OutOfMoveScreen>(game, OutOfMoveScreen.ScreenName, "CloseButton"),
        ["the out-of-moves continue takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<OutOfMoveScreen>(game, OutOfMoveScreen.ScreenName, "ContinueButton"),
        ["the try-again screen's back takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<TryAgainScreen>(game, TryAgainScreen.ScreenName, "CloseButton"),
        ["the free coins screen's close takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<FreeCoinScreen>(game, FreeCoinScreen.SCREEN_NAME, "CloseButton"),
        ["the free coins screen's Telegram takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<FreeCoinScreen>(game, FreeCoinScreen.SCREEN_NAME, "TelegramButton"),
        ["the free coins screen's Instagram takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<FreeCoinScreen>(game, FreeCoinScreen.SCREEN_NAME, "InstagramButton"),
        ["the free coins screen's invite takes its buttons out of reach"] = game =>
        {
            // Done before the screen opens, so that the tap meets a profile that already has a
            // code.
            KnowOwnReferralCode(game);
            TapTakesEveryButtonOutOfReach<FreeCoinScreen>(game, FreeCoinScreen.SCREEN_NAME, "InviteButton");
        },
        ["the send-invite screen's close takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<SendInviteScreen>(game, SendInviteScreen.NAME_SCREEN, "CloseButton"),
        ["the enter-code screen's close takes its submit out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<EnterCodeInviteScreen>(
                game, EnterCodeInviteScreen.SCREEN_NAME, "CloseButton", only: ["SubmitButton"]),
        ["the episode map's close leaves reach when tapped"] = game =>
            TapTakesEveryButtonOutOfReach<EpisodeScrollMap>(game, EpisodeScrollMap.SCREEN_NAME, "CloseButton"),
        ["the league play screen's close takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<LeaguePlayScreen>(game, LeaguePlayScreen.SCREEN_NAME, "CloseButton"),
        ["the power-up shop's close takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<BuyPowerUpScreen>(game, BuyPowerUpScreen.NAME_SCREEN, "CloseButton"),
        ["the settings' close takes its controls out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<SettingMainMenuScreen>(game, SettingMainMenuScreen.SCREEN_NAME, "CloseButton"),
        ["the settings' support takes its controls out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<SettingMainMenuScreen>(game, SettingMainMenuScreen.SCREEN_NAME, "SupportButton"),
        ["the support form's close takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<SupportScreen>(game, SupportScreen.ScreenName, "CloseButton"),
        ["a team's card closes with its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<TeamInfoScreen>(game, TeamInfoScreen.SCREEN_NAME, "CloseButton"),
        ["the team edit's back takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<EditTeamScreen>(game, EditTeamScreen.NAME_SCREEN, "CloseButton"),
        ["the name form's back takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<InputNameScreen>(game, InputNameScreen.NAMESCREEN, "CloseButton"),
        ["the level end popup's continue takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<LevelCompletedScreen>(
                game, LevelCompletedScreen.ScreenName, "ContinueButton", reopens: false),
        ["the quit screen's quit takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<QuitInGameScreen>(game, QuitInGameScreen.ScreenName, "QuitButton", reopens: false),
        ["the try-again screen's play takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<TryAgainScreen>(game, TryAgainScreen.ScreenName, "TryAgainButton", reopens: false),
        ["the league play screen's play takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<LeaguePlayScreen>(game, LeaguePlayScreen.SCREEN_NAME, "PlayButton", reopens: false),
        ["the league episode's skip leaves reach when tapped"] = game =>
            TapTakesEveryButtonOutOfReach<LeagueEpisode>(game, LeagueEpisode.LEAGUE_SCREEN_NAME, "ContinueButton"),
        ["the episode unlock's continue leaves reach when tapped"] = game =>
            TapTakesEveryButtonOutOfReach<EpisodeUnlocked>(game, EpisodeUnlocked.SCREEN_NAME, "ContinueButton"),
        ["a chest's open and claim each leave reach when tapped"] = game =>
        {
            var chest = game.Open<MainMenuClaimChest>(MainMenuClaimChest.ScreenName);
            game.Run(() => chest.SetType(EChestType.STAR));
            game.TapWhenReady("MainMenuClaimChest/OpenButton");
            Assert.False(game.CanTap("MainMenuClaimChest/OpenButton"));

            // The claim follows the opening of the chest, so it is waited for and checked in its
            // own turn; the general helper handles one tap only.
            game.TapWhenReady("MainMenuClaimChest/ClaimButton");
            Assert.False(game.CanTap("MainMenuClaimChest/ClaimButton"));
        },
        ["a yes/no dialog's yes takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<MessageYesNoScreen>(game, MessageYesNoScreen.ScreenName, "YesButton"),
        ["the no-connection dialog's continue takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<InternetConnectionScreen>(
                game, InternetConnectionScreen.ScreenName, "ContinueButton"),
        ["the power-up shop's buy takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<BuyPowerUpScreen>(game, BuyPowerUpScreen.NAME_SCREEN, "BuyButton"),
        ["a team's card's join takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<TeamInfoScreen>(game, TeamInfoScreen.SCREEN_NAME, "JoinButton"),
        ["the own team's card's leave takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<MyTeamInfoScreen>(game, MyTeamInfoScreen.NAMESCREEN, "LeaveButton"),
        ["the own team's card's close takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<MyTeamInfoScreen>(game, MyTeamInfoScreen.NAMESCREEN, "CloseButton"),
        ["the team edit's save takes its buttons out of reach"] = game =>
            TapTakesEveryButtonOutOfReach<EditTeamScreen>(game, EditTeamScreen.NAME_SCREEN, "SaveButton"),
        ["the new power-up's claim leaves reach when tapped"] = game =>
            TapTakesEveryButtonOutOfReach<NewPowerupScreen>(game, NewPowerupScreen.ScreenName, "ClaimButton"),
    };

    /// <summary>
    /// One row per key. The name is passed rather than the action, since a string can be shown and
    /// serialised by the test runner.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void DrivenThroughTheRealInput(string name)
    {
        // Every case gets its own game, so no tap or open screen carries over from another. There
        // is no server either, so a case must not count on an answer from one.
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(9).Prepare, Server = ServerChoice.None });
        // Cases start from a main menu that takes input; the first one presses the play button
        // without a wait of its own.
        game.WaitUntil(() => game.CanTap("PlayButton"));

        Cases[name](game);

        // Checked last, so that a case whose own assertions hold still fails if the game reported
        // an error on the way.
        Assert.Empty(game.Errors);
    }

    // Without its own code the player is told to go online, and the invitation buttons stay as they are.
    private static void KnowOwnReferralCode(Driver game) =>
        game.Run(() => CServiceLocator.Require<IPlayerProfile>().SetReferralCode("K7M2QX9A"));

    /// <summary>
    /// Opens a screen, taps one of its buttons and checks that in the next frame none of the screen's buttons can be tapped,
    /// so that a second tap cannot answer twice; then, unless the tap leads away, that the next opening takes taps again.
    /// </summary>
    private static void TapTakesEveryButtonOutOfReach<T>(
        Driver game, string key, string button, bool reopens = true, string[]? only = null) where T : FUIElement
    {
        // Button paths begin with the type's name, which need not equal the key the screen is
        // opened with.
        var screen = typeof(T).Name;
        game.Open<T>(key);
        // A screen may refuse taps while it enters. Without this wait the list below could miss
        // buttons that become tappable moments later.
        game.WaitUntil(() => game.CanTap($"{screen}/{button}"));
        // Gathered before the tap, because a button that was out of reach from the start would
        // prove nothing. Distinct drops names that occur on more than one button.
        var buttons = only ?? [.. game.Buttons.Distinct().Where(name => game.CanTap($"{screen}/{name}"))];
        // Guards against an empty proof: a misspelt name in only, or an empty list, would
        // otherwise pass the check after the tap.
        Assert.Contains(buttons, name => game.CanTap($"{screen}/{name}"));

        game.Tap($"{screen}/{button}");
        // No wait stands between the tap and this question, so a button that goes out of reach
        // later counts as still tappable.
        var still = buttons.Where(name => game.CanTap($"{screen}/{name}")).ToList();
        // The message lists each offender by its path, so one failed run shows them all.
        Assert.True(still.Count == 0, Kind.Fault(
            "a tap on a popup takes all its buttons out of reach in the next frame",
            still.Select(name => $"{screen}/{name} still takes a tap after {button}")));
        if (!reopens)
            return;

        // Gives the closing time to end, so that the question below is put to a settled list of
        // screens.
        game.Wait(1);
        // A tap may leave the screen open, and the second opening is meant to start from a closed
        // one; where the tap has already closed it, there is nothing to do.
        if (game.Run(() => FUIElement.UIManagement.IsScreenInList(key)))
            game.Await(() => FUIElement.UIManagement.CloseAsync(key));

        game.Open<T>(key);
        // A lock left over from the first showing would keep the button out of reach, and this
        // wait would not be met.
        game.WaitUntil(() => game.CanTap($"{screen}/{button}"));
    }

    [Fact]
    public void ATabIsLitWhenTappedAndTheOthersGoOut()
    {
        using var server = new SharedServer();
        var game = server.Player();
        game.OpenTeamPage();
        game.TapWhenReady("SearchTab");
        game.Wait(0.3);

        // All three are compared in one go: the tapped tab must be lit and, just as much, the
        // other two must be out.
        Assert.Equal(
            [false, false, true],
            new[] { "TeamsTab", "CreatTeamTab", "SearchTab" }.Select(tab => game.World.Scenes.Find(tab)!.Get<TabButton>()!.IsSelected));
    }
}
