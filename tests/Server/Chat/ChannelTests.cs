/*
 * Runs team chat over real WebSockets, with HTTP calls beside them for joining, leaving and
 * uploading. A test makes a team, connects its devices, and checks what each channel is sent or
 * the code it is closed with. The clock moves only when a test advances it, which governs both the
 * online counts, held back for TeamHub.CountSettles, and the allowances per minute. The server
 * notices a disposed channel in its own time, so ChannelsOpenAsync has to come before the clock is
 * moved.
 */
using System.Net.WebSockets;
using Qorvel.Server.Chat;

namespace Qorvel.Server.Tests.Chat;

public sealed class ChannelTests : ServerTest
{
    [Fact]
    public async Task AStrangerIsRefusedAndAPlayerWithoutATeamIsClosedWith204()
    {
        var (player, other) = (await GuestAsync(), await GuestAsync());

        await Assert.ThrowsAsync<WebSocketException>(() => Channel.OpenAsync(Address, player.Id, "guess"));
        // Another player's genuine token must fail as a guessed one does: a token is good only
        // with its own player's id.
        await Assert.ThrowsAsync<WebSocketException>(() => Channel.OpenAsync(Address, player.Id, other.Token));
        // Here the handshake succeeds and the refusal comes as a close code, unlike the two above.
        using var channel = await player.OpenChannelAsync();
        Assert.Equal("204", await channel.ExpectCloseAsync());
    }

    [Fact]
    public async Task MembersHearOfArrivalsScoresAndDepartures()
    {
        var (teamId, players) = await TeamAsync(1);
        var newcomer = await PlayerAsync("newcomer", level: 30);
        Time.Advance(TimeSpan.FromHours(1)); // for the levels to count in the team's score
        using var leader = await players[0].ConnectAsync();

        Assert.Equal(200, await newcomer.JoinAsync(teamId));
        Assert.Equal(newcomer.Id, (await leader.ExpectAsync<AddMemberData>("AddNewMember")).PlayerId);
        using (var channel = await newcomer.ConnectAsync())
        {
            Assert.Equal(new(teamId, "Cypress", "about", players[0].Id, 77, 0, 0, 50, "Iran", 0), channel.Status.TeamInfo);
            Assert.Equal([newcomer.Id, players[0].Id], channel.Status.Members!.Select(member => member.PlayerId));
            Assert.Equal(2, channel.Status.OnlinePlayers);
            // A changed count is held back until it has settled, so without this step the leader
            // would hear nothing yet.
            Time.Advance(TeamHub.CountSettles);
            Assert.Equal("2", await leader.ExpectAsync("UpdateOnlineCount"));
        }

        // The server must have seen the newcomer go before the clock moves, or the settling time
        // would pass with two still online.
        await ChannelsOpenAsync(1);
        Time.Advance(TeamHub.CountSettles);
        Assert.Equal("1", await leader.ExpectAsync("UpdateOnlineCount"));
        (await newcomer.UploadAsync(level: 30, coins: 5)).Ok();
        (await newcomer.UploadAsync(level: 31)).Ok();
        // The first score heard must carry level 31, so the upload that stayed at level 30 and
        // only added coins must not have sent one.
        Assert.Equal(new(newcomer.Id, 31, 0), await leader.ExpectAsync<MemberScoreData>("UpdateTeamScore"));
    }

    [Fact]
    public async Task TheMembershipRewardIsOwedOncePerPlayer()
    {
        var (_, players) = await TeamAsync(1);
        using var first = await players[0].ConnectAsync();
        using var second = await players[0].ConnectAsync();
        (await players[0].GetAsync("Team/LeaveTeam/{session}")).Ok();
        (await players[0].CreateTeamAsync("Another")).Ok();
        using var third = await players[0].ConnectAsync();

        // The first channel takes the reward. Neither a second channel nor a new team brings it
        // back, so it is tied to the player and not to the membership.
        Assert.Equal([true, false, false], new[] { first, second, third }.Select(channel => channel.Status.HasTeamReward));
        // Two channels of one player are open at this point, and they count as one player online.
        Assert.Equal(1, second.Status.OnlinePlayers);
    }

