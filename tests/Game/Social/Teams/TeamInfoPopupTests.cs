/*
 * Checks the info button that appears when a team on the leaderboard is tapped: where it stands,
 * and when it opens, closes or moves. Both tests set a nickname, open the teams board and hand it
 * its rows directly, without a server's answer. Positions are compared in world coordinates, for
 * which InkOf measures the drawn letters of a label.
 */
using Qorvel.Engine.Text;
using Qorvel.Playtest.Driving;
using Qorvel.Protocol;
using Qorvel.Social;

namespace Qorvel.Game.Tests.Social.Teams;

public sealed class TeamInfoPopupTests
{
    private const string Team = "دوستداران شاهنامه";

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Persian)]
    public void TheInfoButtonLeavesTheTappedTeamsNameInSight(Language language)
    {
        using var game = Driver.Start(new() { Language = language, Prepare = new ReturningPlayer(120).Prepare });
        game.Run(() => game.Profile.SetNikeName("مهسا"));
        game.TapAndSettle("LeaderboardTab");
        game.Tap("BoardTeamsTab");
        game.Run(() => game.World.Scenes.Find<LeaderBoardMainMenuScreen>()!.OnLocalTeamSuccess([new(1, Team, 9100, 0)]));
        game.TapAndSettle("TeamRankRow");

        var name = game.Run(() => InkOf(game.World.Scenes.FindAll<RtlLabel>().Single(label => label.Text == Team)));
        var button = game.Run(() => game.World.Scenes.Find("TeamInfoButton")!.WorldRect);
        // A button that cannot be tapped would pass the overlap check without proving anything, so
        // it has to be usable as well.
        Assert.True(game.CanTap("TeamInfoButton"));
        Assert.False(button.Overlaps(name), $"{button} covers {name}");
    }

    [Fact]
    public void ASecondTapOnTheSameTeamClosesTheInfoButtonAndATapOnAnotherMovesIt()
    {
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(120).Prepare });
        game.Run(() => game.Profile.SetNikeName("مهسا"));
        game.TapAndSettle("LeaderboardTab");
        game.Tap("BoardTeamsTab");
        game.Run(() => game.World.Scenes.Find<LeaderBoardMainMenuScreen>()!
            .OnLocalTeamSuccess([new(1, Team, 9100, 0), new(2, "Word Wizards", 8800, 3)]));
        game.Wait(0.5);
        var rows = game.All<ItemTeamsLeaderBoard>();
        var shown = new List<(bool, float?)>();
        // The first row opens the button, the same row closes it, the second row opens it there,
        // and the first row then moves it back without closing it in between.
        foreach (var row in (ItemTeamsLeaderBoard[])[rows[0], rows[0], rows[1], rows[0]])
        {
            game.TapAt(Driver.CenterOf(row.Owner));
            game.Wait(0.4);
            // Null when the button is not found, so a closed button does not break the loop.
            var height = game.Run(() => game.World.Scenes.Find("TeamInfoButton")?.WorldRect.Center.Y);
            shown.Add((game.CanTap("TeamInfoButton"), height));
        }

        Assert.Equal([true, false, true, true], shown.Select(each => each.Item1));
        Assert.NotEqual(shown[0].Item2, shown[2].Item2);
        // Equal heights show that the button follows the tapped row and does not drift from one
        // opening to the next.
        Assert.Equal(shown[0].Item2, shown[3].Item2);
    }

    // The label stretches over the whole free width of its row; what has to stay in sight is its lettering.
    private static Rect InkOf(RtlLabel label)
    {
        // At least one glyph must be visible, since Min and Max throw on an empty list. Two
        // opposite corners of each glyph are enough for the box: (0, 0) to (10, 20) and (12, -3)
        // to (20, 15) give (0, -3) to (20, 20).
        var corners = label.Glyphs.Where(glyph => glyph.IsVisible)
            .SelectMany(glyph => new[] { glyph.RestCorners.BottomLeft, glyph.RestCorners.TopRight })
            .ToList();
        var area = new Rect(new(corners.Min(c => c.X), corners.Min(c => c.Y)), new(corners.Max(c => c.X), corners.Max(c => c.Y)));
        // The glyph corners are local to the label, while the button's rectangle is in world
        // coordinates.
        return area.Transform(label.Owner.WorldMatrix);
    }
}
