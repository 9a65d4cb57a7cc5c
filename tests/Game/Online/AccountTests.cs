using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;
using static Qorvel.Game.Tests.Online.OnlineDriving;

namespace Qorvel.Game.Tests.Online;

/// <summary>Against the real server.</summary>
public sealed class AccountTests
{
    private const string Email = "sara+1@example.org";
    private const string Password = "Secret123";

    private static readonly DriverOptions Veteran = new() { Prepare = new ReturningPlayer(60, 700).Prepare };

    [Fact]
    public void TheEmbeddedServerStartsLateAndTheFirstAuthenticationGoesUnnoticed()
    {
        using var game = Driver.Start(new() { Server = ServerChoice.Embedded });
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
        var (first, second) = (server.Join(Veteran), server.Join(new() { Prepare = new ReturningPlayer(90).Prepare }));
        var (accountId, guestId) = (first.Player.PlayerId, second.Player.PlayerId);
        Register(first);

        Assert.Equal(401, second.Ask((done, failed) => second.Backend.TryToLoginPlayer(Email, "wrong", done, failed)));
        Assert.Equal(Done, second.Ask((done, failed) => second.Backend.TryToLoginPlayer(Email, Password, done, failed)));
        Assert.Equal(
            (accountId, 60, 700u),
            (second.SavedProgress.PlayerId, second.SavedProgress.LevelIndex, second.SavedProgress.CoinCount));
        second.Restart();
        second.WaitUntilOnline();
        Assert.Equal((accountId, Email), (second.Player.PlayerId, second.Player.Email));

        string[] secrets = [Password, second.Player.Password, second.Player.SessionToken, second.World.Device.Id];
        Assert.Equal(Done, second.Ask(second.Backend.TryToLogoutPlayer));
        second.WaitUntil(() => second.Player.HasPlayerId);
        second.WaitUntilOnline();
        Assert.DoesNotContain(second.Player.PlayerId, (long[])[accountId, guestId]);
        Assert.Equal((1, 100u, false), (second.Player.GetCurrentLevel, second.Player.CoinCount, second.Player.HasLoginInfo));

        first.Restart();
        first.WaitUntilOnline();
        Assert.Equal((accountId, 60), (first.Player.PlayerId, first.Player.GetCurrentLevel));
        Assert.DoesNotContain(second.Log, line => secrets.Any(line.ToString().Contains));
        Assert.Empty(first.Errors.Concat(second.Errors));
    }

    [Theory]
    [InlineData("the database", false, true)]
    [InlineData("the database", true, false)]
    [InlineData("the device id", false, false)]
    [InlineData("the device id", true, false)]
    [InlineData("half the device id", false, false)]
    public void ProgressSurvivesTheLossOf(string lost, bool isRegistered, bool keepsId)
    {
        using var game = Driver.Start(Veteran with { Server = ServerChoice.Embedded });
        game.WaitUntilOnline();
        if (isRegistered)
            Register(game);

        var id = game.Player.PlayerId;
        game.Player.AddExtraWordProgress(3);
        game.Quit();
        var idFile = Path.Combine(game.DataFolder, "device-id");
        if (lost == "the database")
            Directory.Delete(Path.Combine(game.DataFolder, "server"), recursive: true);
        else if (lost == "the device id")
            File.Delete(idFile);
        else
            File.WriteAllText(idFile, File.ReadAllText(idFile)[..16]);

        for (var start = 0; start < 2; start++)
        {
            game.Restart();
            game.WaitUntilOnline();
            Assert.Equal((60, 700u, 3), (game.Player.GetCurrentLevel, game.Player.CoinCount, game.Player.ExtraProgress));
            Assert.Equal((keepsId, false), (game.Player.PlayerId == id, game.Player.HasLoginInfo));
        }

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ALostSaveComesBackFromTheServer()
    {
        using var game = Driver.Start(Veteran with { Server = ServerChoice.Embedded });
        game.WaitUntilOnline();
        game.Quit();
        File.Delete(Path.Combine(game.DataFolder, "PGD.bin"));
        game.Restart();
        game.WaitUntilOnline();

        Assert.Equal((60, 700u), (game.Player.GetCurrentLevel, game.Player.CoinCount));
    }

    private static void Register(Driver game) =>
        Assert.Equal(
            Done, game.Ask((done, failed) => game.Backend.TryToSigninPlayer(Password, "", Email, (_, _) => done(), failed)));
}
