using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.Social.Teams;

/// <summary>The game's name fields take the names that people write, and so does the server they go to.</summary>
public sealed class HonestNameTests
{
    [Theory]
    [InlineData("Tehran-Stars", "Kian_77")]
    [InlineData("Team.A", "Ali_99")]
    [InlineData("علی-رضا", "O'Neil")]
    [InlineData("خانه\u200Cی ما", "Sara!")]
    [InlineData("Mr.X", "مُحَمَّد")]
    public void ATeamAndItsFounderKeepTheNamesAsTyped(string team, string nickname)
    {
        using var server = new SharedServer();
        var founder = server.Player();
        founder.CreateTeam(team, nickname);

        Assert.Equal((team, nickname), (founder.Team.TeamName, founder.Profile.PlayerNikeName));
        Assert.Empty(founder.Errors);
    }
}
