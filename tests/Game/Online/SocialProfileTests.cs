/*
 * Checks how a team's score, members and leader change when a score is updated or a member
 * removed, with two members sharing an id.
 */
using Qorvel.Game.Tests.Framework;
using Qorvel.Protocol;

namespace Qorvel.Game.Tests.Online;

public sealed class SocialProfileTests
{
    [Fact]
    public void AScoreReachesEveryMemberWithTheIdAndARemovalOnlyTheFirst()
    {
        using var bench = new Bench();
        var team = new SocialProfile();
        team.SetTeamData(
            new() { Name = "t", Description = "", ZoneId = "" }, [new(1, "a", 30, 0, 0), new(2, "b", 20, 0, 0), new(1, "c", 10, 0, 0)]);

        // Both members with id 1 get 7 + 1 = 8, replacing 30 and 10, and the team's score becomes
        // 8 + 20 + 8 = 36.
        team.UpdateMemberScore(1, 7, 1);
        Assert.Equal([8, 20, 8], team.TeamMembers.Select(member => member.TotalScore));
        Assert.Equal(36, team.TeamInfo.Score);

        Assert.Equal(("a", 9L), (team.RemoveTeamMember(1, 9), team.TeamLeaderId));
        Assert.Equal(["b", "c"], team.TeamMembers.Select(member => member.PlayerName));
        // No member has id 5, so no name is returned and the leader stays 9 instead of becoming 0.
        Assert.Equal("", team.RemoveTeamMember(5, 0));
        Assert.Equal((2, 9L), (team.TeamMemberCount, team.TeamLeaderId));
    }
}
