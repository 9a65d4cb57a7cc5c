using System.Runtime.CompilerServices;
using Qorvel.Host.Options;
using Qorvel.Server;

namespace Qorvel.Playtest.Driving;

/// <summary>
/// One server for several games in this process, all on one manual clock. Each game runs its own frames, and before each it
/// waits for whatever any of them has sent. Disposing the server disposes its games.
/// </summary>
public sealed class SharedServer : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("wendrel-server-");
    private readonly List<Driver> _games = [];

    public SharedServer()
    {
        var defaults = new DriverOptions();
        Clock = new ManualClock(defaults.StartTime, defaults.Zone);
        Address = Listen("http://127.0.0.1:0");
    }

    public ManualClock Clock { get; }

    public Uri Address { get; }

    /// <summary>Holds the database and the outbox.</summary>
    public string DataFolder => _folder.FullName;

    internal LocalServer? Running { get; private set; }

    internal IEnumerable<Driver> RunningGames => _games.Where(game => game.IsRunning);

    /// <summary>Starts a game on another device and waits until it has authenticated.</summary>
    public Driver Join(DriverOptions? options = null)
    {
        var game = Driver.Start((options ?? new DriverOptions()) with { Server = ServerChoice.At(Address), Clock = Clock });
        game.Shared = this;
        _games.Add(game);
        game.WaitUntilOnline();
        return game;
    }

    /// <summary>Runs that many frames of every game, in turns.</summary>
    public void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            foreach (var game in RunningGames)
                game.Frames(1);
        }
    }

    /// <summary>Runs every game until the condition holds. It must pick its world itself, through a driver.</summary>
    public void WaitUntil(
        Func<bool> condition, double seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= seconds * Driver.FramesPerSecond)
                throw new PlaytestException($"Waited {seconds} s in vain until {what}.");

            Frames(1);
        }
    }

    public void Stop()
    {
        Running?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Running = null;
    }

    /// <summary>Listens at the same address again, with whatever is in the data folder by then.</summary>
    public void Restart()
    {
        Stop();
        Listen(Address.AbsoluteUri);
    }

    public void Dispose()
    {
        // Each driver restores the thread to what it found, so the last goes first.
        foreach (var game in Enumerable.Reverse(_games))
            game.Dispose();

        Stop();
        _folder.Delete(recursive: true);
    }

    private Uri Listen(string url)
    {
        Running = LocalServer.StartAsync(new ServerOptions { DataFolder = DataFolder, Urls = [url], Time = Clock })
            .GetAwaiter().GetResult();
        return Running.Address;
    }
}
