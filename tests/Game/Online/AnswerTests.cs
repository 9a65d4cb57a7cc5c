/*
 * Runs the online service's operations against scripted answers and checks both the reported
 * outcome and that the player is unchanged. Operations gives every call the same shape, a done and
 * a failed callback, and Game.Ask turns these into one number: Done, the failure's status, or
 * Silent when neither is heard. The tables pair an operation's name with a body and the number
 * expected. The later tests cover timing: progress replaced while a request is under way, a
 * callback that throws, and a life used during a report.
 */
using Qorvel.Protocol;
using static Qorvel.Game.Tests.Online.OnlineDriving;

namespace Qorvel.Game.Tests.Online;

/// <summary>What the online service makes of odd, late and unusable answers.</summary>
public sealed class AnswerTests : ScriptedScenario
{
    /// <summary>
    /// The key is also the path handed to Server.Answer, so odd spellings such as SetNikeName must
    /// stay or the scripted answer would not be found. The lambdas drop whatever a success callback
    /// delivers, and the two team queries also drop the first argument of their failure callback.
    /// </summary>
    private static readonly Dictionary<string, Action<IOnlineService, Action, Action<int>>> Operations = new()
    {
        ["SetLeagueLevel"] = (online, done, failed) => online.SendCompleteLeague(default, _ => done(), failed),
        ["Signin"] = (online, done, failed) => online.TryToSigninPlayer("pw", "", "a@x.ir", (_, _) => done(), failed),
        ["Login"] = (online, done, failed) => online.TryToLoginPlayer("a@x.ir", "pw", done, failed),
        ["Logout"] = (online, done, failed) => online.TryToLogoutPlayer(done, failed),
        ["SetNikeName"] = (online, done, failed) => online.ApplyNikeName("n", _ => done(), failed),
        ["CreateTeam"] = (online, done, failed) => online.TryToCreateTeam("n", "", 0, 0, 0, done, failed),
        ["JoinTeam"] = (online, done, failed) => online.TryJoinToTeam(9, done, failed),
        ["LeaveTeam"] = (online, done, failed) => online.TryLeaveTeam(done, failed),
        ["CheckTeamState"] = (online, done, failed) => online.CheckTeamState(_ => done(), failed, default),
        ["FindTeam"] = (online, done, failed) => online.SearchTeamByName("n", _ => done(), failed),
        ["TeamMemberInfo"] = (online, done, failed) =>
            online.GetTeamMemberInfo(9, (_, _) => done(), (_, status) => failed(status)),
        ["TeamFullData"] = (online, done, failed) => online.GetTeamFullData(9, (_, _) => done(), (_, status) => failed(status)),
        ["LocalLeaderborad"] = (online, done, failed) => online.GetLocalPlayerBoard(_ => done(), failed),
        ["NewLives"] = (online, done, failed) => online.GetNewExtraLives(_ => done(), failed),
        ["UseLives"] = (online, done, failed) => online.SyncUsedLives(_ => done(), failed),
        ["ReferralReward"] = (online, done, failed) => online.CheckReferralReward(_ => done(), failed),
        ["ReferralCode"] = (online, done, failed) => online.RetriveReferralCode(done, failed),
        ["GetAdsConfig"] = (online, done, failed) => online.TryToCheckAdsConfig(_ => done(), failed),
        ["TournamentState"] = (online, done, failed) => online.CheckTournamentState(_ => done(), failed),
        ["StarTournament"] = (online, done, failed) => online.GetStarTournamentBoard(_ => done(), failed),
        ["TeamTournament"] = (online, done, failed) => online.GetTeamTournamentBoard(_ => done(), failed),
        ["ChestTournament"] = (online, done, failed) =>
            online.TryClaimTournamentReward(ETournamentType.Chest, (_, _) => done(), failed),
        ["NoTournament"] = (online, done, failed) =>
            online.TryClaimTournamentReward((ETournamentType)3, (_, _) => done(), failed),
        ["Remote"] = (online, done, failed) => online.TryToSyncRemoteConfigs<RemoteConfigsData>(_ => done(), failed),
    };

