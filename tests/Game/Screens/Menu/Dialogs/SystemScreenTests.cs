/*
 * Tests the screens that report on the system rather than on play: connection, download, colour
 * choice and loading. Each test opens its screen over a running game and looks for what may
 * wrongly survive, such as old words, old actions or a cover that can be dismissed. Callbacks
 * write to local lists or counters, which are compared once the screen has closed.
 */
using Qorvel.Playtest.Driving;
using static Qorvel.Game.Tests.Screens.Menu.MenuScenario;

namespace Qorvel.Game.Tests.Screens.Menu.Dialogs;

public sealed class SystemScreenTests
{
    [Fact]
    public void TheConnectionDialogKeepsNoWordsOfAnEarlierOutcome()
    {
        using var game = AtHome(level: 21);
        var continued = 0;
        var dialog = game.Open<InternetConnectionScreen>(InternetConnectionScreen.ScreenName);
        dialog.Init(success: true, "Joined", "Welcome");
        game.Wait(0.5);
        Assert.Contains("Welcome", game.Texts);

        // The same open dialog is set up a second time without closing, so the words of the
        // success have to be replaced in place.
        dialog.Init(success: false, () => continued++);
        Assert.Contains("No connection", game.Texts);
        Assert.DoesNotContain("Welcome", game.Texts);
        game.Tap("ContinueButton");
        Assert.Equal((1, 0), (continued, OpenScreens.Count));
    }

    [Fact]
    public void OnlyTheConnectionDialogKeepsTheActionThatItDidNotRun()
    {
        using var game = AtHome(level: 21);
        List<string> ran = [];
        Answer(() => game.Open<DialogScreen>(DialogScreen.ScreenName), dialog => dialog.Init("", "", "", Ran("go"), Ran("shut")));
        Answer(
            () => game.Open<InternetConnectionScreen>(InternetConnectionScreen.ScreenName),
            dialog => dialog.Init(success: false, Ran("go online"), Ran("shut online")));

        // In its second opening the plain dialog has forgotten "shut", so closing adds nothing.
        // The connection dialog still holds "shut online" and runs it.
        Assert.Equal(["go", "go online", "shut online"], ran);

        Action Ran(string name) => () => ran.Add(name);

        // Opens the screen twice but sets it up only the first time. The first opening runs the
        // continue action; the second presses close to see whether the unused action was kept.
        void Answer<T>(Func<T> open, Action<T> init)
        {
            init(open());
            game.Wait(0.5);
            game.Tap("ContinueButton");
            game.Wait(1);
            open();
            game.Wait(0.5);
            game.Tap("CloseButton");
            game.Wait(1);
        }
    }

    [Fact]
    public void TheDownloadsDotsCountToThreeAndStartOver()
    {
        using var game = AtHome(level: 21);
        var screen = game.Open<DownloadScreen>(DownloadScreen.ScreenName);
        screen.SetProgress(0.5f, showDetails: true, "");
        screen.RefreshDots();
        game.Wait(0.5);
        // The checks begin half a second after the refresh and follow one second apart, so each
        // sees the next number of dots. The fourth expects one dot again.
        foreach (var dots in (string[])[".", "..", "...", "."])
        {
            Assert.Contains($"{dots}ﯼﺭﺍﺬﮔﺭﺎﺑ", game.Texts);
            game.Wait(1);
        }
    }

    [Fact]
    public void TheColourPanelReportsThePlaceOfAChoiceAndNothingWhenCancelled()
    {
        using var game = AtHome(level: 21);
        game.StartLevel();
        List<int> chosen = [];
        // The first pass picks the second of two colours and must report its position, 1, not the
        // colour's value, 5. The second pass cancels and must add nothing to the list.
        foreach (var button in (string[])["Color2Button", "ColorSelectionPanel/CloseButton"])
        {
            CServiceLocator.Require<IGameHUD>().ShowColorSelectionPanel([(EColor)3, (EColor)5], chosen.Add);
            game.Wait(0.5);
            // Only two colours are offered, so a third button must not be available.
            Assert.False(game.CanTap("Color3Button"));
            game.Tap(button);
            game.Wait(0.5);
            Assert.False(game.CanTap(button));
        }

        Assert.Equal([1], chosen);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheLoadingScreenCoversTheHomePageUntilItIsClosed()
    {
        using var game = AtHome();
        game.Open<LoadingScreen>(LoadingScreen.ScreenName).Init(isInGame: false);
        // The back key must leave the loading screen standing; only the explicit close below
        // uncovers the play button.
        game.Back();
        Assert.False(game.CanTap("PlayButton"));
        game.Await(() => FUIElement.UIManagement.CloseAsync(LoadingScreen.ScreenName));
        game.Wait(0.5);
        Assert.True(game.CanTap("PlayButton"));
    }
}