    [Fact]
    public async Task APlayerHoldsThreeChannelsAndADeviceWhoseChannelWasClosedForAnotherWaitsForRoom()
    {
        var (_, players) = await TeamAsync(2);
        (await players[0].RegisterAsync("leader@example.com", "pomegranate7")).Ok();
        var devices = new List<Device> { players[0] };
        // Three more logins give the account four devices, one more than it may have channels.
        for (var device = 0; device < 3; device++)
        {
            devices.Add(await GuestAsync());
            (await devices[^1].LogInAsync("leader@example.com", "pomegranate7")).Ok();
        }

        using var mate = await players[1].ConnectAsync();
        var channels = new List<Channel>();
        foreach (var device in devices)
            channels.Add(await device.ConnectAsync());
        // The fourth channel pushes out the oldest, which belongs to the first device.
        Assert.Equal("409", await channels[0].ExpectCloseAsync());
        channels[0].Dispose();
        Time.Advance(TeamHub.CountSettles);
        // The leader's three channels count once, and the mate makes two.
        Assert.Equal("2", await mate.ExpectAsync("UpdateOnlineCount"));

        // With three channels still open, the device that was pushed out may not push out another
        // in turn; otherwise two devices could go on closing each other's channels without end.
        using (var again = await devices[0].OpenChannelAsync())
            Assert.Equal("409", await again.ExpectCloseAsync());
        await channels[1].SendAsync("TextMessage", "still here");
        Assert.Equal("still here", (await channels[3].ExpectAsync<ChatMessageData>("TextMessage")).MessageContext);

        channels[1].Dispose();
        // Two channels of the leader and the mate's one remain, which leaves room for the first
        // device.
        await ChannelsOpenAsync(3);
        using var back = await devices[0].ConnectAsync();
        using var restarted = await devices[0].ConnectAsync();
        // A device that connects twice replaces its own earlier channel, although channels[2] is
        // older.
        Assert.Equal("409", await back.ExpectCloseAsync());
        back.Dispose();
        channels.ForEach(channel => channel.Dispose());
        await ChannelsOpenAsync(2);

        // The player stayed online throughout.
        Time.Advance(TeamHub.CountSettles);
        await restarted.SendAsync("TextMessage", "done");
        Assert.Equal("TextMessage", (await mate.ReceiveAsync(withCounts: true))?.MethodName);
    }

    [Fact]
    public async Task APlayerSendsThirtyMessagesAMinuteAndAChannelOpenedAndClosedAgainTellsTheOthersNothing()
    {
        var (_, players) = await TeamAsync(3);
        using var mate = await players[1].ConnectAsync();
        using var sender = await players[0].ConnectAsync();
        Time.Advance(TeamHub.CountSettles);
        // The count of two is read off first, so that any count heard later would have to come
        // from the channels opened below.
        Assert.Equal("2", await mate.ExpectAsync("UpdateOnlineCount"));

        for (var line = 0; line < 40; line++)
            await sender.SendAsync("TextMessage", line);
        for (var line = 0; line < 30; line++)
            Assert.Equal($"{line}", (await mate.ExpectAsync<ChatMessageData>("TextMessage")).MessageContext);
        // The sender hears its own lines too, and these come ahead of the refusal.
        for (var line = 0; line < 30; line++)
            await sender.ExpectAsync("TextMessage");
        Assert.Equal("TextMessage refused with 429", await sender.ExpectAsync("Error"));

        for (var opened = 0; opened < 20; opened++)
            (await players[2].ConnectAsync()).Dispose();
        // Only the mate and the sender are left. Were a channel still closing when the clock
        // moves, a count of three could settle and be sent.
        await ChannelsOpenAsync(2);
        Time.Advance(TimeSpan.FromMinutes(1));
        await sender.SendAsync("TextMessage", "after");

        // With counts included, the very next message must be the chat line, which shows that the
        // twenty short visits were not announced.
        var next = await mate.ReceiveAsync(withCounts: true);
        Assert.Equal(("TextMessage", "after"), (next?.MethodName, WireJson.Read<ChatMessageData>(next!.Value.Data).MessageContext));
    }

    [Fact]
    public async Task JoiningAndLeavingCountAmongTheMessagesThatAPlayerSends()
    {
        var (teamId, players) = await TeamAsync(1);
        using var member = await players[0].ConnectAsync();
        var stranger = await PlayerAsync("stranger");

        var answers = new List<(int, int)>();
        for (var round = 0; round < 20; round++)
            answers.Add((await stranger.JoinAsync(teamId), (await stranger.GetAsync("Team/LeaveTeam/{session}")).Status));
        // A join and a leave cost one message each, so fifteen rounds spend the thirty of a
        // minute, and the last five are refused both ways.
        Assert.Equal([.. Enumerable.Repeat((200, 200), 15), .. Enumerable.Repeat((429, 429), 5)], answers);
        for (var round = 0; round < 15; round++)
        {
            await member.ExpectAsync("AddNewMember");
            await member.ExpectAsync("LeaveTeam");
        }

        Time.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(200, await stranger.JoinAsync(teamId));
        Assert.Equal(stranger.Id, (await member.ExpectAsync<AddMemberData>("AddNewMember")).PlayerId);
    }

    /// <summary>
    /// Direction controls, line separators and other invisible characters vanish without leaving a
    /// space. A non-joiner stays only between the letters of a word, even with a vowel mark after
    /// it, and goes at a word's edge. A combining mark with no letter before it goes too, and so do
    /// the spaces left at either end.
    /// </summary>
    [Theory]
    [InlineData("a\u202Eb\u202Cc", "abc")]
    [InlineData("\u2067سلام\u2069 \u202Dدوست", "سلام دوست")]
    [InlineData("می\u200Cخواهم\u200B", "می\u200Cخواهم")]
    [InlineData("\u200F\u061Cسلام\u200D\uFEFF\U000E0041", "سلام")]
    [InlineData("\u064E\u0651 سَلام \u0651", "سَلام")]
    [InlineData("\u200Cخانه\u200C \u200C\u200Cها", "خانه ها")]
    [InlineData("ب\u200C\u064Eب", "ب\u200C\u064Eب")]
    [InlineData("یک\u2028دو\u2029 \u0301سه", "یکدو سه")]
    public async Task ChatLosesTheCharactersThatShowNothingButTheNonJoinerWithinAWord(string sent, string heard)
    {
        var (_, players) = await TeamAsync(1);
        using var channel = await players[0].ConnectAsync();

        await channel.SendAsync("TextMessage", sent);

        Assert.Equal(heard, (await channel.ExpectAsync<ChatMessageData>("TextMessage")).MessageContext);
    }

