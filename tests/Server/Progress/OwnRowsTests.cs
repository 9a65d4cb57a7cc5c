/*
 * Checks that the server mends its own tables after rows, columns or cells were taken away or
 * spoilt by hand. The tests sign a player in, damage the database through Change, either during a
 * restart or while the server runs, and read the player back through ordinary requests. A repair
 * must be told in a single log line; where a test clears the log and later finds it empty, the
 * repair has lasted.
 */
namespace Qorvel.Server.Tests.Progress;

/// <summary>Rows and columns that a hand took away or emptied are mended in one line, and the player keeps id and progress.</summary>
public sealed class OwnRowsTests : ServerTest
{
    [Fact]
    public async Task AGuestWhoseDeviceRowIsGoneIsKnownAgainByThatDevice()
    {
        var player = await PlayerAsync("sara", level: 43);
        var id = player.Id;
        // With the sessions gone as well, no earlier session can stand in for the missing device
        // row.
        await RestartAsync(() => Change("DELETE FROM sessions; DELETE FROM devices"));

        var copy = await player.StoredAsync();
        Assert.Equal((id, 43), (copy.PlayerId, copy.LevelIndex));
        Assert.Contains("devices", Assert.Single(Log.Lines));
        Log.Lines.Clear();
        (await player.UploadAsync(level: 44)).Ok();
        Assert.Equal((id, 44), ((await player.StoredAsync()).PlayerId, (await player.StoredAsync()).LevelIndex));
        Assert.Empty(Log.Lines);
    }

    /// <summary>A code is drawn until one is free, which must end even when the row to hold it has gone.</summary>
    [Theory]
    [InlineData("Referral/ReferralCode/{session}")]
    [InlineData("GameData/SyncGameData/{token}")]
    [InlineData("Leaderboard/LocalLeaderborad/{session}")]
    public async Task APlayerWhoseRowGoesWhileSignedInIsMadeAnewAtTheNextRequest(string path)
    {
        var player = await PlayerAsync("sara", level: 43);
        // No restart follows, so the server meets the loss in the middle of a request and not
        // while starting.
        Change("DELETE FROM players");

        var reply = path.StartsWith("GameData", StringComparison.Ordinal)
            ? await player.UploadAsync(level: 44)
            : await player.GetAsync(path);
        reply.Ok();

        // A read beside the writers cannot make the row again; the next request that may write does, in the same one line.
        var reads = path.StartsWith("Leaderboard", StringComparison.Ordinal);
        Assert.Equal(reads ? 0 : 1, Log.Lines.Count(line => line.Contains("missing", StringComparison.Ordinal)));
        (await player.UploadAsync(level: 45)).Ok();
        Assert.Contains("missing", Assert.Single(Log.Lines));
        Log.Lines.Clear();

        (await player.UploadAsync(level: 46)).Ok();
        Assert.Equal((player.Id, 46), ((await player.StoredAsync()).PlayerId, (await player.StoredAsync()).LevelIndex));
        Assert.Empty(Log.Lines);
    }

    /// <summary>Each column of a player that a hand may drop or empty; "hints" empty reads as a new player's, told apart.</summary>
    [Theory]
    [InlineData("stars", "0")]
    [InlineData("coins", "100")]
    [InlineData("name", "''")]
    [InlineData("progress_ahead", "0")]
    [InlineData("referral_coins", "0")]
    public async Task AColumnDroppedOrEmptiedIsMendedInOneLineAtTheNextStart(string column, string stored)
    {
        // Both rounds run on one database, so the second drops a column that the first round's
        // repair has already been through.
        foreach (var emptied in new[] { true, false })
        {
            var player = await PlayerAsync($"sara{emptied}", level: 43);
            await RestartAsync(() =>
            {
                if (emptied)
                    EmptyColumn(column);
                else
                    Change($"ALTER TABLE players DROP COLUMN {column}");
            });

            var copy = await player.StoredAsync();
            Assert.Equal((player.Id, 43), (copy.PlayerId, copy.LevelIndex));
            Assert.Contains($"players.{column}", Assert.Single(Log.Lines));
            Log.Lines.Clear();
            // quote returns the value as an SQL literal, so NULL, 0 and an empty text stay
            // distinct in the string that is compared.
            Assert.Equal(stored, Read($"SELECT quote({column}) FROM players WHERE id = {player.Id}"));
            (await player.UploadAsync(level: 44)).Ok();
            // An empty log after this second start shows that the repair was stored and need not
            // be made again.
            await RestartAsync();
            Assert.Equal(44, (await player.StoredAsync()).LevelIndex);
            Assert.Empty(Log.Lines);
        }
    }

