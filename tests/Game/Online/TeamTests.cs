/*
 * Plays a leader and a friend in two games on one server and checks what each sees of the other's
 * team actions. The constructor joins both, and Found, AskToJoin and FormOpenTeam bring them to
 * the state that a test starts from. An action in one game shows in the other only after frames
 * have run, so each test lets frames pass between acting and asserting. xUnit builds a new
 * instance for each test, so server, players and team start afresh every time.
 */
using Qorvel.Playtest.Driving;
using Qorvel.Protocol;
using static Qorvel.Game.Tests.Online.OnlineDriving;

namespace Qorvel.Game.Tests.Online;

/// <summary>Two games on the real server.</summary>
public sealed class TeamTests : IDisposable
{
    private readonly SharedServer _server = new();
    private readonly Driver _leader;
    private readonly Driver _friend;

    /// <summary>
    /// The leader joins first; the server field is already set, because field initializers run
    /// before the constructor's body.
    /// </summary>
    public TeamTests() => (_leader, _friend) = (Join("Leader"), Join("Friend"));

    private long TeamId => _leader.Player.TeamId;

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Follows one team through its life, so the steps depend on each other: the friend must be a
    /// member before giving a life, and the kick comes last because it ends the membership that the
    /// rest needs.
    /// </summary>
    [Fact]
    public void AClosedTeamTakesAnApplicantWhoCanThenGiveALifeAndBeKicked()
    {
        Found(teamType: 1);

        // The gift for a first team makes up for its price.
        Assert.Equal((500u, "Poets"), (_leader.Player.CoinCount, _leader.Team.TeamName));
        // The leader's consent is set up before the friend asks, so that the request is accepted
        // as soon as the leader's frames bring it.
        _leader.Events.ListenToEvent<JoinRequestData>(
            ETypeEvent.OnJoinRequest, ask => _leader.Backend.AcceptJoinRequest(ask.ApplicatorId));
        Assert.Equal(TeamStatusCodes.RequestFiled, AskToJoin());
        _leader.Frames(5);

        // The friend was told only that the request was filed, and learns of the acceptance by
        // asking for the team's state. The counter must exist before that question, and told stays
        // 0 if no answer comes.
        var (joined, told) = (_friend.Count(ETypeEvent.OnJoinToPublicTeam), 0L);
        _friend.Ask((_, failed) => _friend.Backend.CheckTeamState(teamId => told = teamId, failed, default));
        _friend.OpenTeamChannel();
        Assert.Equal((TeamId, TeamId, 1), (told, _friend.Player.TeamId, joined.Count));
        Assert.Equal((2, 2), (_leader.Team.TeamMemberCount, _friend.Team.TeamMemberCount));

        // Here too the giver listens before the leader asks. The asker's id comes with the event
        // and decides who gets the life.
        _friend.Events.ListenToEvent<long, string>(
            ETypeEvent.OnAskDonation, (askerId, _) => _friend.Backend.DonateTeamMate(askerId));
        _leader.Backend.TryToAskForLife();
        _server.Frames(5);
        // The gift reaches the leader's profile by being fetched; the same step shows the friend's
        // help counted in the team's total for the week.
        Assert.Equal(Done, _leader.Ask((done, failed) => _leader.Backend.GetNewExtraLives(_ => done(), failed)));
        Assert.Equal(("Friend", 1), (_leader.Player.LiveItems[0].SenderName, _leader.Team.TeamInfo.WeeklyHelps));

        // The 180 asked for ends as 100 in both games. The 0 opens the team, which was founded
        // closed with 1, so the friend no longer sees a private team.
        _leader.Backend.TryEditTeam("Verse", 0, requireLevel: 180);
        _server.Frames(5);
        Assert.Equal((100, 100, false), (_leader.Team.RequireLevel, _friend.Team.RequireLevel, _friend.Team.IsPrivateTeam));

        var friendId = _friend.Player.PlayerId;
        _leader.Backend.TryToKickMember(friendId);
        _server.Frames(5);
        Assert.Equal((1, 0), (_leader.Team.TeamMemberCount, _friend.Team.TeamMemberCount));
        // Both parts must be false: the friend is no member any more, and the friend's channel has
        // closed without the friend doing anything.
        Assert.False(_friend.Player.IsTeamMember || _friend.Channel.IsStarted);
        Assert.Empty(_leader.Errors.Concat(_friend.Errors));
    }

