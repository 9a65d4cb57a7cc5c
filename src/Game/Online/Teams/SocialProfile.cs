/*
 * Keeps the current team and its members in memory and offers them as a service from construction
 * on. A whole team is replaced through SetTeamData, which CreateTeam and ClearData also use, while
 * the other methods change single values in place. Members are found by player id, and changes to
 * their scores are summed up again into the team's score.
 */
using System.Runtime.InteropServices;
using Qorvel.Protocol;

namespace Qorvel.Online;

public sealed class SocialProfile : ISocialProfile
{
    private static readonly PlayerTeamData NoTeam = new() { Name = "", Description = "", ZoneId = "" };

    private readonly List<PlayerTeamMemeber> _members = [];
    private PlayerTeamData _team = NoTeam;

    public SocialProfile() => CServiceLocator.Register<ISocialProfile>(this);

    public long TeamLeaderId => _team.LeaderId;

    public int TeamMemberCount => _members.Count;

    public string TeamName => _team.Name;

    public int TeamFlagId => _team.FlagId;

    public string TeamDescription => _team.Description;

    public int TeamType => _team.Type;

    public int RequireLevel => _team.RequierLevel;

    public PlayerTeamData TeamInfo => _team;

    public IReadOnlyList<PlayerTeamMemeber> TeamMembers => _members;

    public int TeamMemberMaxCount => 50;

    public bool IsPrivateTeam => TeamType == 1;

    /// <summary>
    /// Gives references into the list's own storage, so changes reach the stored members even if
    /// they are value types. Nobody may be added or removed while the span is in use, since the
    /// list could move its storage.
    /// </summary>
    private Span<PlayerTeamMemeber> Members => CollectionsMarshal.AsSpan(_members);

    public void CreateTeam(long playerId, string playerName, int levelIndex, int leagueIndex, PlayerTeamData teamData) =>
        SetTeamData(teamData, [new PlayerTeamMemeber(playerId, playerName, levelIndex, leagueIndex, 0)]);

    /// <summary>
    /// The members are copied into the own list, so sorting leaves the caller's array as it was.
    /// Null gives an empty team.
    /// </summary>
    public void SetTeamData(PlayerTeamData teamData, PlayerTeamMemeber[]? members)
    {
        _team = teamData;
        _members.Clear();
        _members.AddRange(members ?? []);
        _members.Sort();
    }

    public void RefreshSocialData(string description, int teamType, int requireLevel) =>
        _team.SetSubInfo(description, teamType, requireLevel);

    /// <summary>
    /// Leaves the order of the list as it is; only adding a member or setting the team sorts it.
    /// For a stranger no member changes, and the sum is merely taken again.
    /// </summary>
    public void UpdateMemberScore(long playerId, int levelScore, int leagueScore)
    {
        foreach (ref var member in Members)
        {
            if (member.PlayerId == playerId)
                member.UpdateScore(levelScore, leagueScore);
        }

        SumScores();
    }

    public void AddTeamMember(AddMemberData member)
    {
        if (IndexOf(member.PlayerId) >= 0)
            return;

        _members.Add(new PlayerTeamMemeber(member.PlayerId, member.Name, member.LevelScore, member.LeagueScore, 0));
        _members.Sort();
    }

    public string RemoveTeamMember(long playerId, long leaderId)
    {
        // Done before the search, so a new leader is taken even if the leaving player is not
        // listed.
        if (leaderId > 0)
            _team.SetLeaderId(leaderId);

        var index = IndexOf(playerId);
        if (index < 0)
            return "";

        // Read before the removal, after which the index would point at the next member or past
        // the end.
        var name = _members[index].PlayerName;
        _members.RemoveAt(index);
        return name;
    }

    public string GetMemberName(long playerId) => IndexOf(playerId) is >= 0 and var index ? _members[index].PlayerName : "";

    public void ClearData() => SetTeamData(NoTeam, []);

    /// <summary>
    /// The team's count rises even when the donor is a stranger, for whom -1 is returned and no
    /// member changes. The index holds only until the list is next sorted or shortened.
    /// </summary>
    public int AddPlayerHelpCount(long playerId)
    {
        _team.AddWeaklyHelp(1);
        var index = IndexOf(playerId);
        if (index >= 0)
            Members[index].AddPlayerHelp(1);

        return index;
    }

    public void ResetTeamHelps()
    {
        _team.SetWeeklyHelps(0);
        foreach (ref var member in Members)
            member.SetPlayerHelp(0);
    }

    public void ResetLeagueScores()
    {
        foreach (ref var member in Members)
            member.ResetLeagueScore();

        // Has to follow the loop, because the team's score is built from the members' totals as
        // they now stand.
        SumScores();
    }

    private int IndexOf(long playerId) => _members.FindIndex(member => member.PlayerId == playerId);

    private void SumScores() => _team.SetScore(_members.Sum(member => member.TotalScore));
}
