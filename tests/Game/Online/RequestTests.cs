/*
 * Pins down the wire format between the game and its server: the paths, headers and bodies of
 * requests, and the status that each kind of answer turns into. The tests call the API or the
 * backend and compare the text of the last request that the scripted server saw; AssertPosted does
 * this for JSON bodies. Further tests check what is held back before sending and which address the
 * connection probes ask.
 */
using System.Globalization;
using Qorvel.Protocol;
using Qorvel.Tests.Shared;
using static Qorvel.Game.Tests.Online.OnlineDriving;

namespace Qorvel.Game.Tests.Online;

public sealed class RequestTests : ScriptedScenario
{
    private const string Json = "Content-Type: application/json | Content-Length:";

    [Fact]
    public void EveryRequestIsSpelledAsTheServerExpects()
    {
        StartOnline();
        var (device, model) = (Game.World.Device.Id, Game.World.Device.Model);
        Assert.Equal(
            $"GET /Authenticate/AutheticateDevice/1.0/{device}/Iran | device: {model} | ShopState: 0 | MarketId: GooglePlay"
            + $" | Group: {Player.PlayerTestIndex}",
            Server.Requests(Authentication).Single().Text);

        // Calling the API directly lets the cases choose ids and tokens freely. Paths escape them:
        // + becomes %2B and / becomes %2F, while @ stays. 1L << 40 is 1099511627776, an id too
        // large for 32 bits, and the five Persian letters take two bytes each, which makes the
        // length 10.
        var api = new CaldraServer(Game.Host.Backend);
        (Func<Task> Send, string Text)[] cases =
        [
            (() => api.AuthenticateByDevice("d", true, "M", -1),
                $"GET /Authenticate/AutheticateDevice/1.0/d/Iran | device: {model} | ShopState: 1 | MarketId: M | Group: "),
            (() => api.AuthenticateByUserName("a+b/c@x.ir", "pw"),
                "GET /Authenticate/LoginAuthentication/1.0/a%2Bb%2Fc@x.ir | Pass: pw"),
            (() => api.LogoutUser("a@x.ir", "pw", 1L << 40, "t"),
                "GET /Authenticate/Logout/1.0/t/1099511627776/a@x.ir | Pass: pw"),
            (() => api.ForgotPassword("a@x.ir", 7, "t"), "GET /Authenticate/ForgotPassword/1.0/t/7/a@x.ir"),
            (() => api.SendNikeName(7, "t", "پرنده"),
                "POST /Authenticate/SetNikeName/1.0/t/7 | Content-Type: text/plain | Content-Length: 10 | پرنده"),
            (() => api.TryToPromotePlayer(7, "t", "AB"),
                "POST /Referral/PromotePlayer/1.0/t/7 | Content-Type: text/plain | Content-Length: 2 | AB"),
            (api.TryToGetLeagueData, "GET /League/LeagueData"),
            (() => api.GetReferralCode("t", 7), "GET /Referral/ReferralCode/1.0/t/7"),
            (() => api.GetReferralReward("t", 7), "GET /Referral/ReferralReward/1.0/t/7"),
            (() => api.PlayerLocalLeaderboard(7, "t"), "GET /Leaderboard/LocalLeaderborad/1.0/t/7"),
            (() => api.TeamLocalLeaderboard(7, "t"), "GET /Leaderboard/TeamLocalLeader/1.0/t/7"),
            (() => api.GetAdsConfig(7, "t"), "GET /Configuration/GetAdsConfig/1.0/t/7"),
            (() => api.JoinTeam(7, 9, "t"), "GET /Team/JoinTeam/1.0/t/7/9"),
            (() => api.LeaveTeam(7, "t"), "GET /Team/LeaveTeam/1.0/t/7"),
            (() => api.CheckTeamState(7, "t"), "GET /Team/CheckTeamState/1.0/t/7"),
            (() => api.TeamMemberInfo(7, 9, "t"), "GET /Team/TeamMemberInfo/1.0/t/7/9"),
            (() => api.TeamFullData(7, 9, "t&u=1"), "GET /Team/TeamFullData?version=1.0&guid=t%26u%3D1&playerId=7&teamId=9"),
            (() => api.AvailableTeams(7, 23, "Iran", "t"), "GET /Team/AvailableTeam/1.0/t/7/23/Iran"),
            (() => api.FindTeams("ب /?#", 7, "t"), "GET /Team/FindTeam/1.0/t/7/%D8%A8%20%2F%3F%23"),
            (() => api.SyncTournamentState(7, "t"), "GET /Tournament/TournamentState?version=1.0&guid=t&playerId=7"),
            (() => api.TeamTournamentBoard(7, "t"), "GET /Tournament/TeamTournament?version=1.0&guid=t&playerId=7"),
            (() => api.StarTournamentBoard(7, "t"), "GET /Tournament/StarTournament?version=1.0&guid=t&playerId=7"),
            (() => api.TournamentReward("Chest", 7, "t"), "GET /Tournament/ChestTournamentReward?version=1.0&guid=t&playerId=7"),
        ];
        Assert.All(cases, each =>
        {
            // Each call is awaited before the next, because the check looks at the last request
            // only.
            Game.Await(each.Send);
            Assert.Equal(each.Text, Server.Requests()[^1].Text);
        });
        Assert.Equal("Team/KickPlayer/1.0/t%2F/7/9/11", api.GetKickPlayerURL("t/", 7, 9, 11));
    }

