/*
 * Checks that play continues, progress is saved and failures are reported in time when the server
 * is absent, hangs, breaks off or sends rubbish. The first tests spoil the scripted server of the
 * base class after or before StartOnline; the last two start their own Driver, with no server or
 * with an embedded one that cannot open its database. WaitsForBackground decides whether a frame
 * waits for work still running, so it must be off while a request hangs.
 */
using Microsoft.Data.Sqlite;
using Qorvel.Host.Backend;
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.Online;

public sealed class BadServerTests : ScriptedScenario
{
    /// <summary>
    /// "killed" promises 500 bytes and sends 12, "garbage" is valid HTTP without JSON, and "noise"
    /// is not HTTP at all. The two rows without an answer are told apart by name.
    /// </summary>
    [Theory]
    [InlineData("absent", null)]
    [InlineData("slow", null)]
    [InlineData("killed", "HTTP/1.1 200 OK\r\nContent-Length: 500\r\n\r\n{\"playerId\":")]
    [InlineData("garbage", "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n<html>{}")]
    [InlineData("noise", "\0\u0001\u0002")]
    public void PlayGoesOnAndIsKept(string fault, string? answer)
    {
        StartOnline();
        Game.StartLevel();
        if (answer is not null)
            Server.AnswerRaw("/", answer);
        else if (fault == "slow")
            Server.Hang("/");
        else
            Server.Dispose();

        // From here on a frame that waited for the slow server would never end.
        Game.WaitsForBackground = fault != "slow";
        // The coin and the forced upload make the game talk to the broken server in the middle of
        // a level.
        Player.AddCoin(1);
        Game.UploadNow();
        Game.Solve();
        Game.Wait(5);
        Assert.Equal(24, Game.SavedProgress.LevelIndex);

        // The hanging server has to go before WaitsForBackground is switched on again, or the next
        // frame would wait for its answer for ever.
        if (fault == "slow")
            Server.Dispose();

        Game.WaitsForBackground = true;
        Game.Restart();
        Game.Wait(4);
        Assert.Equal((7, 24, false), (Player.PlayerId, Player.GetCurrentLevel, Backend.IsPlayerAuthenticted));
        // At least the 500 coins plus the one added; the range leaves room for what solving the
        // level pays.
        Assert.InRange(Player.CoinCount, 501u, 600u);
        Assert.Single(Player.PlayerGameMetaData!);
    }

    [Fact]
    public void AServersTextGoesIntoTheLogOnOneLineAndWithoutControlCharacters()
    {
        // Scripted before StartOnline because the game asks for the referral reward by itself on
        // coming online. The text holds terminal escapes, a line break and a null character.
        Server.Answer("/ReferralReward", "\u001b]0;owned\u0007\u001b[2Jbusy\r\nerror: forged\u0000");
        StartOnline();
        Game.Wait(1);

        var line = Assert.Single(Game.Errors, line => line.Contains("ReferralResult", StringComparison.Ordinal));
        Assert.Contains("\\u001B[2Jbusy error: forged\\u0000", line, StringComparison.Ordinal);
        Assert.DoesNotContain(line, char.IsControl);
    }

    [Fact]
    public void AProbeThatGetsNoAnswerFailsInTime()
    {
        StartOnline();
        Server.Hang("/");
        Game.WaitsForBackground = false;
        var status = 0;
        Backend.CheckInternetConnection(null, failure => status = failure, default);
        // The status stays 0 until the failure callback runs, so 503 after a wait of 3.9 proves
        // that the probe gave up before then.
        Game.Wait(3.9);

        Assert.Equal(503, status);
    }

    [Fact]
    public void WithoutAServerEverythingFailsPromptlyAndQuietly()
    {
        using var game = Driver.Start(new() { Server = ServerChoice.None, Prepare = new ReturningPlayer(23).Prepare });
        var closedWith = 0;
        // Registered before the channel is opened, since the stop it listens for comes from that
        // attempt.
        game.Events.ListenToEvent<int>(ETypeEvent.OnRealTimeServiceStop, status => closedWith = status);
        game.OpenTeamChannel();

        Assert.Equal(503, closedWith);
        Assert.Equal(503, game.Ask((done, failed) => game.Backend.GetLocalTeamBoard(_ => done(), failed)));
        Assert.Equal(503, game.Ask((done, failed) => game.Backend.CheckInternetConnection(done, failed, default)));
        Assert.False(game.Await(game.Backend.IsConnectionToBackendAvailable));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AnEmbeddedServerThatCannotStartIsReportedOnceAndLeftOut()
    {
        using var game = Driver.Start(new() { Server = ServerChoice.Embedded, Prepare = FromALaterVersion });
        game.Wait(4);
        // Skips to the moment of the next attempt, so the test sees two failed starts: the first
        // is logged as an error, the second as "still cannot start".
        game.Skip(BackendLink.RetryAfter);
        game.Wait(4);

        Assert.Contains("cannot start", Assert.Single(game.Errors), StringComparison.Ordinal);
        Assert.Contains(game.Log, line => line.Message.StartsWith("The local server still cannot start", StringComparison.Ordinal));
        Assert.Equal(503, game.Ask((done, failed) => game.Backend.GetLocalTeamBoard(_ => done(), failed)));
    }

    /// <summary>The server refuses a database that a later version of it wrote.</summary>
    private static void FromALaterVersion(World world)
    {
        // This runs before the game has created anything, so the folder must be made first; SQLite
        // then creates the file but not its directory.
        var path = world.Folder.PathOf($"{BackendLink.ServerFolder}/server.db");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        // user_version is a number that SQLite keeps in the database header for the application's
        // use. Writing 99 also makes the otherwise empty file a real database.
        using var command = new SqliteCommand("PRAGMA user_version = 99", connection);
        command.ExecuteNonQuery();
    }
}