    [Fact]
    public async Task ANullWrittenWhileRunningIsReadAsItsLeastAndStoredInOneLine()
    {
        var player = await PlayerAsync("sara", level: 43);
        // The column is only loosened here and no NULL is stored, so the start has nothing to tell
        // of, and the UPDATE below is not stopped by NOT NULL.
        await RestartAsync(() => EmptyColumn("stars", keepNulls: false));
        Change("UPDATE players SET stars = NULL");

        // Three reads give one line, so the first of them must already store the 0 that replaces
        // the NULL.
        Assert.Equal((player.Id, 43, 0), ((await player.StoredAsync()).PlayerId, (await player.StoredAsync()).LevelIndex,
            (await player.StoredAsync()).EarnedStars));
        Assert.Contains("\"stars\" (NULL)", Assert.Single(Log.Lines));
        Log.Lines.Clear();
        Assert.Equal("0", Read($"SELECT quote(stars) FROM players WHERE id = {player.Id}"));
    }

    [Fact]
    public async Task AHintListThatNoUploadLeavesIsStoredAsTheNearestThatFits()
    {
        var player = await PlayerAsync("sara", level: 43);
        // 99999999 comes down to the highest count, 99999, -5 goes up to 0, and the fifth entry is
        // dropped because the list holds four.
        await RestartAsync(() => Change("UPDATE players SET hints = '[99999999,-5,3,3,7]'"));

        var hints = (await player.StoredAsync()).PowerUpCounts;
        Assert.Equal("99999 0 3 3", string.Join(' ', hints!));
        Assert.Contains("\"hints\"", Assert.Single(Log.Lines));
        Log.Lines.Clear();
        Assert.Equal("'[99999,0,3,3]'", Read($"SELECT quote(hints) FROM players WHERE id = {player.Id}"));
    }

    /// <summary>Lets the column hold NULL, as an edited schema would, and stores one unless told not to.</summary>
    private void EmptyColumn(string column, bool keepNulls = true)
    {
        // SQLite keeps the text of CREATE TABLE in sqlite_schema, and that text is what gets
        // edited here.
        var declared = Read($"SELECT sql FROM sqlite_schema WHERE name = 'players'");
        // The space after the name keeps a longer name with the same beginning from matching.
        // Single throws unless exactly one line fits, so each column must stand on a line of its
        // own in the declaration.
        var line = declared.Split('\n').Single(text => text.TrimStart().StartsWith(column + " ", StringComparison.Ordinal));
        var loose = line.Replace(" NOT NULL", "", StringComparison.Ordinal);
        // writable_schema lets an ordinary UPDATE change the stored declaration, which SQLite
        // otherwise refuses. The rows need no rewriting, because a row that satisfied NOT NULL is
        // still valid without it.
        Change($"PRAGMA writable_schema = ON; UPDATE sqlite_schema SET sql = replace(sql, {Quoted(line)}, {Quoted(loose)}) WHERE name = 'players'");
        if (keepNulls)
            Change($"UPDATE players SET {column} = NULL");

        // Doubles the quotes inside the text, so that it's becomes 'it''s' and a declaration with
        // quotes of its own does not end the literal early.
        static string Quoted(string text) => $"'{text.Replace("'", "''", StringComparison.Ordinal)}'";
    }

    private string Read(string sql) => ByHand.Read(Folder, sql);

    private void Change(string sql) => ByHand.Change(Folder, sql);
}
