/*
 * Pins the JSON that WireJson exchanges for the protocol records: key spelling, key order,
 * defaults and what reading refuses. Most tests pass a record or a literal text through WireJson
 * and compare the result with an exact string or value, so a renamed key or a reordered member
 * fails here. The last two tests leave the JSON form aside: one checks values that records compute
 * from their fields, the other how HashUtillity picks a key by player id and signs a body. The
 * only shared state is one read-only level and its JSON, which must be changed together.
 */
using System.Text;
using System.Text.Json;
using Qorvel.Protocol;

namespace Qorvel.Server.Tests.Wire;

public sealed class RecordTests
{
    /// <summary>
    /// The JSON of Level below. Its startValue lies above 2^53, so a detour through a double would
    /// lose the final 1 and fail the comparison.
    /// </summary>
    private const string Meta = """{"data":851,"_levelScore":70,"startValue":5250000000000000001,"endValue":0}""";

    private static readonly LevelMetaData Level = new() { LevelId = 851, LevelScore = 70, StartValue = 5250000000000000001 };

    [Fact]
    public void KeysKeepTheirSpellingAndOrderWhateverTheConstructorsOrder()
    {
        Check(new CreateTeamData(7, "سرو", "d", 3, 50, 1, "Iran"),
            """{"playerId":7,"name":"سرو","description":"d","requireLevel":50,"flagId":3,"type":1,"zoneId":"Iran"}""");
        Check(new PlayerLeagueData(7, 120, 4, Level),
            $$"""{"playerId":7,"leagueLevel":4,"levelIndex":120,"levelMeta":{{Meta}}}""");
        Check(new PlayerLeaderboard(7, "n", 3, 20, 1, "t"),
            """{"playerId":7,"playerName":"n","levelIndex":20,"leagueIndex":1,"flageId":3,"teamName":"t"}""");
        Check(new TeamLeaderboard(2, "t", 90, 3), """{"id":2,"name":"t","value":90,"flageId":3}""");
        // The key here is requierLevel, unlike requireLevel in CreateTeamData; both spellings are
        // part of the format.
        Check(new PlayerTeamData(2, "t", "d", 7, 3, 50, 1, 90, "z", 4),
            """{"teamId":2,"teamName":"t","leaderId":7,"description":"d","requierLevel":50,"teamFlagId":3,"teamType":1"""
            + ""","teamZoneId":"z","teamScore":90,"weeklyHelps":4}""");
        Check(new PlayerTeamMemeber(7, "n", 20, 1, 4), """{"playerId":7,"name":"n","levelIndex":20,"leagueIndex":1,"helps":4}""");
        // The message type travels as a number: Chat is 0.
        Check(new MessageContent(EMessageType.Chat, 7, 9, "hi"), """{"type":0,"senderId":7,"createTime":9,"meta":"hi"}""");
        Check(new ChatMessageData(7, "hi", 9), """{"ownerId":7,"context":"hi","createTime":9}""");
        Check(new PaymentVerification("m", 5, "a"), """{"amount":5,"merchantID":"m","authority":"a"}""");
        Check(new PaymentItem("a", "gold1", 2000), """{"auth":"a","itemId":"gold1","price":2000}""");
        Check(new TeamTournamentItem(2, "t", 90, 3), """{"id":2,"name":"t","score":90,"flag":3}""");

        // Checks both directions against the same text. The second assertion relies on value
        // equality, so a record holding an array would fail it unless it defines its own equality.
        static void Check<T>(T record, string json)
        {
            Assert.Equal(json, WireJson.Write(record));
            Assert.Equal(record, WireJson.Read<T>(json));
        }
    }

    [Fact]
    public void AbsentTextsAndListsAreWrittenEmpty()
    {
        Assert.Equal("""{"playerId":7,"usedIds":[],"usedCounts":0}""", WireJson.Write(new PlayerUsedLivesData(7)));
        // ErrorCode is set to 200 yet has no key in the output: it stays out of the JSON.
        Assert.Equal("""{"reward":0,"referralCode":""}""", WireJson.Write(new ReferralResult { ErrorCode = 200 }));
        // A default value has run no constructor, so its list is still unset and must nevertheless
        // come out as [].
        Assert.Equal("""{"enableState":false,"adsItems":[]}""", WireJson.Write(default(AdsServerConfig)));
        Assert.Equal(
            """{"playerId":7,"isPowerUpLock":[],"coinCount":0,"powerUpCounts":[],"levelIndex":0,"leagueLevel":0,"earnStarts":0"""
            + $$""","extraProgress":0,"extraTarget":0,"isBoostLock":false,"teamId":0,"levelsMeta":[{{Meta}}]}""",
            WireJson.Write(new PlayerServerData { PlayerId = 7, LevelsMeta = [Level] }));
    }

