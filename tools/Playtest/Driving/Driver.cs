using System.Collections.Concurrent;
using Qorvel.Engine;
using Qorvel.Host;
using Qorvel.Host.Devices;
using Qorvel.Host.Files;
using Qorvel.Host.Options;

namespace Qorvel.Playtest.Driving;

/// <summary>
/// Plays the real game without a window, on a manual clock. The calling thread becomes the game's main thread, and the world of
/// the driver that was used last is current on it, so a test may call game code directly. For the same reason a test must not
/// await, which would wait for a frame that nobody runs: it calls <see cref="Await"/>.
/// </summary>
public sealed partial class Driver : IDisposable
{
    private readonly ConcurrentQueue<LogLine> _log = [];
    private readonly DirectoryInfo? _temporary;
    private GameHost? _host;
    private World.Scope? _outside;

    private Driver(DriverOptions options)
    {
        Options = options;
        _temporary = options.DataFolder is null ? Directory.CreateTempSubdirectory("wendrel-") : null;
        // Within a folder of its own, as a player's is, and not straight in the system's, in which everyone may write.
        DataFolder = options.DataFolder ?? Path.Combine(_temporary!.FullName, "Wendrel");
        Clock = options.Clock ?? new ManualClock(options.StartTime, options.Zone);
        _chance = new Random(options.Seed);
        _meter = new FrameMeter(options.Size.Width, options.Size.Height, options.DrawsFromStart);
    }

    public DriverOptions Options { get; }

    public string DataFolder { get; }

    public ManualClock Clock { get; }

    public HeadlessShell Shell { get; } = new();

    public GameHost Host => _host ?? throw new PlaytestException("The game is not running.");

    public World World => Host.World;

    /// <summary>Every line since the driver started, through all restarts.</summary>
    public IReadOnlyList<LogLine> Log => [.. _log];

    public IReadOnlyList<string> Errors => [.. _log.Where(line => line.IsError).Select(line => line.ToString())];

    public IReadOnlyList<string> Warnings => [.. _log.Where(line => line.IsWarning).Select(line => line.Message)];

    public static Driver Start(DriverOptions? options = null)
    {
        var driver = new Driver(options ?? new DriverOptions());
        try
        {
            driver.Launch(driver.Options.Prepare);
            return driver;
        }
        catch
        {
            driver.Dispose();
            throw;
        }
    }

    /// <summary>Calls game code inside this driver's world, whichever was used last.</summary>
    public void Run(Action code)
    {
        MakeCurrent();
        code();
    }

    /// <inheritdoc cref="Run(Action)"/>
    public T Run<T>(Func<T> code)
    {
        MakeCurrent();
        return code();
    }

    /// <summary>Minimises the window. No frame runs until <see cref="Resume"/>, but the wall clock goes on.</summary>
    public void Pause() => Run(() =>
    {
        World.SetFocused(false);
        World.SetPaused(true);
    });

    public void Resume()
    {
        World.SetPaused(false);
        World.SetFocused(true);
        Frames(1);
    }

    /// <summary>Closes the window. The folder can then be read or tampered with before a <see cref="Restart"/>.</summary>
    public void Quit()
    {
        _host?.Dispose();
        _host = null;
    }

    /// <summary>Quits, lets the wall clock run for a while, and starts the game again in the same folder.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        Clock.Advance(away);
        Launch(prepare: null);
    }

    public void Dispose()
    {
        Quit();
        _outside?.Dispose();
        _outside = null;
        _meter.Dispose();
        if (_temporary is { Exists: true })
            _temporary.Delete(recursive: true);
    }

    private void Launch(Action<World>? prepare)
    {
        var game = new GameOptions
        {
            DataFolder = DataFolder,
            Server = Options.Server,
            TimeZone = Options.Zone,
            MapFlow = Options.MapFlow,
        };
        _host = GameHost.Start(game, new Surroundings
        {
            Shell = Shell,
            WallClock = Clock,
            Seed = Options.Seed,
            Disk = Options.Disk,
            Settings = Options.Settings,
            OnLog = Note,
            Prepare = Options.Provide + prepare,
            StartsGame = Options.StartsGame,
        });
        MakeCurrent();
        ListenToSounds();
        if (Options is { StartsGame: true, WaitsForLoading: true })
        {
            Frames(1);
            WaitUntil(() => (string?)GameState()["state"] != "Loading", seconds: 60, "the loading screen is gone");
        }
    }

    private void MakeCurrent()
    {
        var scope = World.Enter();
        _outside ??= scope;
    }

    private void Note(LogLine line)
    {
        _log.Enqueue(line);
        Options.Echo?.WriteLine(line);
    }
}
