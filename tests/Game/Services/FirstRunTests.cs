using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.Services;

public class FirstRunTests
{
    private const string Journal = "analytics.jsonl";

    [Fact]
    public void TwoLevelsAreReportedInOrder()
    {
        using var game = Driver.Start();
        game.Play(2);
        game.Play(0);

        var tag = CServiceLocator.Require<IPlayerProfile>().PlayerTestTag;
        var lines = game.Lines(Journal);
        string[] opening = ["ABTestTag {GROUP}", "Vendor {vendor:GooglePlay}", "NewUser", "LevelStart {level:Level1,GROUP}"];
        Assert.Equal(
            [
                "Start", $"Dimension02 {tag}", "Start", "Dimension01 GooglePlay", "NewUser",
                "Progression Level1Tutorial:EndGameWin_7 {status:Start}",
                "Progression Level2Tutorial:EndGameWin_7 {status:Start}",
                "Progression Level2Tutorial:ShowCube_1 {status:Start}",
                "Progression Level2Tutorial:ShowCubeDone_2 {status:Complete}",
            ],
            lines.To("GameAnalytics"));
        Assert.Equal(
            [
                .. opening,
                "LevelComplete {level:{Level1:{stars:0}},GROUP}",
                "Level1Tutorial {stepEndGameWin_7:{state:start,GROUP}}",
                "LevelStart {level:Level2,GROUP}",
                "LevelComplete {level:{Level2:{stars:3}},GROUP}",
                "Level2Tutorial {stepEndGameWin_7:{state:start,GROUP}}",
                "Level2Tutorial {stepShowCube_1:{state:start,GROUP}}",
                "Level2Tutorial {stepShowCubeDone_2:{state:complete,GROUP}}",
            ],
            Grouped(lines.To("AppMetrica")));
        Assert.Equal(
            [
                "Start {crashReporting:true,logging:true,logLevel:Verbose,messaging:true}",
                "ReportLocation {isOn:true}",
                "MessagingListener",
                "StartUp",
                "StartTimed StartUpTimed {Author:Flurry,Status:Registered}",
                "EndTimed StartUpTimed",
                .. opening,
                "LevelComplete {level:Level1,stars:0,GROUP}",
                "Level1Tutorial {state:start,step:stepEndGameWin_7,GROUP}",
                "LevelStart {level:Level2,GROUP}",
                "LevelComplete {level:Level2,stars:3,GROUP}",
                "Level2Tutorial {state:start,step:stepEndGameWin_7,GROUP}",
                "Level2Tutorial {state:start,step:stepShowCube_1,GROUP}",
                "Level2Tutorial {state:complete,step:stepShowCubeDone_2,GROUP}",
            ],
            Grouped(lines.To("Flurry")));
        Assert.Equal(["Start {logging:false,store:GooglePlay}"], lines.To("Metrix"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AnInstallIsReportedOnce()
    {
        using var game = Driver.Start();
        game.WaitForWheel();
        game.Restart();
        game.StartLevel();

        var calls = game.Lines(Journal).To("AppMetrica").Select(call => call.Split(' ')[0]);
        Assert.Equal(["NewUser", "LevelStart", "LevelStart"], calls.Where(name => name is "NewUser" or "LevelStart"));
    }

    private static IEnumerable<string> Grouped(IEnumerable<string> calls) => calls.Select(call =>
        call.Replace($"group:{CServiceLocator.Require<IPlayerProfile>().PlayerTestTag}", "GROUP", StringComparison.Ordinal));
}