    /// <summary>
    /// 500 coins less the price of 100 leave 400. The saved copy must say the same without an
    /// explicit save, or a game that stopped now would come back with the team and the coins. The
    /// same founding reads 500 in the test above, where Found has also opened the channel.
    /// </summary>
    [Fact]
    public void ATeamsPriceIsSavedAsSoonAsItIsPaid()
    {
        Assert.Equal(
            Done, _leader.Ask((done, failed) => _leader.Backend.TryToCreateTeam("Poets", "", 1, 50, 0, done, failed)));
        _leader.Frames(2);

        Assert.Equal((400u, 400u), (_leader.Player.CoinCount, _leader.SavedProgress.CoinCount));
    }

    [Fact]
    public void TheManualClockWaitsForEveryMessage()
    {
        FormOpenTeam();
        List<string> heard = [];
        _friend.Events.ListenToEvent<string, ChatMessageData>(
            ETypeEvent.OnTextMessageReceived, (name, message) => heard.Add($"{name}: {message.MessageContext}"));
        // Count and last text are checked after every message, so a lost, doubled or late one
        // fails in its own round rather than at the end. Two frames must be enough for each of the
        // 30.
        for (var count = 1; count <= 30; count++)
        {
            _leader.Backend.SendingMessage($"سلام {count}");
            _friend.Frames(2);
            Assert.Equal((count, $"Leader: سلام {count}"), (heard.Count, heard[^1]));
        }
    }

    [Fact]
    public void ALeaderWhoLeavesHasASuccessorAndIsThenTurnedAway()
    {
        FormOpenTeam();
        // Sent on the channel itself instead of through Backend; the reopening below then shows
        // how a game that still tries the old team is treated.
        _leader.Channel.SendMessage(TeamMethods.LeaveTeam).Forget();
        _server.Frames(5);
        Assert.Equal((_friend.Player.PlayerId, 1), (_friend.Team.TeamLeaderId, _friend.Team.TeamMemberCount));

        // Listened to only now, so that the status noted is that of the refused reopening. The
        // refusal, 204, also clears the leader's team id.
        var closedWith = 0;
        _leader.Events.ListenToEvent<int>(ETypeEvent.OnRealTimeServiceStop, status => closedWith = status);
        _leader.OpenTeamChannel();
        Assert.Equal((204, 0), (closedWith, _leader.Player.TeamId));
    }

    [Fact]
    public void StartingALevelClosesTheChannelAndARestartedServerKeepsTheSession()
    {
        FormOpenTeam();
        // Starts at 0, so the first wait needs an announcement that arrives after this point.
        var online = 0;
        _leader.Events.ListenToEvent<int>(ETypeEvent.OnOnlineMemberChanged, count => online = count);
        _server.WaitUntil(() => online == 2);
        _friend.StartLevel();
        _server.WaitUntil(() => online == 1);
        Assert.False(_friend.Channel.IsStarted);

        // The leader's channel drops with the server. Opening it again without a new login or a
        // new request to join works only if the server still knows the session and the team.
        _server.Restart();
        _leader.Frames(3);
        Assert.False(_leader.Channel.IsStarted);
        _leader.OpenTeamChannel();
        Assert.True(_leader.Channel.IsStarted);
    }

    /// <summary>
    /// Brings a player at level 120 with 500 coins. The clock is moved by 10 seconds for each of
    /// those levels, 1200 in all, so a change of the level must change both numbers.
    /// </summary>
    private Driver Join(string name)
    {
        var game = _server.Join(new() { Prepare = new ReturningPlayer(120, 500).Prepare });

        // Long enough ago for the server to count the levels that the player brought.
        _server.Clock.Advance(TimeSpan.FromSeconds(10 * 120));
        Assert.Equal(Done, game.Ask((done, failed) => game.Backend.ApplyNikeName(name, _ => done(), failed)));
        return game;
    }

    private void Found(int teamType)
    {
        Assert.Equal(
            Done, _leader.Ask((done, failed) => _leader.Backend.TryToCreateTeam("Poets", "", 1, 50, teamType, done, failed)));
        _leader.OpenTeamChannel();
    }

    /// <summary>
    /// Searches, then asks to join the first team found, which is the leader's because a test
    /// founds just one. The status tells the kinds apart: Done for an open team, RequestFiled for a
    /// closed one. Founding must come first, or there is no team to take.
    /// </summary>
    private int AskToJoin()
    {
        TeamPrimaryData found = default;
        _friend.Ask((_, failed) => _friend.Backend.TryGetAvailableTeam(teams => found = teams.FoundTeams![0], failed));
        return _friend.Ask((done, failed) => _friend.Backend.TryJoinToTeam(found.TeamId, done, failed));
    }

    /// <summary>
    /// Ends with both players in the team and both channels open; the last frames let each game
    /// hear of the other.
    /// </summary>
    private void FormOpenTeam()
    {
        Found(teamType: 0);
        Assert.Equal(Done, AskToJoin());
        _friend.OpenTeamChannel();
        _server.Frames(5);
    }
}
