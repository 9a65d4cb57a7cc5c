/*
 * Puts each sample name through both ways in, the player's nickname and the team's name, since
 * both must judge it alike. Accepted names are read back through the team's full data, and refused
 * ones must leave no team behind.
 */
namespace Qorvel.Server.Tests.Accounts;

/// <summary>Nicknames and team names as people write them are taken, and names that show no letter or digit are not.</summary>
public sealed class NameTests : ServerTest
{
    /// <summary>
    /// Among these are names with combining vowel marks, zero-width non-joiners and stretched
    /// letters, which a plain letters-and-digits check would refuse.
    /// </summary>
    public static TheoryData<string> HonestNames => new()
    {
        "Ali_99", "Mr.X", "علی-رضا", "O'Neil", "Sara!", "Tehran-Stars", "Team.A", "Kian_77", "Anne-Marie (2)", "#1 Fan ★",
        "مه\u200Cسا", "فاطمه\u200Cزهرا", "مُحَمَّد", "عَبْدُ الله", "شیرین", "رضا ۱۴۰۳", "علـــی", "Zoe\u0308", "José", "ناصر\u200Cالدین",
    };

    /// <summary>
    /// Unicode itself classes some of these as letters or digits, such as the fullwidth and
    /// mathematical forms, so its categories alone cannot decide.
    /// </summary>
    public static TheoryData<string> NamesOfNoLetter => new()
    {
        "ـــــــ", "ـَـِـُـ", "\u20DD\u20DD\u20DD", "\u0489\u0489\u0489", "\uA670\uA670\uA670", "ـ\u20DDـ\u0489ـ\uA670",
        new string('\uFDFA', 20), "\U0001D7CF\U0001D7D0\U0001D7D1", "\uFF21\uFF4C\uFF49", "!!!", "...", "-_-", "\u3164\u3164\u3164",
        "\u2800\u2800\u2800", "ـ\u200Cـ\u200Cـ",
    };

    [Theory]
    [MemberData(nameof(HonestNames))]
    public async Task AnHonestNameIsTakenAsANicknameAndATeamName(string name)
    {
        var player = await PlayerAsync(name);
        LetLevelsCount();
        var teamId = (await player.CreateTeamAsync(name)).Ok<long>();
        var team = (await player.GetAsync($"Team/TeamFullData?{{query}}&teamId={teamId}")).Ok<TeamFullData>();
        // The name has to come back exactly as sent, with its marks and joiners unaltered.
        Assert.Equal((name, name), (team.PrimaryData.TeamName, Assert.Single(team.MembersData!).PlayerName));
    }

    [Theory]
    [MemberData(nameof(NamesOfNoLetter))]
    public async Task ANameThatShowsNoLetterOrDigitIsRefusedAsEither(string name)
    {
        var player = await PlayerAsync("Sara");
        LetLevelsCount();
        Assert.Equal(406, (await player.PostAsync("Authenticate/SetNikeName/{session}", name)).Status);
        Assert.Equal(204, (await player.CreateTeamAsync(name)).Status);
        // The status alone would not show that no team was stored.
        Assert.Equal(-1, await player.TeamIdAsync());
    }
}
