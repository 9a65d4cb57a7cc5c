/*
 * Tries out small helpers of the flow one by one: the word check and its report, the spline and a
 * few scene components. Most are placed in the inherited game and watched over some frames. The
 * report test starts a second game whose developer host is a local stub server, and the spline is
 * computed directly.
 */
using Qorvel.Game.Tests.WordGame.Support;
using Qorvel.Playtest.Driving;
using Qorvel.WordGame.Flow.Loading;
using Qorvel.WordGame.Flow.Start;
using Qorvel.WordGame.Flow.Tools;

namespace Qorvel.Game.Tests.WordGame.Flow;

public sealed class ToolTests : FlowScenario
{
    [Fact]
    public void TheWordCheckCountsTheAnswersOfBothLibraries()
    {
        Game.Frames(1);
        // Both libraries are the same object with three answers: ab and cd, where the closing bar
        // adds no empty one, and ef. Counted once per library, that makes 6.
        Data.WordData.wordLib = Data.WordData.AttatchWordLib = LenientJson.Read<ClassicWordLib>(
            """{"worldlist":[{"subworldlist":[{"gamelevellist":[{"answers":"ab|cd|"},{"answers":"ef"}]}]}]}""")!;
        // The check runs over time, so the clock is sped up to finish it within the wait.
        Game.World.Clock.Scale = 20;
        var check = Place(new CheckWord());
        Game.WaitUntil(() => check.text.Text is { Length: 2 }, seconds: 90);

        Assert.Equal(6, check.num);
    }

    [Fact]
    public void AWordIsReportedAsAFormToTheDevelopersServer()
    {
        using var server = new StubServer();
        using var game = Driver.Start(new()
        {
            MapFlow = true,
            Settings = new Dictionary<string, string> { ["WordGame:DeveloperHost"] = server.Url },
        });
        game.Run(() => CheckWord.PostWord("کتاب", true, "1_2"));
        game.WaitUntil(() => !server.Requests.IsEmpty);

        // The body is parsed back as a form, so the Persian word must survive its encoding, and
        // the flag arrives as the text True.
        var form = System.Web.HttpUtility.ParseQueryString(server.Requests.Single().Body);
        Assert.Equal(("کتاب", "True", "1_2"), (form["word"], form["error"], form["belongs"]));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheSplineRunsBetweenItsInnerPoints()
    {
        Vector2 At(float t) => MathfExperience.CatmullRom(new(0, 0), new(1, 2), new(3, 2), new(4, 0), t);

        // The curve meets the inner points at 0 and 1. Halfway it is (9 × (p1 + p2) - p0 - p3) /
        // 16: x = (36 - 4) / 16 = 2 and y = 36 / 16 = 2.25.
        Assert.Equal([new(1, 2), new(2, 2.25f), new(3, 2)], [At(0), At(0.5f), At(1)]);
    }

    [Fact]
    public void TheSmallSceneComponentsDoTheirOneThing()
    {
        SceneObject follower = Place(Box(1, 1)), leader = Place(Box(1, 1).At(96, 0)), other = Place(Box(1, 1));
        Place(new SynoPosition(follower, leader));
        Place(new ActiveGameSpecificLogo(leader, other));
        var rate = Place(new ShowFPS());
        var spinner = Place(new Loading());
        Loading.instance!.ShowLoading();
        Game.Wait(5.1);
        // The leader goes back to 0 before the check, yet the follower stays at 1: it took over
        // the leader's place earlier, 96 canvas units making one world unit, and does not keep
        // following.
        leader.At(0, 0);
        Game.Frames(2);

        Assert.Equal(1, follower.Position.X, 3);
        Assert.Equal(("FPS:60.00", 60), (rate.Label.Text, rate.currFPS));
        Assert.True(other.IsDestroyed && spinner.Owner.Children[0].IsActive);
    }
}
