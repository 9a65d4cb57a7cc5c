/*
 * Plays whole sessions against a real server, embedded in the game or shared by two drivers, and
 * checks which account and progress remain after a restart, a login, a logout, a lost file or an
 * altered database row. The usual path is to start a Driver, wait until it is online, quit, change
 * something in the data folder, then restart and compare the player with the values the session
 * was prepared with. The order matters: files are changed after Quit, when the session no longer
 * uses them, and values that a later step replaces are read beforehand.
 */
using Microsoft.Data.Sqlite;
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;
using static Qorvel.Game.Tests.Online.OnlineDriving;

namespace Qorvel.Game.Tests.Online;

/// <summary>Against the real server.</summary>
public sealed class AccountTests
{
    private const string Email = "sara+1@example.org";
    private const string Password = "Secret123";

    /// <summary>
    /// Level 60 and 700 coins are the numbers the assertions below look for. Tests that need
    /// another server derive a copy with `with`, so this shared instance stays unchanged.
    /// </summary>
    private static readonly DriverOptions Veteran = new() { Prepare = new ReturningPlayer(60, 700).Prepare };

    [Fact]
    public void TheEmbeddedServerStartsLateAndTheFirstAuthenticationGoesUnnoticed()
    {
        using var game = Driver.Start(new() { Server = ServerChoice.Embedded });
        // No embedded server exists right after the start, which leaves time to register the
        // counter on the next line before the first authentication. Registered later, it could
        // miss the event and the test would pass for nothing.
        Assert.Null(game.Host.Backend.Embedded);
        var refreshes = game.Count(ETypeEvent.OnRefreshProgress);
        game.WaitUntilOnline();

        Assert.Equal(EGameState.GamePlay, CServiceLocator.Require<IGameManager>().GameState);
        Assert.Equal(8, game.Player.ReferralCode.Length);
        Assert.True(game.Await(game.Backend.IsConnectionToBackendAvailable));
        Assert.Empty(refreshes);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AnAccountFollowsThePlayerToASecondDeviceWhichALogoutMakesAFreshGuest()
    {
        using var server = new SharedServer();
        // The second device starts at level 90, not 60, so the assertions can tell whose progress
        // it holds after the login.
        var (first, second) = (server.Join(Veteran), server.Join(new() { Prepare = new ReturningPlayer(90).Prepare }));
        // Both ids are read before the login, which replaces the second device's own id with that
        // of the account.
        var (accountId, guestId) = (first.Player.PlayerId, second.Player.PlayerId);
        Register(first);

        Assert.Equal(401, second.Ask((done, failed) => second.Backend.TryToLoginPlayer(Email, "wrong", done, failed)));
        Assert.Equal(Done, second.Ask((done, failed) => second.Backend.TryToLoginPlayer(Email, Password, done, failed)));
        // SavedProgress is compared rather than the live player, so the login must already have
        // been written. The account's level 60 replaces the guest's higher level 90.
        Assert.Equal(
            (accountId, 60, 700u),
            (second.SavedProgress.PlayerId, second.SavedProgress.LevelIndex, second.SavedProgress.CoinCount));
        second.Restart();
        second.WaitUntilOnline();
        Assert.Equal((accountId, Email), (second.Player.PlayerId, second.Player.Email));

        // Gathered before the logout, which replaces the player's login. The log of the second
        // device is searched for these values at the end.
        string[] secrets = [Password, second.Player.Password, second.Player.SessionToken, second.World.Device.Id];
        Assert.Equal(Done, second.Ask(second.Backend.TryToLogoutPlayer));
        // The logout leaves the player without an id for a while, so the test waits for a new one
        // before it waits for the connection.
        second.WaitUntil(() => second.Player.HasPlayerId);
        second.WaitUntilOnline();
        // The new id must differ from the guest's earlier one too: a logout gives a new guest and
        // does not bring back the old one.
        Assert.DoesNotContain(second.Player.PlayerId, (long[])[accountId, guestId]);
        Assert.Equal((1, 100u, false), (second.Player.GetCurrentLevel, second.Player.CoinCount, second.Player.HasLoginInfo));

        // The logout on the second device must not touch the first, which still opens the account
        // at level 60.
        first.Restart();
        first.WaitUntilOnline();
        Assert.Equal((accountId, 60), (first.Player.PlayerId, first.Player.GetCurrentLevel));
        Assert.DoesNotContain(second.Log, line => secrets.Any(line.ToString().Contains));
        Assert.Empty(first.Errors.Concat(second.Errors));
    }

    [Fact]
    public void WithTheDeviceIdLostALoginOfAnEmailWithoutAPlayerIdStaysAndTheLogSaysSoRatherThanASignOut()
    {
        // With no server nothing can authenticate, so the record written below is judged by the
        // restart alone. This first run also creates the data folder.
        using var game = Driver.Start(Veteran with { Server = ServerChoice.None });
        game.Quit();
        var cookie = Path.Combine(game.DataFolder, "PLAYER.bin");
        // The record has an email but player id 0, the combination under test: a login with no
        // player to sign out of.
        ReturningPlayerRecord(cookie, """{"playerId":0,"avatarName":"","playerUserName":"sara+1@example.org","sessionToken":""}""");
        File.Delete(Path.Combine(game.DataFolder, "device-id"));

        game.Restart();

        // Assert.Single returns the matching line, so the wording checks below apply to that one
        // warning.
        var told = Assert.Single(game.Warnings, line => line.Contains("device-id was lost", StringComparison.OrdinalIgnoreCase));
        Assert.DoesNotContain("signed out", told, StringComparison.Ordinal);
        Assert.Contains("stays as it is", told, StringComparison.Ordinal);
        Assert.Equal(Email, game.Player.Email);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// BinaryWriter puts a length before each string, so whoever reads the file must read two
    /// strings in this order. File.Create empties an existing file first, so nothing of the old
    /// record remains behind the new one.
    /// </summary>
    private static void ReturningPlayerRecord(string path, string json)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write(json);
        writer.Write("");
    }

    /// <summary>
    /// The last value of a row says whether the player keeps the old id. Losing the database keeps
    /// it for a guest but not for a registered player, and a device id with one flipped bit still
    /// leads to the same player.
    /// </summary>
    [Theory]
    [InlineData("the database", false, true)]
    [InlineData("the database", true, false)]
    [InlineData("the device id", false, false)]
    [InlineData("the device id", true, false)]
    [InlineData("half the device id", false, false)]
    [InlineData("a new device id", false, false)]
    [InlineData("a flipped bit of the device id", false, true)]
    public void ProgressSurvivesTheLossOf(string lost, bool isRegistered, bool keepsId)
    {
        using var game = Driver.Start(Veteran with { Server = ServerChoice.Embedded });
        game.WaitUntilOnline();
        if (isRegistered)
            Register(game);

        var id = game.Player.PlayerId;
        // Added after going online and just before Quit, so the 3 expected below shows that the
        // latest local progress survives as well.
        game.Player.AddExtraWordProgress(3);
        game.Quit();
        var idFile = Path.Combine(game.DataFolder, "device-id");
        // The final branch handles "half the device id" and keeps the first 16 characters. The
        // flipped bit turns a lowercase hex digit into another character, for example 'a' (0x61)
        // into 'q' (0x71). Both reads of the file finish before the write begins, as they are
        // arguments of it.
        if (lost == "the database")
            Directory.Delete(Path.Combine(game.DataFolder, "server"), recursive: true);
        else if (lost == "the device id")
            File.Delete(idFile);
        else if (lost == "a new device id")
            File.WriteAllText(idFile, Guid.NewGuid().ToString("N"));
        else if (lost == "a flipped bit of the device id")
            File.WriteAllText(idFile, (char)(File.ReadAllText(idFile)[0] ^ 0x10) + File.ReadAllText(idFile)[1..]);
        else
            File.WriteAllText(idFile, File.ReadAllText(idFile)[..16]);

        // The second start shows that whatever the first one settled on was stored and is not
        // undone by the next.
        for (var start = 0; start < 2; start++)
        {
            game.Restart();
            game.WaitUntilOnline();
            Assert.Equal((60, 700u, 3), (game.Player.GetCurrentLevel, game.Player.CoinCount, game.Player.ExtraProgress));
            // HasLoginInfo is expected to be false for the registered rows too: progress survives
            // these losses, the login does not.
            Assert.Equal((keepsId, false), (game.Player.PlayerId == id, game.Player.HasLoginInfo));
        }

        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Each row gives an SQL assignment, the resulting standing, and the names quoted in the game's
    /// and the server's warnings. A level of 100000 leaves the player at 60, while 1000000000 coins
    /// become 10000000 and -7 become 0. 4294967301 is 2^32 + 5, so a cut to 32 bits would show as 5
    /// coins instead of the ceiling.
    /// </summary>
    [Theory]
    [InlineData("level = 100000", "level 60, league 0, 700 coins, hints 2 2 6", "", "level")]
    [InlineData("level = 100, coins = 1000000000, hints = '[99999999,-5,3,3]', stars = 55",
        "level 100, league 0, 10000000 coins, hints 99999 0 3", "", "coins")]
    [InlineData("hints = 'x'", "level 60, league 0, 700 coins, hints 2 2 6", "", "hints")]
    [InlineData("hints = 'null'", "level 60, league 0, 700 coins, hints 2 2 6", "", "hints")]
    [InlineData("level = 9223372036854775807", "level 60, league 0, 700 coins, hints 2 2 6", "", "level")]
    [InlineData("level = 100, coins = -7", "level 100, league 0, 0 coins, hints 2 2 6", "", "coins")]
    [InlineData("level = 100, coins = 4294967301", "level 100, league 0, 10000000 coins, hints 2 2 6", "", "coins")]
    [InlineData("level = 100, league = -5", "level 100, league 0, 700 coins, hints 2 2 6", "", "league")]
    public void AServersCopyMeetsTheBoundsOfTheGamesOwnFiles(string change, string standing, string fields, string columns = "")
    {
        using var game = Driver.Start(Veteran with { Server = ServerChoice.Embedded });
        game.WaitUntilOnline();
        game.Quit();
        // Without pooling, disposing the connection closes the file, so the restarted server finds
        // the database released.
        using (var connection = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, "server", "server.db")};Pooling=False"))
        {
            connection.Open();
            using var command = new SqliteCommand($"UPDATE players SET {change}", connection);
            // The UPDATE has no WHERE clause, so this also proves that the database holds exactly
            // one player.
            Assert.Equal(1, command.ExecuteNonQuery());
        }

        for (var start = 0; start < 2; start++)
        {
            // Warnings pile up over restarts; the count taken here limits the check below to those
            // of this start.
            var told = game.Warnings.Count;
            game.Restart();
            game.WaitUntilOnline();
            var last = CServiceLocator.Require<ILevelManager>().MaxGameLevel;
            var player = game.Player;
            var hints = string.Join(' ', Enumerable.Range(0, 3).Select(kind => player.GetPowerUpCount((EPowerUpType)kind)));
            Assert.Equal(standing, FormattableString.Invariant(
                $"level {player.GetCurrentLevel}, league {player.PlayerLeagueLevel}, {player.CoinCount} coins, hints {hints}")
                .Replace($"level {last + 1},", "level last+1,", StringComparison.Ordinal));
            var warned = game.Warnings.Skip(told).Where(line => line.StartsWith("The server's copy", StringComparison.Ordinal));
            if (start == 0)
                Assert.Equal(fields, string.Join(' ', warned.Select(line => line.Split('"')[1])));
            Assert.Empty(game.Errors);
        }

        // Collected after both starts, so a column named once means the server warned once and not
        // again on the second start.
        var server = game.Warnings.Where(line => line.StartsWith("Server: The player", StringComparison.Ordinal)).ToList();
        Assert.Equal(columns, string.Join(' ', server.Select(line => line.Split('"')[1])));
        // The space after the id matters: without it, player 1 would also match a line about
        // player 12.
        Assert.All(server, line => Assert.Contains(FormattableString.Invariant($"player {game.Player.PlayerId} "), line));
    }

    [Fact]
    public void ALostSaveComesBackFromTheServer()
    {
        using var game = Driver.Start(Veteran with { Server = ServerChoice.Embedded });
        game.WaitUntilOnline();
        game.Quit();
        // The other files stay, so the device is still recognised while its level and coins have
        // to come from the server.
        File.Delete(Path.Combine(game.DataFolder, "PGD.bin"));
        game.Restart();
        game.WaitUntilOnline();

        Assert.Equal((60, 700u), (game.Player.GetCurrentLevel, game.Player.CoinCount));
    }

    /// <summary>
    /// The password comes first and the email third here, whereas TryToLoginPlayer takes the email
    /// first. All are strings, so the compiler would not notice a swap. The two results of the
    /// success callback are dropped to fit Ask.
    /// </summary>
    private static void Register(Driver game) =>
        Assert.Equal(
            Done, game.Ask((done, failed) => game.Backend.TryToSigninPlayer(Password, "", Email, (_, _) => done(), failed)));
}
