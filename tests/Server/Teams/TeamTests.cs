/*
 * Tests teams from founding to their end, with players who act over HTTP through Device and over
 * the websocket through Channel. Join answers are compared as status codes, while the leader's
 * actions are checked by the messages that come back. Channel messages are read in order, so each
 * test consumes those that precede the one it is about. The clock moves only when a test advances
 * it, which is why time passes before founding, within message limits and after a denial.
 */
namespace Qorvel.Server.Tests.Teams;

public sealed class TeamTests : ServerTest
{
    [Fact]
    public async Task ATeamIsFoundedListedSearchedAndDescribed()
    {
        var (founder, seeker) = (await PlayerAsync("founder", level: 60), await PlayerAsync("seeker"));
        Time.Advance(TimeSpan.FromHours(1)); // for the levels to count in the team's score
        // Without its outer spaces this name has two letters. The names below fail for characters
        // that show nothing or turn the text's direction, or for their length of 26.
        Assert.Equal(204, (await founder.CreateTeamAsync(" ab ")).Status);
        Assert.Equal(204, (await founder.CreateTeamAsync("name\u202E")).Status);
        Assert.Equal(204, (await founder.CreateTeamAsync("\u3164\u3164\u3164")).Status);
        Assert.Equal(204, (await founder.CreateTeamAsync("name\U000E0041")).Status);
        Assert.Equal(204, (await founder.CreateTeamAsync(new string('x', 26))).Status);
        Assert.Equal(204, (await founder.CreateTeamAsync("name", type: 2)).Status);
        Assert.Equal(204, (await founder.CreateTeamAsync("name", badge: -1)).Status);
        // The founder is at level 60 and so cannot demand 100; 253 is also what a player below a
        // team's level gets on joining.
        Assert.Equal(253, (await founder.CreateTeamAsync("name", level: 100)).Status);

        var id = (await founder.CreateTeamAsync(" یاران A b ", type: 1, level: 50)).Ok<long>();

        var summary = new TeamPrimaryData(id, "یاران A b", "about", 50, 77, 1, 60, 0, 1);
        PlayerTeamMemeber[] members = [new(founder.Id, "founder", 60, 0, 0)];
        // Once the founder has a team, another founding gives 252, so the refusals for bad input
        // had to be tried before it.
        Assert.Equal(252, (await founder.CreateTeamAsync("second")).Status);
        Assert.Equal([summary], await ListAsync("AvailableTeam/{session}/50/Iran"));
        // The list is asked for level 49, one below what the team demands, and has nothing to
        // show.
        Assert.Equal(204, (await seeker.GetAsync("Team/AvailableTeam/{session}/49/Iran")).Status);
        // The search is typed with the Arabic form of yeh, with the letter cases swapped and with
        // a space at the end, and must still find the team.
        Assert.Equal([summary], await ListAsync($"FindTeam/{{session}}/{Uri.EscapeDataString("ياران a B ")}"));
        // The path decodes to "%%_". Were these taken as SQL wildcards, the search would return
        // the team.
        Assert.Empty(await ListAsync("FindTeam/{session}/%25%25_"));
        // Compared as JSON text, so that the members are compared by content along with the names
        // and order of the fields.
        Assert.Equal(WireJson.Write(new TeamMembersData(founder.Id, members)),
            (await seeker.GetAsync($"Team/TeamMemberInfo/{{session}}/{id}")).Ok());
        Assert.Equal(WireJson.Write(new TeamFullData(summary, members)),
            (await seeker.GetAsync($"Team/TeamFullData?{{query}}&teamId={id}")).Ok());
        // The seeker's level of 20 is below 50, no team has the next id, and the founder is
        // already in a team.
        Assert.Equal((253, 204, 252), (await seeker.JoinAsync(id), await seeker.JoinAsync(id + 1), await founder.JoinAsync(id)));
        Assert.Equal((id, -1), (await founder.TeamIdAsync(), await seeker.TeamIdAsync()));

        async Task<TeamPrimaryData[]> ListAsync(string path) =>
            (await seeker.GetAsync($"Team/{path}")).Ok<TeamSearchResult>().FoundTeams!;
    }