    [Fact]
    public void OddAnswersEndAsPromisedAndChangeNothing()
    {
        // Reading the table: a status such as 406 or 500 is passed on as it is, and 202 counts as
        // a failure of JoinTeam. A 200 whose body cannot be used becomes 417, as with "40000" for
        // SetLeagueLevel. An empty body is fine for LeaveTeam, which reads nothing from it, but
        // not for Signin, which needs one.
        StartOnline();
        (string Operation, int Status, string Body, int Outcome)[] cases =
        [
            ("SetLeagueLevel", 200, "<html>", 417),
            ("SetLeagueLevel", 200, "-1", 417),
            ("SetLeagueLevel", 200, "40000", 417),
            ("Signin", 200, "", 417),
            ("Login", 200, "{}", 417),
            ("Login", 200, """{"playerCookie":{"playerId":8}}""", 417),
            ("Login", 200, """{"session":{"playerCookie":{"playerId":8,"sessionToken":"t"}}}""", 417),
            ("Login", 200, """{"playerCookie":{"sessionToken":"secret" oops""", 417),
            ("Logout", 500, "", 500),
            ("SetNikeName", 406, "", 406),
            ("CreateTeam", 200, "0", 417),
            ("JoinTeam", 202, "", 202),
            ("LeaveTeam", 200, "", Done),
            ("LeaveTeam", 500, "", 500),
            ("CheckTeamState", 200, "none", 417),
            ("FindTeam", 200, "[", 417),
            ("TeamMemberInfo", 200, """{"leaderId":0,"teamMembers":[]}""", Silent),
            ("TeamFullData", 200, "{}", 417),
            ("TeamFullData", 200, """{"primaryData":{"teamId":8}}""", Silent),
            ("LocalLeaderborad", 200, "{}", 417),
            ("LocalLeaderborad", 200, """{"localItems":[{"rank":{"value":1}}]}""", 417),
            ("LocalLeaderborad", 200, """{"localItems":[]}""", Done),
            ("NewLives", 200, "null", 417),
            ("UseLives", 200, "", 417),
            ("ReferralReward", 200, "15", 417),
            ("GetAdsConfig", 200, "", Silent),
            ("TournamentState", 200, "", Done),
            ("StarTournament", 200, "", Silent),
            ("TeamTournament", 200, "{}", 417),
            ("TeamTournament", 200, "[]", 417),
            ("ChestTournament", 200, "many", Done),
            ("ChestTournament", 200, "", Silent),
            ("NoTournament", 200, "7", Silent),
            ("Remote", 200, "", 417),
        ];
        Assert.All(cases, each =>
        {
            // Scripted again in each round, so a case meets its own body and status even when its
            // operation occurred before.
            Server.Answer($"/{each.Operation}", each.Body, each.Status);
            Assert.Equal(each.Outcome, Game.Ask((done, failed) => Operations[each.Operation](Backend, done, failed)));
            // Compared after every case, so the first answer that leaks into the player is named
            // by its own row. A team id of -1 stands for no team.
            Assert.Equal((7, 23, 500u, -1), (Player.PlayerId, Player.GetCurrentLevel, Player.CoinCount, Player.TeamId));
            Assert.Equal(("", ""), (Player.Email, Player.PlayerNikeName));
        });
        // One Login body above is cut off right after the token "secret". The log may report the
        // failure but must not quote the token.
        Assert.DoesNotContain(Game.Log, line => line.ToString().Contains("secret", StringComparison.Ordinal));
        Assert.Throws<NotImplementedException>(() => Backend.GetTeamInfo(9, null, null));
    }

