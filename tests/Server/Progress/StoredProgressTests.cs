using Microsoft.Data.Sqlite;

namespace Qorvel.Server.Tests.Progress;

/// <summary>Whatever the stored rows hold and wherever the clock has been, a game's later wins reach the server.</summary>
public sealed class StoredProgressTests : ServerTest
{
    /// <summary>
    /// The embedded server runs on the device's clock, which its owner may set anywhere and back again, and which a headless
    /// game's own clock, running ahead of the wall, sets back at every start. None of it is damage to tell of.
    /// </summary>
    [Theory]
    [InlineData(3650 * 24 * 3600)]
    [InlineData(-24 * 3600)]
    [InlineData(-3650 * 24 * 3600)]
    [InlineData(-50)]
    public async Task NoJumpOfTheClockStopsLaterWins(int seconds)
    {
        var player = await GuestAsync();
        (await player.UploadAsync(level: 40)).Ok();
        Time.Advance(TimeSpan.FromMinutes(5));
        (await player.UploadAsync(level: 45)).Ok();

        Time.Advance(TimeSpan.FromSeconds(seconds));
        (await player.UploadAsync(level: 46)).Ok();
        Time.Advance(TimeSpan.FromSeconds(-seconds + 60));
        (await player.UploadAsync(level: 47)).Ok();
        Time.Advance(TimeSpan.FromSeconds(60));
        (await player.UploadAsync(level: 48)).Ok();

        Assert.Equal(48, (await player.StoredAsync()).LevelIndex);
    }

    /// <summary>Spare levels spent by one upload still come back only with the time to play them after the clock went back.</summary>
    [Fact]
    public async Task AClockGoneBackGivesNoMoreSpareLevelsThanOneUpload()
    {
        var player = await GuestAsync();
        (await player.UploadAsync(level: 40)).Ok();
        (await player.UploadAsync(level: 50)).Ok();

        Time.Advance(TimeSpan.FromDays(-1));
        Assert.Equal(400, (await player.UploadAsync(level: 51)).Status);
        Time.Advance(TimeSpan.FromSeconds(100));
        (await player.UploadAsync(level: 60)).Ok();
        Assert.Equal(400, (await player.UploadAsync(level: 61)).Status);
        Assert.Equal(2, Log.Lines.Count);
        Log.Lines.Clear();
    }

    [Fact]
    public async Task APlayerMadeWhileTheClockWasAheadIsCountedFromWhenItCameBack()
    {
        Time.Advance(TimeSpan.FromDays(3650));
        var player = await PlayerAsync("ahead", level: 20);
        Time.Advance(TimeSpan.FromDays(-3650));
        (await player.AuthenticateAsync()).Ok();

        Time.Advance(TimeSpan.FromHours(1));
        var board = (await player.GetAsync("Leaderboard/LocalLeaderborad/{session}")).Ok<LeaderboardResult<PlayerLeaderboard>>();
        Assert.Equal(20, Assert.Single(board.LocalItems!).Value);
    }

    /// <summary>
    /// A cell that no upload writes is told of once, and reads as what fits; a level or league beyond its range as its least, so
    /// that the game's own progress goes up.
    /// </summary>
    [Theory]
    [InlineData("league", "-5")]
    [InlineData("level", "900")]
    [InlineData("level", "1099511627776")]
    [InlineData("level", "0")]
    [InlineData("coins", "-7")]
    [InlineData("stars", "-3")]
    [InlineData("stars", "1099511627776")]
    [InlineData("progress_at", "9223372036854775807")]
    [InlineData("progress_ahead", "-1")]
    [InlineData("progress_ahead", "9223372036854775807")]
    public async Task ACellOutOfRangeIsToldOfOnceAndTheNextUploadReplacesIt(string column, string value)
    {
        var player = await PlayerAsync("sara", level: 43);
        Time.Advance(TimeSpan.FromHours(1));
        await RestartAsync(() => Change($"UPDATE players SET {column} = {value} WHERE id = {player.Id}"));

        var copy = await player.StoredAsync();
        Assert.True(copy.LevelIndex <= 43 && copy.LeagueLevel == 0 && copy.EarnedStars is >= 0 and <= 39 && copy.CoinCount <= 100);
        Assert.Contains($"\"{column}\"", Assert.Single(Log.Lines));
        Log.Lines.Clear();

        (await player.UploadAsync(new PlayerServerData { PlayerId = player.Id, LevelIndex = 44, CoinCount = 9, EarnedStars = 15 }))
            .Ok();
        copy = await player.StoredAsync();
        Assert.Equal((44, 9u, 15, 0), (copy.LevelIndex, copy.CoinCount, copy.EarnedStars, copy.LeagueLevel));
    }

    [Fact]
    public async Task ADeviceWhoseGuestIsGoneBecomesANewGuestThatTakesTheGamesProgress()
    {
        var player = await PlayerAsync("sara", level: 43);
        var id = player.Id;
        await RestartAsync(() => Change("DELETE FROM players"));

        var copy = await player.StoredAsync();
        Assert.Equal((id, 1), (copy.PlayerId, copy.LevelIndex));
        Assert.Contains("missing", Assert.Single(Log.Lines));
        Log.Lines.Clear();
        (await player.UploadAsync(level: 44)).Ok();
        Assert.Equal(44, (await player.StoredAsync()).LevelIndex);
        Assert.Empty(Log.Lines);
    }

    [Fact]
    public async Task AnAccountWhosePlayerIsGoneSignsInAsThatPlayerMadeAnew()
    {
        var player = await PlayerAsync("sara", level: 43);
        var credential = (await player.RegisterAsync("sara@example.com", "a long password")).Ok();
        var id = player.Id;
        await RestartAsync(() => Change("DELETE FROM players"));

        var copy = (await player.AuthenticateAsync("sara@example.com", credential)).Ok<AuthenticationResult>().PlayerServerData;
        Assert.Equal((id, 1), (copy.PlayerId, copy.LevelIndex));
        Assert.Contains("missing", Assert.Single(Log.Lines));
        Log.Lines.Clear();
        (await player.UploadAsync(level: 44)).Ok();
        Assert.Equal(44, (await player.AuthenticateAsync("sara@example.com", credential)).Ok<AuthenticationResult>()
            .PlayerServerData.LevelIndex);
        Assert.Empty(Log.Lines);
    }

    [Fact]
    public async Task ADatabaseClosedToItsOwnerIsOpenedAgainInOneLine()
    {
        var player = await PlayerAsync("sara", level: 43);
        var path = Path.Combine(Folder, "server.db");
        if (OperatingSystem.IsWindows())
            return;

        File.SetUnixFileMode(path, UnixFileMode.None);
        await RestartAsync();

        Assert.Equal(43, (await player.StoredAsync()).LevelIndex);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        Assert.Contains("server.db", Assert.Single(Log.Lines));
        Log.Lines.Clear();
    }

    /// <summary>Edits the stopped server's database as its owner might by hand, with no foreign keys checked.</summary>
    private void Change(string sql)
    {
        using var db = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=false;Foreign Keys=False");
        db.Open();
        using var command = new SqliteCommand(sql, db);
        command.ExecuteNonQuery();
    }
}