    [Fact]
    public void ReadingIgnoresUnknownKeysAndTellsAnAbsentListFromAnEmptyOne()
    {
        // Three near misses: requireLevel is not this record's requierLevel, TeamType differs in
        // case, and a null name counts as absent. Only teamId is taken; the rest stays 0 or empty.
        var team = WireJson.Read<PlayerTeamData>("""{"teamId":2,"requireLevel":50,"TeamType":1,"teamName":null}""");

        Assert.Equal(new PlayerTeamData(2, "", "", 0, 0, 0, 0, 0, "", 0), team);
        Assert.False(WireJson.Read<TeamMembersData>("""{"leaderId":5}""").IsValid);
        Assert.True(WireJson.Read<TeamMembersData>("""{"leaderId":5,"teamMembers":[]}""").IsValid);
        Assert.Equal("", WireJson.Read<AuthenticationResult>("{}").PlayerCookie.SessionToken);
        // Neither spelling sets ErrorCode, so a reply's body cannot supply it.
        Assert.Equal(0, WireJson.Read<ReferralResult>("""{"errorCode":200,"ErrorCode":200}""").ErrorCode);
        // Empty text, a null literal, the wrong kind of root, markup and a fraction for a whole
        // number must all end in a JsonException or a type derived from it.
        Assert.All(["", "null", "[]", "<html>", """{"playerId":1.5}"""],
            text => Assert.ThrowsAny<JsonException>(() => WireJson.Read<PlayerServerData>(text)));
    }

    [Fact]
    public void DerivedValuesFollowTheirFields()
    {
        var noon = new DateTime(2026, 3, 4, 12, 0, 0, DateTimeKind.Utc);
        var request = new MessageContent(EMessageType.DonateRequest, 1, 0, """{"donatorsId":[3,9]}""");
        // 8197 reads back as 5 from Data.
        var level = new LevelMetaData(8192 + 5, 30, noon);
        level.SetEndLevelData(noon.AddMinutes(1), 70);
        // Member 2 (levelIndex 20, leagueIndex 25) must sort before member 1 (30 and 0), so a
        // higher levelIndex alone does not come first.
        PlayerTeamMemeber[] members = [new(1, "", 30, 0, 0), new(2, "", 20, 25, 0)];
        // One number packs a reward: the amount above the low 16 bits, the kind within them.
        // 13107203 gives amount 200 and kind 3, which reads as PowerUp2.
        var stars = new StarTournamentData(null, [(200 << 16) | 3], false, false);

        Assert.Equal((5, 70, noon.AddMinutes(1)), (level.Data, level.LevelScore, DateTime.FromBinary(level.EndValue)));
        Assert.Equal([2, 1], members.Order().Select(member => member.PlayerId));
        // Ids already listed in donatorsId may not donate again: 9 is refused, 4 is allowed.
        // Without donate data anyone may.
        Assert.Equal([false, true], new long[] { 9, 4 }.Select(id => MessageContent.CanDonate(id, request.DonateData)));
        Assert.True(MessageContent.CanDonate(9, null));
        // The result is in seconds since the stored date: one hour gives 3600.
        Assert.Equal(3600, new PlayerSocialData { DonateDate = noon.ToBinary() }.LastDonateDate(noon.AddHours(1)));
        Assert.Equal((ERewardType.PowerUp2, 200), (stars.GetReward(0), stars.GetRewardAmount(0)));
    }

    [Fact]
    public void TheLastDigitOfTheIdChoosesTheKeyThatSignsTheExactBytes()
    {
        // Ten keys, the one at index d being the digit d sixteen times, so each last digit has its
        // own.
        var keys = new HashUtillity([.. Enumerable.Range(0, 10).Select(digit => new string((char)('0' + digit), 16))]);
        var body = Encoding.UTF8.GetBytes("""{"playerId":127}""");
        const string signature = "27fkHg+NsdcmnGd7cy0KRKcN7FRbOuMLOpEnoexlGQA=";

        Assert.Equal(signature, HashUtillity.Sign(keys.GetValidationCode(127), body));
        // The signature was made for id 127, but id 7 ends in the same digit and shares its key.
        // The stream stands at 3, so validation must read the body from its start to match.
        Assert.True(keys.HashValidation(new MemoryStream(body) { Position = 3 }, signature, 7));
        Assert.False(keys.HashValidation(new MemoryStream(body), signature, 8));
        Assert.Throws<FormatException>(() => new HashUtillity(["00"]));
    }
}
