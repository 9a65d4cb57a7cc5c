/*
 * Checks which progress the server takes from a game and what it gives back. Uploads and finished
 * league levels draw on one allowance: a level for every ten seconds, and ten to spare that come
 * back only with time once they are spent. A refusal answers 400, leaves the stored progress as it
 * was and is logged, up to a limit for each player and hour. The tests move Time to set the
 * allowance, then read the result through StoredAsync or, for the ranking, through the two boards.
 */
namespace Qorvel.Server.Tests.Progress;

public sealed class ProgressTests : ServerTest
{
    [Fact]
    public async Task AnUploadIsAnsweredEmptyAndGivesOnlyItsCounters()
    {
        var player = await GuestAsync();
        var upload = new PlayerServerData
        {
            PlayerId = player.Id,
            CoinCount = 777,
            PowerUpCounts = [5, 0, 7],
            LevelIndex = 851,
            LeagueLevel = 2,
            EarnedStars = 45,
            IsPowerUpLock = [false, false, false, false],
            TeamId = 99,
            LevelsMeta = [.. Enumerable.Repeat(new LevelMetaData(11, 0, DateTime.UnixEpoch), 3000)],
        };

        Assert.Equal("", (await player.UploadAsync(upload)).Ok());

        var copy = await player.StoredAsync();
        // The 45 stars sent come back as 39 and the missing fourth hint count as 2. The team and
        // the boost lock are the server's own to tell, so the claimed team 99 reads as -1.
        Assert.Equal((777u, 851, 2, 39), (copy.CoinCount, copy.LevelIndex, copy.LeagueLevel, copy.EarnedStars));
        Assert.Equal([5, 0, 7, 2], copy.PowerUpCounts!);
        Assert.Equal((true, -1), (copy.IsBoostLock, copy.TeamId));
    }

    [Fact]
    public async Task HintsOpenAtTheLevelsAtWhichTheGameOpensThem()
    {
        var player = await GuestAsync();
        // Each character is one hint, L while locked. The first opens at 3, the second at 15 and
        // the third at 50, and the level just before each is tried too.
        foreach (var (level, locks) in new[] { (2, "LLL-"), (3, "-LL-"), (14, "-LL-"), (15, "--L-"), (49, "--L-"), (50, "----") })
        {
            // An hour allows 360 levels, so the leap of 34 from 15 to 49 is not refused as too
            // fast.
            Time.Advance(TimeSpan.FromHours(1));
            (await player.UploadAsync(level)).Ok();
            Assert.Equal(locks, string.Concat((await player.StoredAsync()).IsPowerUpLock!.Select(locked => locked ? 'L' : '-')));
        }
    }

    [Fact]
    public async Task ALaggingUploadSetsNothingBack()
    {
        var player = await GuestAsync();
        (await player.UploadAsync(level: 851, coins: 500, league: 6)).Ok();

        (await player.UploadAsync(level: 851, coins: 450, league: 5)).Ok();
        (await player.UploadAsync(level: 300, coins: 10)).Ok();

        // At an equal level the later coins win, 450 over 500, while the league keeps its highest
        // value. The upload at level 300 is answered with success but changes nothing, not even
        // the coins.
        var copy = await player.StoredAsync();
        Assert.Equal((851, 450u, 6), (copy.LevelIndex, copy.CoinCount, copy.LeagueLevel));
    }

    [Fact]
    public async Task AFinishedLeagueLevelAnswersTheNextOneEvenWhenRepeated()
    {
        var player = await GuestAsync();
        Assert.Equal("850&1.0&2", (await player.GetAsync("League/LeagueData")).Ok());

        // Finishing a level answers the one after it, and the repeated 2 must answer 3 again
        // without a further gain.
        foreach (var (finished, next) in new[] { (1, "2"), (2, "3"), (2, "3") })
        {
            var body = WireJson.Write(new PlayerLeagueData(player.Id, 851, finished, default));
            Assert.Equal(next, (await player.SignedAsync("League/SetLeagueLevel/{token}", body)).Ok());
        }

        // No upload was made, so the stored 851 came with the finished league level itself.
        var copy = await player.StoredAsync();
        Assert.Equal((851, 3), (copy.LevelIndex, copy.LeagueLevel));
    }