    [Fact]
    public async Task NeitherTheLeaderNorARushGetsPastFiftyMembers()
    {
        var (teamId, members) = await TeamAsync(1);
        var crowd = await Task.WhenAll(Enumerable.Range(0, 60).Select(_ => GuestAsync()));
        using var leader = await members[0].ConnectAsync();
        await EditAsync(leader, type: 1);
        Assert.All(await Task.WhenAll(crowd.Select(player => player.JoinAsync(teamId))), status => Assert.Equal(202, status));
        // All 60 requests are read off first, so that the answers to the acceptances come next.
        for (var request = 0; request < crowd.Length; request++)
            await leader.ExpectAsync("JoinRequset");

        // The leader and 49 accepted players make 50, so the acceptance at index 49 is the first
        // that finds the team full and is answered by JoinError.
        for (var accepted = 0; accepted < 50; accepted++)
        {
            // A leader sends only so many messages a minute.
            if (accepted % 25 == 0)
                Time.Advance(TimeSpan.FromMinutes(1));
            await leader.SendAsync("AddNewMember", crowd[accepted].Id);
            if (accepted < 49)
                await leader.ExpectAsync("AddNewMember");
        }

        Assert.Equal($"Full&{crowd[49].Id}", await leader.ExpectAsync("JoinError"));
        // The team is opened before anyone leaves, because EditAsync expects its own answer to be
        // the next message and a departure would be announced ahead of it.
        await EditAsync(leader, type: 0);
        (await crowd[0].GetAsync("Team/LeaveTeam/{session}")).Ok();
        // The departure leaves 49 members and one place. Eleven players, 49 to 59, race for it:
        // one gets 200 and ten get 250.
        var answers = await Task.WhenAll(crowd[49..].Select(player => player.JoinAsync(teamId)));
        Assert.Equal([200, .. Enumerable.Repeat(250, 10)], answers.Order());
    }

    [Fact]
    public async Task AClosedTeamsLeaderAcceptsOrDeniesThoseWhoAsked()
    {
        var (owner, welcome, denied) = (await PlayerAsync("owner"), await PlayerAsync("مینا", 33), await PlayerAsync("denied"));
        Time.Advance(TimeSpan.FromHours(1)); // for the levels to count in the team's score
        var teamId = (await owner.CreateTeamAsync("Closed", type: 1)).Ok<long>();
        Assert.Equal((202, 208), (await welcome.JoinAsync(teamId), await welcome.JoinAsync(teamId)));
        using var leader = await owner.ConnectAsync();
        // The request's time can be compared exactly because the clock has stood still since it
        // was made.
        Assert.Equal([new MessageContent(EMessageType.JoinReqeust, welcome.Id, Time.Binary, "مینا")], leader.History);

        // This player has not asked yet, so the leader cannot bring them in.
        await leader.SendAsync("AddNewMember", denied.Id);
        await leader.ExpectAsync("Error");
        Assert.Equal(202, await denied.JoinAsync(teamId));
        Assert.Equal(new(denied.Id, "denied"), await leader.ExpectAsync<JoinRequestData>("JoinRequset"));
        await leader.SendAsync("AddNewMember", welcome.Id);
        Assert.Equal(new(welcome.Id, "مینا", 33, 0), await leader.ExpectAsync<AddMemberData>("AddNewMember"));
        using var member = await welcome.ConnectAsync();
        // The other player's request is still open at this point, so the empty history shows that
        // an ordinary member is not given it.
        Assert.Empty(member.History);
        await leader.SendAsync("DenyJoinRequest", denied.Id);

        Assert.Equal($"{denied.Id}", await leader.ExpectAsync("DenyJoinRequest"));
        Assert.Equal((teamId, -1), (await welcome.TeamIdAsync(), await denied.TeamIdAsync()));
        // A denied player gets 242 until a day has passed, and may then ask again.
        Assert.Equal(242, await denied.JoinAsync(teamId));
        Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal(202, await denied.JoinAsync(teamId));
    }