    /// <summary>
    /// What remains after the cleaning must show something: spaces and fillers do not count, though
    /// Unicode classes U+3164 as a letter.
    /// </summary>
    [Theory]
    [InlineData("\u200B\u200B\u202E \u200C")]
    [InlineData("\u3164\u3164 \u034F")]
    [InlineData("\U000E0041\U000E0042")]
    public async Task ChatThatShowsNothingIsRefused(string sent)
    {
        var (_, players) = await TeamAsync(1);
        using var channel = await players[0].ConnectAsync();

        await channel.SendAsync("TextMessage", sent);

        await channel.ExpectAsync("Error");
    }

    [Fact]
    public async Task ChatReachesTheWholeTeamAndNoOtherWithItsExactTime()
    {
        var (_, players) = await TeamAsync(2);
        var (_, outsiders) = await TeamAsync(1);
        using Channel sender = await players[0].ConnectAsync(), mate = await players[1].ConnectAsync();
        using var outsider = await outsiders[0].ConnectAsync();

        // One command is split over two frames, which the server has to join before it reads the
        // JSON.
        await sender.SendRawAsync("""{"methodName":"TextMessage",""", last: false);
        await sender.SendRawAsync("\"data\":\"سلام \\\"دوست\\\"\"}");
        // The emoji takes UTF-16 units 500 and 501. The text heard ends at 499, so the cut drops
        // the pair whole and never sends half of it.
        await sender.SendAsync("TextMessage", new string('x', 499) + "🙂 and more");

        foreach (var listener in new[] { sender, mate })
        {
            Assert.Equal(new(players[0].Id, "سلام \"دوست\"", Time.Binary),
                await listener.ExpectAsync<ChatMessageData>("TextMessage"));
            Assert.Equal(new string('x', 499), (await listener.ExpectAsync<ChatMessageData>("TextMessage")).MessageContext);
        }

        // The outsider's first chat line must be its own. The other team's lines were sent earlier
        // and would have been heard before it.
        await outsider.SendAsync("TextMessage", "quiet");
        Assert.Equal("quiet", (await outsider.ExpectAsync<ChatMessageData>("TextMessage")).MessageContext);
    }

    [Fact]
    public async Task TheLatestMessagesOutliveARestartOldestFirstAndNeverBuryAJoinRequest()
    {
        var (owner, applicant) = (await PlayerAsync("owner"), await PlayerAsync("applicant"));
        LetLevelsCount();
        // Type 1 makes the team closed, so joining leaves a request in the history instead of a
        // member.
        await applicant.JoinAsync((await owner.CreateTeamAsync("Closed", type: 1)).Ok<long>());
        using var before = await owner.ConnectAsync();
        for (var line = 0; line < 70; line++)
        {
            if (line % 30 == 0)
                Time.Advance(TimeSpan.FromMinutes(1));
            await before.SendAsync("TextMessage", line);
            await before.ExpectAsync("TextMessage");
        }

        await RestartAsync();

        using var after = await owner.ConnectAsync();
        Assert.Equal(["applicant", .. Enumerable.Range(16, 54).Select(line => $"{line}")], after.History.Select(m => m.Meta));
        Assert.Equal(new MessageContent(EMessageType.Chat, owner.Id, Time.Binary, "69"), after.History[^1]);
    }

    [Fact]
    public async Task ABadCommandGetsAnErrorAndABadEnvelopeEndsOnlyItsOwnChannel()
    {
        var (_, players) = await TeamAsync(2);
        // This channel belongs to a teammate and stays open through the closings below, then
        // serves for the commands.
        using var steady = await players[1].ConnectAsync();

        // Broken JSON and an empty message close with 400, an oversized one with 413. Each case
        // needs a new channel, as the last was closed.
        foreach (var (text, reason) in new[] { ("{broken", "400"), ("", "400"), (new string(' ', 40_000), "413") })
        {
            using var channel = await players[0].ConnectAsync();
            await channel.SendRawAsync(text);
            Assert.Equal(reason, await channel.ExpectCloseAsync());
        }

        (string, string)[] commands =
            [("", ""), ("TeamStatus", "{}"), ("TextMessage", " "), ("KickMember", "x"), ("UpdateTeamInfo", "[")];
        // The same channel answers all five commands, which shows that an error for one does not
        // end it.
        foreach (var (method, data) in commands)
        {
            await steady.SendAsync(method, data);
            await steady.ExpectAsync("Error");
        }
    }
}