    /// <summary>
    /// 852 is one past the highest level taken, 700 is too low for a league level, and a hint count
    /// must lie between 0 and 99,999. The rows at level 5 stay within the ten spare levels from 1,
    /// so their coins or hint alone must get them refused.
    /// </summary>
    [Theory]
    [InlineData(32767, 268435455u, 0, 0)]
    [InlineData(852, 100u, 0, 0)]
    [InlineData(700, 100u, 11, 0)]
    [InlineData(5, 10_000_001u, 0, 0)]
    [InlineData(5, 100u, 0, -1)]
    [InlineData(5, 100u, 0, 100_000)]
    public async Task NoUploadGetsPastWhatAGameCanSend(int level, uint coins, int league, int hint)
    {
        var player = await PlayerAsync("forger", level: 1);
        var forged = new PlayerServerData
        {
            PlayerId = player.Id,
            LevelIndex = level,
            CoinCount = coins,
            LeagueLevel = league,
            PowerUpCounts = [hint],
        };

        Assert.Equal(400, (await player.UploadAsync(forged)).Status);

        var copy = await player.StoredAsync();
        Assert.Equal((1, 0, 100u), (copy.LevelIndex, copy.LeagueLevel, copy.CoinCount));
        var line = Assert.Single(Log.Lines);
        Assert.Contains($"Progress of player {player.Id} refused", line);
        Assert.All([player.Token, player.DeviceId], secret => Assert.DoesNotContain(secret, line));
        Log.Lines.Clear();
    }

    /// <summary>Refused uploads cost a stranger nothing, so the log tells only so many of one player's an hour.</summary>
    [Fact]
    public async Task ThePlayersRefusalsAreToldOnlySoOftenAnHour()
    {
        var (forger, other) = (await GuestAsync(), await GuestAsync());
        for (var upload = 0; upload < 40; upload++)
            Assert.Equal(400, (await forger.UploadAsync(level: 5, league: 3)).Status);

        var lines = Log.Lines.ToArray();
        // Forty refusals leave ten lines, and the tenth is the one saying that the rest go untold.
        Assert.Equal(10, lines.Length);
        Assert.Single(lines, line => line.Contains("not told within the hour", StringComparison.Ordinal));
        Assert.Contains("not told within the hour", lines[^1]);
        Assert.Equal(400, (await other.UploadAsync(level: 5, league: 3)).Status);
        Time.Advance(TimeSpan.FromHours(1));
        Assert.Equal(400, (await forger.UploadAsync(level: 5, league: 3)).Status);
        // The ten from before, one for the other player, who has a count of their own, and one for
        // the forger once the hour is over.
        Assert.Equal(12, Log.Lines.Count);
        Log.Lines.Clear();
    }

    [Fact]
    public async Task LevelsComeNoFasterThanTheyCanBePlayedSinceTheLastUpload()
    {
        var player = await GuestAsync();
        (await player.UploadAsync(level: 300)).Ok();

        // 311 is eleven levels on, one more than the spare ten. 310 spends them all, so the next
        // 100 seconds allow ten and no more: 320, but not 321.
        Assert.Equal(400, (await player.UploadAsync(level: 311)).Status);
        (await player.UploadAsync(level: 310)).Ok();
        Time.Advance(TimeSpan.FromSeconds(100));
        Assert.Equal(400, (await player.UploadAsync(level: 321)).Status);
        (await player.UploadAsync(level: 320)).Ok();

        // 36,000 seconds allow 3,600 levels, enough for the 531 up to 851 and the 2,000 of the
        // league together.
        Time.Advance(TimeSpan.FromHours(10));
        (await player.UploadAsync(level: 851, league: 2000)).Ok();
        Assert.Equal((851, 2000), ((await player.StoredAsync()).LevelIndex, (await player.StoredAsync()).LeagueLevel));
        Assert.Equal(2, Log.Lines.Count);
        Log.Lines.Clear();
    }

    /// <summary>The levels that one upload may bring beyond the time played are not given again to each of many.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task LevelsSplitOverManyUploadsComeNoFasterThanInOne(bool inTheLeague)
    {
        var player = await GuestAsync();
        (await player.UploadAsync(level: inTheLeague ? 851 : 300)).Ok();

        // Reads the stored progress before each try, so a try after a refusal asks for the same
        // next level again and not for one further on.
        async Task<int> GainOneAsync()
        {
            var stored = await player.StoredAsync();
            if (!inTheLeague)
                return (await player.UploadAsync(stored.LevelIndex + 1)).Status;

            var finished = WireJson.Write(new PlayerLeagueData(player.Id, 851, stored.LeagueLevel, default));
            return (await player.SignedAsync("League/SetLeagueLevel/{token}", finished)).Status;
        }

        var answers = new List<int>();
        for (var upload = 0; upload < 15; upload++)
            answers.Add(await GainOneAsync());
        Time.Advance(TimeSpan.FromSeconds(50));
        for (var upload = 0; upload < 7; upload++)
            answers.Add(await GainOneAsync());

        // The ten spare levels pass and five tries fail; 50 seconds then earn five more, and the
        // last two fail. That makes 300 + 15 = 315, or league level 15 from 0.
        int[] expected = [.. Enumerable.Repeat(200, 10), .. Enumerable.Repeat(400, 5), .. Enumerable.Repeat(200, 5), 400, 400];
        Assert.Equal(expected, answers);
        var copy = await player.StoredAsync();
        Assert.Equal(inTheLeague ? (851, 15) : (315, 0), (copy.LevelIndex, copy.LeagueLevel));
        // Five refusals and then two, still under the ten lines at which the log stops telling.
        Assert.Equal(7, Log.Lines.Count);
        Log.Lines.Clear();
    }

