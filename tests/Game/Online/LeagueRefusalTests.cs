/*
 * Scripts one refusal of the league data per case, taps the play button and checks that a single
 * dialog explains it and leaves nothing open when it closes.
 */
using Qorvel.Playtest.Driving;
using Qorvel.Screens.Menu;

namespace Qorvel.Game.Tests.Online;

/// <summary>What the play button shows when the server will not let the player into the league.</summary>
public sealed class LeagueRefusalTests : ScriptedScenario
{
    private const int League = ReturningPlayer.LastLevel + 1;

    [Theory]
    [InlineData("850&99&2", 200, "Get the new version of the game to play in the league.")]
    [InlineData("849&0&2", 200, "This round of the league has ended. The next one starts soon.")]
    [InlineData("850&0&1", 200, "The league is paused for now. Come back a little later.")]
    [InlineData("850&0&3", 200, "The Premier League has ended. Thanks for playing!")]
    [InlineData("", 500, "We could not reach the server. Please try again.")]
    public void EachRefusalIsExplainedOnceTheWaitIsOver(string answer, int status, string message)
    {
        StartOnline(EqualCopy with { LevelIndex = League, LeagueLevel = 1 }, level: League);
        // Only the league request gets the refusal, after the login has gone through.
        Server.Answer("/League/LeagueData", answer, status);
        Game.TapWhenReady("PlayButton");
        Game.Wait(1);
        // The dialog has to be the only open screen, so a waiting screen left underneath would
        // fail here.
        Assert.Equal([DialogScreen.ScreenName], Game.Run(() => FUIElement.UIManagement.OpenScreens));
        Assert.Contains(message, Game.Texts);

        Game.TapWhenReady("DialogScreen/ContinueButton");
        Game.Wait(1);
        Assert.Empty(Game.Run(() => FUIElement.UIManagement.OpenScreens));
        Assert.Empty(Game.Errors);
    }
}
