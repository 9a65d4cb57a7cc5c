/*
 * Plays the server's end of the team channel over a real WebSocket and checks what the game sends,
 * how it applies messages and when it ends the channel. The constructor brings the game online and
 * notes stops and online counts in _heard, to which one test adds further events. Connect must
 * come first, as it sets the _peer through which Send, SendFrame, Receive and CloseAndDeliver
 * work. Sent messages take effect when the game runs frames, so tests use PlayUntil or
 * CloseAndDeliver before they compare _heard.
 */
using System.Net.WebSockets;
using System.Text;
using Qorvel.Protocol;

namespace Qorvel.Game.Tests.Online;

/// <summary>The team channel against a peer that may misbehave.</summary>
public sealed class ChannelTests : ScriptedScenario
{
    /// <summary>
    /// Player 7 is the game's own and 8 leads the team. The levels 23 and 10 and the league 30
    /// enter the team score checked further down.
    /// </summary>
    private const string Status = """
        {"teamInfo":{"teamId":9,"leaderId":8},"teamMembers":[
        {"playerId":7,"name":"Me","levelIndex":23},{"playerId":8,"name":"Boss","levelIndex":10,"leagueIndex":30,"helps":4}]}
        """;

    /// <summary>
    /// The events in the order they arrived. xUnit creates a new instance for each test, so the
    /// list starts empty.
    /// </summary>
    private readonly List<string> _heard = [];
    private WebSocket _peer = null!;

    public ChannelTests()
    {
        StartOnline();
        Game.Events.ListenToEvent<int>(ETypeEvent.OnRealTimeServiceStop, status => _heard.Add($"stop {status}"));
        Game.Events.ListenToEvent<int>(ETypeEvent.OnOnlineMemberChanged, count => _heard.Add($"online {count}"));
    }

