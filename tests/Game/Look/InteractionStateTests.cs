using Qorvel.Game.Tests.Social.Teams;
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;
using Qorvel.Screens.InGame;
using Qorvel.Screens.Menu.Dialogs;

namespace Qorvel.Game.Tests.Look;

/// <summary>How a control looks and whether it takes input, as the player presses, releases and selects it.</summary>
public sealed class InteractionStateTests
{
    private static readonly Dictionary<string, Action<Driver>> Cases = new()
    {
        ["the play button sinks while held and rises when let go"] = game =>
        {
            var face = game.World.Scenes.Find("PlayButton")!.Get<Button>()!.Face!;
            var rest = face.AnchoredPosition.Y;
            game.Flick([game.AimAt("PlayButton")]);
            game.Wait(0.1);
            Assert.Equal(rest - 6, face.AnchoredPosition.Y, tolerance: 0.5f);

            game.Lift();
            game.Wait(0.2);
            Assert.Equal(rest, face.AnchoredPosition.Y, tolerance: 0.5f);
        },
        ["a dialog's first answer takes both its buttons out of reach"] = game =>
        {
            var dialog = game.Open<DialogScreen>(DialogScreen.ScreenName);
            var answers = 0;
            game.Run(() => dialog.Init("", "", "", () => answers++));
            game.TapWhenReady("DialogScreen/ContinueButton");

            Assert.False(game.CanTap("DialogScreen/ContinueButton"));
            Assert.False(game.CanTap("DialogScreen/CloseButton"));
            game.Wait(1);
            Assert.Equal(1, answers);
        },
        ["leaving the out-of-lives screen takes its refill out of reach"] = game =>
        {
            game.Open<OutOfLivesScreen>(OutOfLivesScreen.MainMenuScreenName);
            game.TapWhenReady("OutOfLivesScreen/CloseButton");

            Assert.False(game.CanTap("OutOfLivesScreen/RefillButton"));
            Assert.False(game.CanTap("OutOfLivesScreen/CloseButton"));
        },
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void DrivenThroughTheRealInput(string name)
    {
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(9).Prepare, Server = ServerChoice.None });
        game.WaitUntil(() => game.CanTap("PlayButton"));

        Cases[name](game);

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ATabIsLitWhenTappedAndTheOthersGoOut()
    {
        using var server = new SharedServer();
        var game = server.Player();
        game.OpenTeamPage();
        game.TapWhenReady("SearchTab");
        game.Wait(0.3);

        Assert.Equal(
            [false, false, true],
            new[] { "TeamsTab", "CreatTeamTab", "SearchTab" }.Select(tab => game.World.Scenes.Find(tab)!.Get<TabButton>()!.IsSelected));
    }
}