    /// <summary>
    /// A null second value means that the description is refused. Text made up only of invisible
    /// characters is refused, a plain space is accepted as an empty description, and the joiner
    /// inside the Persian words is kept while the marks at their end are dropped.
    /// </summary>
    [Theory]
    [InlineData("\u200B", null)]
    [InlineData("\u200D\u0651 \uFEFF\U000E0041", null)]
    [InlineData(" ", "")]
    [InlineData("درباره\u200Cی ما\u200F\u200B", "درباره\u200Cی ما")]
    public async Task ADescriptionLosesWhatShowsNothingAndIsRefusedWhenNothingElseIsLeft(string typed, string? kept)
    {
        var leader = await PlayerAsync("leader");
        LetLevelsCount();
        var created = await leader.CreateTeamAsync("Cypress", description: typed);
        Assert.Equal(kept is null ? 204 : 200, created.Status);
        // A refused founding leaves the leader without a team, so one with the default description
        // is made to try the same text as an edit.
        var teamId = kept is null ? (await leader.CreateTeamAsync("Cypress")).Ok<long>() : created.Ok<long>();
        using var channel = await leader.ConnectAsync();
        Assert.Equal(kept ?? "about", channel.Status.TeamInfo.Description);

        await channel.SendAsync("UpdateTeamInfo", WireJson.Write(new NewTeamInfo(typed, 0, 0)));
        if (kept is null)
            await channel.ExpectAsync("Error");
        else
            Assert.Equal(kept, (await channel.ExpectAsync<NewTeamInfo>("UpdateTeamInfo")).Description);
        // Read again over HTTP to see what the team now holds; after a refused edit that is still
        // "about".
        var team = (await leader.GetAsync($"Team/TeamFullData?{{query}}&teamId={teamId}")).Ok<TeamFullData>();
        Assert.Equal(kept ?? "about", team.PrimaryData.TeamDescription);
    }

    [Fact]
    public async Task AnAcceptanceThatComesTooLateSaysWhy()
    {
        var (owner, twice, gone, low) =
            (await PlayerAsync("owner", 60), await PlayerAsync("twice"), await PlayerAsync("gone"), await PlayerAsync("low"));
        // Needed for two foundings, the owner's here and the one by which an applicant slips away
        // later.
        LetLevelsCount();
        var teamId = (await owner.CreateTeamAsync("Closed", type: 1)).Ok<long>();
        foreach (var applicant in new[] { twice, gone, low })
            Assert.Equal(202, await applicant.JoinAsync(teamId));
        using var leader = await owner.ConnectAsync();
        await leader.SendAsync("AddNewMember", twice.Id);
        await leader.ExpectAsync("AddNewMember");
        (await gone.CreateTeamAsync("Other")).Ok();
        // Raised only after the first acceptance, which a demand of level 50 would have stopped
        // for a player at level 20.
        await EditAsync(leader, type: 1, level: 50);

        // All three applicants are at level 20, yet only the last is told "Level", so being in a
        // team already outranks the level as a reason.
        foreach (var (applicant, reason) in new[] { (twice, "Member"), (gone, "OtherTeam"), (low, "Level") })
        {
            await leader.SendAsync("AddNewMember", applicant.Id);
            Assert.Equal($"{reason}&{applicant.Id}", await leader.ExpectAsync("JoinError"));
        }

        // A fresh connection shows that requests accepted or answered with a reason no longer wait
        // in the history.
        using var again = await owner.ConnectAsync();
        Assert.Empty(again.History);
    }