    [Fact]
    public void MessagesGoOutInOrderAsTextFramesAndAStopDropsThoseThatWait()
    {
        // Queued before any connection and dropped by the reset that follows. Otherwise it would
        // be the first frame received below, sent in the name of another account.
        Backend.SendingMessage("of the last account");
        Game.Await(Backend.ResetServices);
        // Also queued before the connection but after the reset, so it must go out first. The
        // Persian letters and the quote check the encoding: letters stay as they are and the quote
        // is escaped.
        Backend.SendingMessage("سلام \"");
        Connect();
        // 1L << 40 is 1099511627776, too large for an int, and must arrive with all its digits.
        Backend.RejectJoinRequest(1L << 40);
        // The level 49 goes out as 0. The data is JSON inside a JSON string, hence the escaped
        // quotes in the expected frame.
        Backend.TryEditTeam("d", 1, 49);
        Game.Channel.SendMessage(TeamMethods.LeaveTeam).Forget();

        Assert.Equal("GET /ws?PlayerId=7&SessionToken=tok&AppVersion1.0", Server.Requests("/ws").Single().Line);
        Assert.Equal("""Text {"methodName":"TextMessage","data":"سلام \""}""", Receive());
        Assert.Equal("""Text {"methodName":"DenyJoinRequest","data":"1099511627776"}""", Receive());
        Assert.Equal(
            """Text {"methodName":"UpdateTeamInfo","data":"{\"description\":\"d\",\"teamType\":1,\"requireLevel\":0}"}""",
            Receive());
        Assert.Equal("""Text {"methodName":"LeaveTeam","data":""}""", Receive());

        Game.Await(Game.Channel.StopService);
        // The peer receives a close frame without a reason, and a stop asked for by the game
        // itself is announced as 417.
        Assert.Equal(("Close ", "stop 417"), (Receive(), _heard.Single()));
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void UnknownMethodsAreSkippedAndAllThatCameBeforeACloseIsDelivered()
    {
        Connect();
        // No event is expected for this method, and it must not end the channel either.
        Send("JoinRequest", "1");
        // One message split over two frames and made more than 10,000 characters long. The game
        // has to join the parts before reading it as "online 1".
        SendFrame($$"""{"padding":"{{new string('x', 10_000)}}","methodName":"UpdateOnlineCount",""", isLast: false);
        SendFrame(""" "data":"1"}""");
        for (var count = 2; count <= 100; count++)
            Send("UpdateOnlineCount", $"{count}");

        // A close reason that is a number becomes the stop's status. It must be announced after
        // all hundred counts, although the close may arrive while they still wait.
        CloseAndDeliver("401");
        Assert.Equal([.. Enumerable.Range(1, 100).Select(count => $"online {count}"), "stop 401"], _heard);
        Assert.Empty(Game.Errors);
    }

    [Theory]
    [InlineData("not JSON")]
    [InlineData("""{"methodName":"TeamStatus","data":"{oops"}""")]
    [InlineData("""{"methodName":"AddNewMember","data":""}""")]
    public void AnUnreadableMessageEndsTheChannelBeforeTheNextIsHandled(string frame)
    {
        Connect();
        // The valid message follows at once, so it may already have arrived when the bad one is
        // handled. Hearing only the stop shows that it was not delivered.
        SendFrame(frame);
        Send("UpdateOnlineCount", "1");
        Game.PlayUntil(() => _heard.Count > 0);

        Assert.Equal(["stop 417"], _heard);
        Assert.Single(Game.Errors);
        Assert.False(Game.Channel.IsStarted);
    }

    [Fact]
    public void TheFirstMembershipsRewardIsSavedAsSoonAsItIsCredited()
    {
        Connect();
        // Adds hasReward to the front of the shared status text instead of keeping a second copy
        // of it.
        Send("TeamStatus", Status.Replace("{\"teamInfo\"", "{\"hasReward\":true,\"teamInfo\"", StringComparison.Ordinal));
        Game.PlayUntil(() => Player.CoinCount > 500);

        // 500 coins plus a reward of 100. The save is compared without any further wait, so it
        // must be written along with the credit.
        Assert.Equal((600u, 600u), (Player.CoinCount, Game.SavedProgress.CoinCount));
    }

    [Fact]
    public void AnEndlessMessageEndsTheChannel()
    {
        Connect();
        // One byte over the limit, as each 'x' is one byte in UTF-8, in a frame that leaves the
        // message open. The game has to stop by size, since the end never comes.
        SendFrame(new string('x', SocketHandler.MaxMessageBytes + 1), isLast: false);
        Game.PlayUntil(() => _heard.Count > 0);

        Assert.Equal(["stop 417"], _heard);
        Assert.Contains("bytes", Assert.Single(Game.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void MessagesKeepTheTeamInStepAndAreAnnounced()
    {
        var events = Game.Events;
        // The team id is read while the event is handled, so the team must be stored before the
        // event is raised. A second equal status raises "synced" alone, because the player is
        // already in the team.
        events.ListenToEvent(ETypeEvent.OnJoinToPublicTeam, () => _heard.Add($"joined {Player.TeamId}"));
        events.ListenToEvent<PlayerSocialData>(ETypeEvent.OnSocialDataSynced, _ => _heard.Add("synced"));
        events.ListenToEvent<AddMemberData>(ETypeEvent.OnUserAdded, member => _heard.Add($"added {member.PlayerId}"));
        events.ListenToEvent(ETypeEvent.OnTeamTypeChanged, () => _heard.Add("retyped"));
        events.ListenToEvent<long, string>(ETypeEvent.OnUserLeave, (id, name) => _heard.Add($"left {id} {name}"));
        events.ListenToEvent<long, string>(ETypeEvent.OnUserKicked, (id, name) => _heard.Add($"kicked {id} {name}"));
        events.ListenToEvent<long, string>(ETypeEvent.OnAskDonation, (id, name) => _heard.Add($"asks {id} {name}"));
        events.ListenToEvent<long, long, int>(
            ETypeEvent.OnPlayerDonated, (to, by, place) => _heard.Add($"gift {to} {by} {place}"));
        events.ListenToEvent<string, long>(ETypeEvent.OnAcceptJoinError, (reason, id) => _heard.Add($"refused {reason} {id}"));
        events.ListenToEvent<long>(ETypeEvent.OnDenyJoinRequest, id => _heard.Add($"denied {id}"));
        events.ListenToEvent<NotificationMessageData>(
            ETypeEvent.OnNotificationReceived, notice => _heard.Add(notice.MessageContext));
        // The score adds levels and leagues. After the update it is 24 + 10 + 99 for the levels
        // and 1 + 30 for the leagues, 164 in all; a league reset leaves 133. The member added
        // twice counts once.
        events.ListenToEvent(ETypeEvent.OnMemberScoreUpdate, () => _heard.Add($"score {Game.Team.TeamInfo.Score}"));
        events.ListenToEvent(ETypeEvent.OnLeagueReset, () => _heard.Add($"score {Game.Team.TeamInfo.Score}"));
        events.ListenToEvent(
            ETypeEvent.OnTeamHelpsReset, () => _heard.Add($"helps {Game.Team.TeamMembers.Sum(each => each.PlayerHelps)}"));
        (string Method, string Data, string? Heard)[] script =
        [
            ("TeamStatus", Status, "joined 9|synced"),
            ("TeamStatus", Status, "synced"),
            ("AddNewMember", """{"playerId":5,"name":"New","levelScore":99}""", "added 5"),
            ("AddNewMember", """{"playerId":5,"name":"New","levelScore":99}""", "added 5"),
            ("AddNewMember", """{"playerId":0}""", null),
            ("DonateMember", "7&8", "gift 7 8 1"),
            ("DonateMember", "7&66", null),
            ("AskDonation", "8", "asks 8 Boss"),
            ("DonateError", "StorageLimit", "asks -2 "),
            ("DonateError", "storagelimit", null),
            ("JoinError", "Full&4", "refused Full 4"),
            ("JoinError", "&4", null),
            ("DenyJoinRequest", "4", "denied 4"),
            ("NotificationMessage", """{"context":"news"}""", "news"),
            ("NotificationMessage", """{"context":""}""", ""),
            ("NotificationMessage", " ", null),
            ("NotificationMessage", "{}", ""),
            ("UpdateTeamScore", """{"playerId":7, "levelScore":24,"leagueScore":1}""", "score 164"),
            ("LeagueReset", "", "score 133"),
            ("HelpsReset", "", "helps 0"),
            ("UpdateTeamInfo", """{"description":"d","teamType":1,"requireLevel":50}""", null),
            ("KickMember", "x", null),
            ("KickMember", "66", "kicked 66 "),
            ("LeaveTeam", "8", null),
            ("LeaveTeam", "8&0", null),
            ("LeaveTeam", "8&5", "left 8 Boss"),
            ("AddNewMember", """{"playerId":6,"name":"سارا"}""", "added 6"),
            ("KickMember", "6", $"kicked 6 {CPersianConverter.ToPersian("سارا")}"),
        ];
        Connect();
        // In the script, null means that no event may follow, while an empty string is an event
        // with empty text. Donations from strangers and reasons without text are ignored. "8&5"
        // says that 8 leaves and 5 leads from then on, so "8" alone and "8&0" change nothing.
        foreach (var (method, data, _) in script)
            Send(method, data);

        CloseAndDeliver("bye");
        // A '|' in the script separates two events caused by one message. The stop is 417 because
        // "bye" is not a number.
        Assert.Equal([.. script.SelectMany(line => line.Heard?.Split('|') ?? []), "stop 417"], _heard);
        // Of the players added, 5 remains; 8 has left and 6 was kicked.
        Assert.Equal([5, 7], Game.Team.TeamMembers.Select(member => member.PlayerId));
        Assert.Equal((5, 50), (Game.Team.TeamLeaderId, Game.Team.RequireLevel));
        var score = script.First(line => line.Method == "UpdateTeamScore").Data;
        // The script's text has a space after its first comma. Finding it unchanged shows that the
        // log holds the message as received, not written anew.
        Assert.Contains(Game.Log, line => $"{line}".Contains(score, StringComparison.Ordinal));
        Assert.Empty(Game.Errors);
    }

    [Theory]
    [InlineData("LeaveTeam", "7&0")]
    [InlineData("KickMember", "7")]
    public void NothingThatFollowsThePlayersOwnDepartureIsHandled(string method, string data)
    {
        Connect();
        Send("TeamStatus", Status);
        Send(method, data);
        // These messages are sent right behind the departure, so some may already wait in the game
        // when the channel ends.
        for (var count = 1; count <= 20; count++)
            Send("UpdateOnlineCount", $"{count}");

        Game.PlayUntil(() => !Game.Channel.IsStarted);
        // Runs on after the channel has ended, so a message delivered late would still be heard.
        Game.Wait(1);

        Assert.DoesNotContain(_heard, line => line.StartsWith("online", StringComparison.Ordinal));
        Assert.False(Player.IsTeamMember);
        Assert.Empty(Game.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatArrivedForReplacedProgressIsDropped(bool hasStarted)
    {
        Connect(runsFrames: hasStarted);
        Send("TeamStatus", Status);
        // Waits in real time, without running a frame, until the message has reached the game but
        // is not yet handled. The reset then has to discard it.
        Assert.True(SpinWait.SpinUntil(() => ((RealTimeService)Game.Channel).Traffic.ToGames == 1, TimeSpan.FromSeconds(30)));
        Game.Await(Backend.ResetServices);

        Assert.False(Player.IsTeamMember);
    }

    [Fact]
    public void AFailedConnectionIsReportedWithoutItsAddress()
    {
        Game.OpenTeamChannel();
        Server.Dispose();
        // The first attempt is refused by the running server and gives 401; this one finds no
        // server and gives 404.
        Game.OpenTeamChannel();

        Assert.Equal(["stop 401", "stop 404"], _heard);
        // The channel's address contains the session token, so an error text quoting that address
        // would put the token into the log.
        Assert.DoesNotContain(Game.Log, line => $"{line}".Contains("SessionToken", StringComparison.Ordinal));
    }

    [Fact]
    public void AStopGivesUpAConnectionThatHangs()
    {
        Server.Hang("/ws");
        Game.Channel.StartService(7, "tok", "1.0", default);
        // The connection attempt gets no answer, so StopService must cancel it rather than wait
        // for it to finish.
        Game.Await(Game.Channel.StopService);

        Assert.False(Game.Channel.IsStarting || Game.Channel.IsStarted);
        Assert.Empty(Game.Errors);
    }

    /// <summary>
    /// Bounds every wait on the peer to 30 seconds, so a lost frame fails the test instead of
    /// blocking it. A task that failed throws here.
    /// </summary>
    private static void Finish(Task task) => Assert.True(task.Wait(TimeSpan.FromSeconds(30)));

    private void Connect(bool runsFrames = true)
    {
        // The server has to be ready to accept before the game connects. With runsFrames false the
        // connection is made but no frame is run, so what arrives stays unhandled.
        var accepted = Server.AcceptChannel();
        Game.Channel.StartService(7, "tok", "1.0", default);
        if (runsFrames)
            Game.OpenTeamChannel();

        Finish(accepted);
        _peer = accepted.Result;
    }

    /// <summary>
    /// The data is itself a string, so a JSON payload is encoded a second time inside the message.
    /// </summary>
    private void Send(string method, string data) => SendFrame(WireJson.Write(new RealTimeMessage(method, data)));

    /// <summary>
    /// With isLast false the message stays open, and the next frame continues it.
    /// </summary>
    private void SendFrame(string text, bool isLast = true) =>
        Finish(_peer.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, isLast, default));

    private void CloseAndDeliver(string reason)
    {
        // CloseOutputAsync sends the close without waiting for the reply. The frames that handle
        // the waiting messages and the close run on the next line.
        Finish(_peer.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, reason, default));
        Game.PlayUntil(() => !Game.Channel.IsStarted);
    }

    private string Receive()
    {
        // Reads one frame of at most 1024 bytes; a longer message would come back cut. A close
        // frame has no content and reads as "Close " with the space.
        var buffer = new byte[1024];
        var frame = _peer.ReceiveAsync(new ArraySegment<byte>(buffer), default);
        Finish(frame);
        return $"{frame.Result.MessageType} {Encoding.UTF8.GetString(buffer, 0, frame.Result.Count)}";
    }
}