    [Fact]
    public async Task AFirstUploadBringsAnyLevelButTheLeagueWaitsForTheTimeToPlayIt()
    {
        var player = await GuestAsync();

        Assert.Equal(400, (await player.UploadAsync(level: 851, league: 400)).Status);
        // 3,880 seconds allow 388 + 10 = 398 league levels, two short of 400, and the 20 seconds
        // below supply them. The refused tries must not use up any of that time, or the last
        // upload would fail too.
        Time.Advance(TimeSpan.FromSeconds(3880));
        Assert.Equal(400, (await player.UploadAsync(level: 851, league: 400)).Status);
        Time.Advance(TimeSpan.FromSeconds(20));
        (await player.UploadAsync(level: 851, league: 400)).Ok();
        Log.Lines.Clear();
    }

    [Fact]
    public async Task AFinishedLeagueLevelIsTakenOnlyFromWhereThePlayerStands()
    {
        var player = await GuestAsync();
        (await player.UploadAsync(level: 851, league: 5)).Ok();
        Time.Advance(TimeSpan.FromSeconds(50));

        // The upload spent five of the ten spare levels and 50 seconds earned five more, so the
        // league can rise by ten, from 5 to 15. Finishing 16 would lead to 17 and is refused,
        // while finishing 14 leads to 15.
        foreach (var finished in new[] { 32766, 16 })
        {
            var body = WireJson.Write(new PlayerLeagueData(player.Id, 851, finished, default));
            Assert.Equal(400, (await player.SignedAsync("League/SetLeagueLevel/{token}", body)).Status);
        }

        var next = WireJson.Write(new PlayerLeagueData(player.Id, 851, 14, default));
        Assert.Equal("15", (await player.SignedAsync("League/SetLeagueLevel/{token}", next)).Ok());
        Assert.Equal(15, (await player.StoredAsync()).LeagueLevel);
        Assert.Equal(2, Log.Lines.Count);
        Log.Lines.Clear();
    }

    [Fact]
    public async Task BoardsRankTheBestHundredOfThoseWithAName()
    {
        const string playerBoard = "Leaderboard/LocalLeaderborad/{session}", teamBoard = "Leaderboard/TeamLocalLeader/{session}";
        // This player stays at 800 throughout, so a board that let the nameless in would show a
        // score missing from the expected ones.
        var nameless = await GuestAsync();
        (await nameless.UploadAsync(level: 800)).Ok();
        Assert.Equal("""{"localItems":[]}""", (await nameless.GetAsync(playerBoard)).Ok());
        Assert.Equal("""{"localItems":[]}""", (await nameless.GetAsync(teamBoard)).Ok());

        // These are 102 players, two more than a board holds. WhenAll returns results in the order
        // of its tasks, so players[0] is the one at level 20.
        var players = await Task.WhenAll(Enumerable.Range(20, 102).Select(level => PlayerAsync($"p {level}", level)));
        LetLevelsCount();
        var teams = await Task.WhenAll(players.Select(async p => (await p.CreateTeamAsync($"t {p.Id}", badge: 5)).Ok<long>()));
        // Four hours allow 1,440 levels, more than the 831 levels and 200 league levels that
        // players[0] gains next.
        Time.Advance(TimeSpan.FromHours(4));
        (await players[0].UploadAsync(level: 851, league: 200)).Ok();

        var rows = (await nameless.GetAsync(playerBoard)).Ok<LeaderboardResult<PlayerLeaderboard>>().LocalItems!;
        var teamRows = (await nameless.GetAsync(teamBoard)).Ok<LeaderboardResult<TeamLeaderboard>>().LocalItems!;
        // A score adds the league to the level, 851 + 200 = 1051. The other 101 players stand at
        // 21 to 121 and compete for 99 places, so 21 and 22 drop out. Each team has one member, so
        // both boards show the same scores.
        int[] scores = [1051, .. Enumerable.Range(23, 99).Reverse()];
        Assert.Equal(scores, rows.Select(row => row.Value));
        Assert.Equal(scores, teamRows.Select(row => row.TeamScore));
        Assert.Equal(new PlayerLeaderboard(players[0].Id, "p 20", 5, 851, 200, $"t {players[0].Id}"), rows[0]);
        Assert.Equal(new TeamLeaderboard(teams[0], $"t {players[0].Id}", 1051, 5), teamRows[0]);
    }
}