    [Fact]
    public void BodiesAndSignaturesAreExactWhateverTheCulture()
    {
        // The culture is set before the start so that the first upload, too, is written under it;
        // its digits and separators must not reach a body.
        CultureInfo.CurrentCulture = UnusualCultures.Named("fa-IR");
        StartOnline();
        AssertPosted(
            "/GameData/SyncGameData/1.0/tok | Authorization: xKFBLOADaTBiNTOkKA4xvFHSH78fpvHhF8VyIXI+sJU=",
            """{"playerId":7,"isPowerUpLock":[],"coinCount":500,"powerUpCounts":[2,2,2,2],"levelIndex":23,"leagueLevel":0,"""
            + """ "earnStarts":0,"extraProgress":0,"extraTarget":0,"isBoostLock":false,"teamId":0,"levelsMeta":[]}""".Trim());

        // The league 4 reaches the body through the player, while the call below passes only the
        // level's data.
        Player.SetLeagueIndex(4);
        // The start value is above 2 to the power of 53, so a detour through a double would change
        // its last digits.
        Backend.SendCompleteLeague(new LevelMetaData { LevelId = 9, StartValue = 5250000000000000001 }, null, null);
        AssertPosted(
            "/League/SetLeagueLevel/1.0/tok | Authorization: Dp6GykbvB/5b04mdWILeKpb3D8PeBk5bPyiPGFaD0x8=",
            """{"playerId":7,"leagueLevel":4,"levelIndex":23,"levelMeta":"""
            + """{"data":9,"_levelScore":0,"startValue":5250000000000000001,"endValue":0}}""");

        Backend.GetAllExtraLives(null, null);
        AssertPosted(
            "/Live/AllLives/1.0/tok | Authorization: mBIGPZ8X8OfX3qOkN+fx5DhZqqpnuMykVCoELfGFNbg=",
            """{"playerId":7,"usedIds":[],"usedCounts":0}""");

        // The team type goes out as type here, but as teamType when a team is edited.
        Backend.TryToCreateTeam("n", "d", flagId: 3, requireLevel: 50, teamType: 1, null, null);
        AssertPosted(
            "/Team/CreateTeam/1.0/tok",
            """{"playerId":7,"name":"n","description":"d","requireLevel":50,"flagId":3,"type":1,"zoneId":"Iran"}""");

        Backend.TryEditTeam(9, "d", 1, 137, null, null);
        AssertPosted("/Team/UpdateTeamInfo/1.0/tok", """{"description":"d","teamType":1,"requireLevel":137}""");

        Backend.ContactUs("a@x.ir", "hi", null, null);
        AssertPosted("/Support/Feedback/1.0/tok/7", """{"email":"a@x.ir","content":"hi","marketId":"GooglePlay"}""");

        Backend.TryToSigninPlayer("pw", "0912", "a@x.ir", null, null);
        AssertPosted(
            $"/Authenticate/Signin/1.0/{Game.World.Device.Id}/tok",
            """{"playerId":7,"password":"pw","phoneNumber":"0912","email":"a@x.ir","deviceName":"Desktop","""
            + """ "marketId":"GooglePlay","constacts":[]}""".Trim());

        // The password travels in the Pass header and not in the body.
        Backend.TryToLoginPlayer("a@x.ir", "pw", null, null);
        AssertPosted(
            "/Authenticate/Login/1.0/tok | Pass: pw",
            $$"""{"playerId":7,"email":"a@x.ir","deviceId":"{{Game.World.Device.Id}}","deviceName":"Desktop","""
            + """ "zoneId":"Iran","marketId":"GooglePlay"}""".Trim());
    }