    [Fact]
    public async Task OnlyTheLeaderEditsAndKicksAndOnlyInTheOwnTeam()
    {
        var (teamId, players) = await TeamAsync(2);
        // The outsider leads a team of their own, so the refusals cover reaching into another
        // team.
        var (_, outsiders) = await TeamAsync(1);
        using var leader = await players[0].ConnectAsync();
        using var member = await players[1].ConnectAsync();
        var edit = WireJson.Write(new NewTeamInfo("mine", 1, 0));

        (Channel, string, object)[] refused =
        [
            (member, "KickMember", players[0].Id), (member, "UpdateTeamInfo", edit), (member, "AddNewMember", outsiders[0].Id),
            (member, "DenyJoinRequest", outsiders[0].Id),
            (leader, "KickMember", outsiders[0].Id), (leader, "KickMember", players[0].Id),
        ];
        foreach (var (sender, method, data) in refused)
        {
            await sender.SendAsync(method, data);
            await sender.ExpectAsync("Error");
        }

        Assert.Equal(403, (await players[1].PostAsync("Team/UpdateTeamInfo/{token}", edit)).Status);
        (await players[0].PostAsync("Team/UpdateTeamInfo/{token}", edit)).Ok();
        await leader.SendAsync("KickMember", players[1].Id);
        foreach (var listener in new[] { leader, member })
        {
            // The edit being the next message for both shows that none of the refused attempts was
            // announced to the team.
            Assert.Equal(edit, await listener.ExpectAsync("UpdateTeamInfo"));
            Assert.Equal($"{players[1].Id}", await listener.ExpectAsync("KickMember"));
        }

        await member.ExpectCloseAsync();
        // The kicked player's socket can still send after the server's close has arrived. The
        // leader must receive "alone" next, so this text was not passed on.
        await member.SendAsync("TextMessage", "still here");
        await leader.SendAsync("TextMessage", "alone");
        Assert.Equal("alone", (await leader.ExpectAsync<ChatMessageData>("TextMessage")).MessageContext);
        // The team is closed by now, where a request would normally give 202, but a kicked player
        // gets 241.
        Assert.Equal((-1, 241), (await players[1].TeamIdAsync(), await players[1].JoinAsync(teamId)));
    }

    [Fact]
    public async Task TheSeniorMemberInheritsTheTeamAndItsRequestsAndTheLastOneEndsIt()
    {
        // TeamAsync lets the members join one after another, so players[1] has been in the team
        // longer than players[2].
        var (teamId, players) = await TeamAsync(3);
        var applicant = await PlayerAsync("applicant");
        using (var leader = await players[0].ConnectAsync())
            await EditAsync(leader, type: 1);
        Assert.Equal(202, await applicant.JoinAsync(teamId));
        using var heir = await players[1].ConnectAsync();

        (await players[0].GetAsync("Team/LeaveTeam/{session}")).Ok();
        (await players[2].GetAsync("Team/LeaveTeam/{session}")).Ok();
        await heir.SendAsync("LeaveTeam");

        // The announcement names who left and who leads afterwards; the last departure has 0 for
        // the leader.
        Assert.Equal($"{players[0].Id}&{players[1].Id}", await heir.ExpectAsync("LeaveTeam"));
        // The request was made before the heir connected and is sent to them now because they have
        // become the leader.
        Assert.Equal(applicant.Id, (await heir.ExpectAsync<JoinRequestData>("JoinRequset")).ApplicatorId);
        Assert.Equal($"{players[2].Id}&{players[1].Id}", await heir.ExpectAsync("LeaveTeam"));
        Assert.Equal($"{players[1].Id}&0", await heir.ExpectAsync("LeaveTeam"));
        await heir.ExpectCloseAsync();
        // The same answer as for an id that no team has.
        Assert.Equal(204, await applicant.JoinAsync(teamId));
    }

    private static async Task EditAsync(Channel leader, int type, int level = 0)
    {
        // Waiting for the answer makes sure that the edit is in force before the test goes on to
        // requests that depend on it.
        await leader.SendAsync("UpdateTeamInfo", WireJson.Write(new NewTeamInfo("about", type, level)));
        await leader.ExpectAsync("UpdateTeamInfo");
    }
}