    /// <summary>Whatever the request, an answer of another shape fails it, as an answer that never came would.</summary>
    [Fact]
    public void AnAnswerOfAnotherShapeFailsEveryRequestThatReadsARecord()
    {
        StartOnline();
        // These operations read a JSON record or a code. Calls that expect a bare number or no
        // body at all are left to the table above.
        string[] operations =
        [
            "Login", "FindTeam", "TeamMemberInfo", "TeamFullData", "LocalLeaderborad", "NewLives", "ReferralReward", "GetAdsConfig",
            "TournamentState", "StarTournament", "TeamTournament", "ReferralCode",
        ];
        string[] bodies =
        [
            "{}", "[]", "null", "\"text\"", "<html><body>Gateway</body></html>", """{"a":{"b":{"c":1}}}""", """{"items":""",
            """{"playerCookie":{"playerId":1e999}}""", """{"localItems":{"playerId":7}}""", """{"foundTeams":[{"x":[]}]}""",
        ];
        // Letters alone are a referral code.
        var cases = operations.SelectMany(operation => bodies.Select(body => (operation, body))).Where(each => each is not ("ReferralCode", "null"));
        // Twelve operations times ten bodies, less the one excluded pair, make 119 cases.
        Assert.All(cases, each =>
        {
            Server.Answer($"/{each.operation}", each.body);
            // Emptied before each request, so a code wrongly taken from a body would show in the
            // last value compared below.
            Player.SetReferralCode("");
            Assert.Equal(417, Game.Ask((done, failed) => Operations[each.operation](Backend, done, failed)));
            Assert.Equal(
                (7, "tok", 23, 500u, -1, ""),
                (Player.PlayerId, Player.SessionToken, Player.GetCurrentLevel, Player.CoinCount, Player.TeamId, Player.ReferralCode));
        });
        // 119 unreadable answers do not cost the session: a bad body fails its own request and
        // nothing more.
        Assert.True(Backend.IsPlayerAuthenticted);
        Assert.Single(Game.Log, line => line.Message.Contains("no more of them are told of", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("SetLeagueLevel", "12", Silent)]
    [InlineData("CreateTeam", "9", Silent)]
    [InlineData("JoinTeam", "", Silent)]
    [InlineData("Signin", "credential", Silent)]
    [InlineData("NewLives", """{"liveItems":[{"liveId":"a"}]}""", Silent)]
    [InlineData("LocalLeaderborad", """{"localItems":[]}""", Done)]
    public void AnAnswerDoesNotWriteIntoProgressThatReplacedItsOwn(string operation, string body, int outcome)
    {
        StartOnline();
        Server.Answer($"/{operation}", body);

        // The reset is called straight after the request, so the answer belongs to progress that
        // has been replaced by the time it is handled. An answer meant for that progress is
        // dropped without a callback, while the board, which writes nothing to the player, still
        // reports Done.
        Assert.Equal(outcome, Game.Ask((done, failed) =>
        {
            Operations[operation](Backend, done, failed);
            Backend.ResetServices().Forget();
        }));
        // CreateTeam's "9" would otherwise show up here as the team id, and the lives answer as a
        // count of 1.
        Assert.Equal((500u, -1, "", 0), (Player.CoinCount, Player.TeamId, Player.Email, Player.LiveCounts));
    }

    [Fact]
    public void AnErrorInASuccessCallbackIsLoggedAndReportedAsAFailure()
    {
        StartOnline();
        Server.Answer("/SetNikeName", "");

        // The server's answer is good and the exception comes from the caller's own callback. The
        // caller still hears an outcome, 417, rather than nothing.
        Assert.Equal(
            417, Game.Ask((_, failed) => Backend.ApplyNikeName("n", _ => throw new InvalidOperationException("oops"), failed)));
        Assert.Contains("oops", Assert.Single(Game.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void AnUnreadableLivesAnswerIsLoggedWithWhatWasWrongInIt()
    {
        StartOnline();
        // The liveId is a number where the game expects text, which makes the whole answer
        // unreadable.
        Server.Answer("/NewLives", """{"liveItems":[{"liveId":1}]}""");

        Assert.Equal(417, Game.Ask((done, failed) => Backend.GetNewExtraLives(_ => done(), failed)));
        // The log line must name the field, so that whoever reads it can find the faulty part of
        // the answer.
        Assert.Contains(Game.Errors, line => line.Contains("NewExtraLives Error : ", StringComparison.Ordinal)
            && line.Contains("liveId", StringComparison.Ordinal));
    }

    [Fact]
    public void ALifeUsedDuringAReportWaitsForTheNext()
    {
        StartOnline();
        Server.Answer("/UseLives", "");
        // Two lives are stored and "a", at index 0, is used before the report, so there is one id
        // to send.
        Player.AddNewExtraLives([new("a", 8, "x"), new("b", 8, "x")]);
        Player.RemoveExtraLive(0);

        Assert.Equal(Done, Game.Ask((done, failed) =>
        {
            // The second removal runs while the report is under way. "b" has moved up to index 0
            // by then, so this uses "b".
            Backend.SyncUsedLives(_ => done(), failed);
            Player.RemoveExtraLive(0);
        }));
        // The body names only "a" with a count of 1: the ids were fixed when the report was made.
        Assert.Equal(
            """{"playerId":7,"usedIds":["a"],"usedCounts":1}""", Server.Requests("POST /Live/UseLives/1.0/tok").Single().Body);
        // A successful report removes the ids it sent and no others. If it cleared the whole list,
        // the use of "b" would never reach the server.
        Assert.Equal(["b"], Player.UsedLiveIds());
    }
}
