/*
 * Runs one game against a scripted server, so that a derived test decides what the game hears from
 * its backend. The constructor starts the server and scripts the uploads and the referral code. A
 * test then adds its own rules and calls Start, or StartOnline for a game that is already logged
 * in. Server and game share one manual clock, so the times noted for requests are game time.
 */
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;
using Qorvel.Protocol;

namespace Qorvel.Game.Tests.Online;

/// <summary>A game at level 23 with 500 coins whose server says what the test tells it to.</summary>
public abstract class ScriptedScenario : IDisposable
{
    protected const string Authentication = "/Authenticate/Autheticate";
    protected const string Upload = "/GameData/SyncGameData";

    private readonly ManualClock _clock = new(new DriverOptions().StartTime, TimeZoneInfo.Utc);
    private Driver? _game;

    protected ScriptedScenario()
    {
        // The rules scripted here are the oldest, so one that a test adds later for the same path
        // wins over them.
        Server = new ScriptedServer(_clock);
        Server.Answer(Upload, "");
        Server.Answer("/ReferralCode", "CODE1234");
    }

    /// <summary>The server's copy of a player 7 who is exactly as far as the game's.</summary>
    protected static PlayerServerData EqualCopy => new()
    {
        PlayerId = 7,
        LevelIndex = 23,
        CoinCount = 500,
        PowerUpCounts = [2, 2, 2, 2],
        IsPowerUpLock = [false, false, true, false],
        IsBoostLock = true,
        TeamId = -1,
    };

    protected ScriptedServer Server { get; }
    /// <summary>
    /// Null until Start or StartOnline has run, and so are Player and Backend, which go through it.
    /// </summary>
    protected Driver Game => _game!;
    protected IPlayerProfile Player => Game.Player;
    protected IOnlineService Backend => Game.Backend;

    public void Dispose()
    {
        // A test may end without having started a game, so the game can be null here while the
        // server cannot.
        Server.Dispose();
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string Authenticated(PlayerServerData copy) => WireJson.Write(
        new AuthenticationResult(new PlayerCookie { PlayerId = copy.PlayerId, SessionToken = "tok" }, copy, GroupId: 6));

    /// <summary>
    /// Server, Clock and Prepare replace whatever the given options hold for them; the other
    /// options are kept. A level other than 23 puts the game out of step with EqualCopy.
    /// </summary>
    protected void Start(DriverOptions? options = null, int level = 23) =>
        _game = Driver.Start((options ?? new DriverOptions()) with
        {
            Server = ServerChoice.At(Server.Address),
            Clock = _clock,
            Prepare = new ReturningPlayer(level, 500).Prepare,
        });

    protected void StartOnline(PlayerServerData? copy = null, DriverOptions? options = null, int level = 23)
    {
        // Scripted before the game starts, since a login that finds no rule is answered with 404.
        Server.Answer(Authentication, Authenticated(copy ?? EqualCopy));
        Start(options, level);
        Game.WaitUntilOnline();
    }

    /// <summary>The whole seconds between one such request and the next.</summary>
    protected int[] Gaps(string path)
    {
        var times = Server.Requests(path).Select(request => request.At).ToList();
        return [.. times.Zip(times.Skip(1), (first, next) => (int)Math.Round((next - first).TotalSeconds))];
    }
}