    /// <summary>
    /// A byte order mark takes three bytes, so with hi the length is 5, and it is dropped from the
    /// text. For 250 and 302 the text is the reason phrase, and the redirect is not followed. A
    /// body cut short, 3 bytes of 50, gives 417, and an answer that is not HTTP gives 404.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 5\r\nConnection: close\r\n\r\n\uFEFFhi", 200, "hi")]
    [InlineData("HTTP/1.1 250 Full\r\nContent-Length: 2\r\nConnection: close\r\n\r\nhi", 250, "Full")]
    [InlineData("HTTP/1.1 302 Away\r\nLocation: /elsewhere\r\nConnection: close\r\n\r\n", 302, "Away")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 50\r\n\r\ncut", 417, null)]
    [InlineData("no protocol at all\r\n\r\n", 404, null)]
    [InlineData("", 404, null)]
    public void EveryKindOfAnswerBecomesAStatus(string answer, int status, string? text)
    {
        Start(new() { StartsGame = false });
        Server.AnswerRaw("/", answer);
        var result = Game.Await(() => HttpUtility.GetHttp(Server.Address.AbsoluteUri));

        // A null text is replaced by the actual one, so only the status is compared there.
        Assert.Equal((status, text ?? result.ResultString), (result.ResultCode, result.ResultString));
        Assert.Empty(Server.Requests("elsewhere"));
    }

    [Fact]
    public void WhatWouldBeUnsafeToSendIsNotSent()
    {
        StartOnline();
        var sent = Server.Requests().Length;

        // Assert.Throws is handed no task, so the exception must leave the call itself.
        Assert.Throws<ArgumentException>(() => HttpUtility.GetHttp("http://example.org/").Forget());
        // As a path segment, two dots would lead up to another address.
        Assert.Equal(417, Game.Ask((done, failed) => Backend.SearchTeamByName("..", _ => done(), failed)));
        // The line break would start a header of its own, since the password is sent as one.
        Assert.Equal(417, Game.Ask((done, failed) => Backend.TryToLoginPlayer("a@x.ir", "secret\r\nX: y", done, failed)));
        Assert.Equal(sent, Server.Requests().Length);
        // The refusal must not write the password to the log either.
        Assert.DoesNotContain(Game.Log, line => line.ToString().Contains("secret", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(200, Done, true)]
    [InlineData(204, 204, false)]
    [InlineData(500, 503, false)]
    public void TheProbesAskTheAddressOfTheSetting(int status, int outcome, bool isAvailable)
    {
        Start(new() { Settings = new Dictionary<string, string> { ["Online:ProbeAddress"] = $"{Server.Address}probe" } });
        Server.Refuse("/probe", status);
        var cancelled = new CancellationToken(canceled: true);

        Assert.Equal(outcome, Game.Ask((done, failed) => Backend.CheckInternetConnection(done, failed, default)));
        // A cancelled check ends as Silent for 200 and 204, but a server error still reports 503.
        Assert.Equal(
            status < 400 ? Silent : 503, Game.Ask((done, failed) => Backend.CheckInternetConnection(done, failed, cancelled)));
        // Of the three statuses only 200 counts as available, so 204 does not pass for a
        // connection.
        Assert.Equal(isAvailable, Game.Await(Backend.IsConnectionToBackendAvailable));
    }

    private void AssertPosted(string head, string body)
    {
        // The backend calls are not awaited, so a few frames have to pass before the request is
        // there.
        Game.Frames(3);
        // The length is counted in characters, which equals the bytes sent only while the body is
        // plain ASCII.
        Assert.Equal($"POST {head} | {Json} {body.Length} | {body}", Server.Requests("POST")[^1].Text);
    }
}
