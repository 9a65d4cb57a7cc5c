using Qorvel.Engine;
using Qorvel.Engine.Storage;
using Qorvel.Host.Options;
using Qorvel.Online;
using Qorvel.Profile;
using Qorvel.Protocol;
using Qorvel.Server;
using Qorvel.Server.League;

namespace Qorvel.Host.Backend;

/// <summary>
/// The server that the player chose. The embedded one starts when the game first asks for its address, which is well after
/// the first frame; should it fail to, the game plays on without one, and asks again a while later.
/// </summary>
public sealed class BackendLink : IBackendLink, IDisposable
{
    public const string ServerFolder = "server";

    /// <summary>How long a server that failed to start is left alone before it is tried again.</summary>
    public static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(30);

    private static readonly string[] ServerFiles =
        ["server.db", "server.db-wal", "server.db-shm", "server.db-journal", "outbox.jsonl"];

    private const string LevelConfigurationAsset = "bundles/android/configurationdata/" + LevelManagerConfigurationData.AssetName;

    private readonly World _world;
    private readonly ServerChoice _choice;
    private readonly Lock _gate = new();
    private Task<Uri?>? _address;
    private DateTimeOffset _failedAt;
    private int _failures;
    private volatile LocalServer? _embedded;

    internal BackendLink(ServerChoice choice, HashUtillity keys, World world)
    {
        (_world, _choice) = (world, choice);
        SigningKeys = keys;
    }

    public Task<Uri?> Address
    {
        get
        {
            lock (_gate)
            {
                if (_address is null || IsTimeToRetry(_address))
                    _address = _choice.IsEmbedded ? _world.Background.Run(StartEmbedded) : Task.FromResult(AsBase(_choice.Url));

                return _address;
            }
        }
    }

    public HashUtillity SigningKeys { get; }

    /// <summary>Null until it is listening.</summary>
    public LocalServer? Embedded => _embedded;

    public void Dispose()
    {
        Task<Uri?>? address;
        lock (_gate)
            address = _address;

        if (address is not null && address.GetAwaiter().GetResult() is not null)
            _embedded?.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    /// <summary>The round that the game's own level configuration and version expect, so that the league opens.</summary>
    public static LeagueRound LeagueOf(World world)
    {
        var levels = world.Assets.Json<LevelManagerConfigurationData>(LevelConfigurationAsset);
        return new(levels?.MaxLevel ?? LeagueRound.Default.LastLevel, world.Device.AppVersion);
    }

    private static Uri? AsBase(Uri? url) => url is null ? null : new Uri(url.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/");

    private bool IsTimeToRetry(Task<Uri?> address) =>
        _choice.IsEmbedded && address is { IsCompletedSuccessfully: true, Result: null }
            && _world.WallClock.GetUtcNow() - _failedAt >= RetryAfter;

    private async Task<Uri?> StartEmbedded()
    {
        try
        {
            SetAsideWhatIsNoFile();
            var league = LeagueOf(_world);
            _embedded = await LocalServer.StartAsync(new ServerOptions
            {
                DataFolder = _world.Folder.PathOf(ServerFolder),
                Time = _world.WallClock,
                Logging = new ServerLog(_world.Log),
                SigningKeys = SigningKeys,
                League = league,
                Limits = new ServerLimits { LastLevel = league.LastLevel },
            });
            if (_failures > 0)
                _world.Log.Info($"The local server has started, at attempt {_failures + 1}.");

            return _embedded.Address;
        }
        catch (Exception error)
        {
            lock (_gate)
                _failedAt = _world.WallClock.GetUtcNow();

            // Trouble with its files says all in its message; anything else is a fault, whose trace is wanted.
            var message = $"The local server cannot start, so the game goes on without one: {error.Message}";
            if (_failures++ == 0)
                _world.Log.Error(message, FileErrors.IsAccess(error) ? null : error);
            else
                _world.Log.Info($"The local server still cannot start: {error.Message}");

            return null;
        }
    }

    /// <summary>
    /// The database and the outbox would hang on a pipe, and a file in place of the server's folder would stop it for good.
    /// Through a link, the database and its journals would be written wherever it leads, so nothing starts on what could not
    /// be moved aside. A file with a second name elsewhere, such as a backup's, is replaced by a copy of its own, so that what
    /// the server writes reaches no other.
    /// </summary>
    /// <exception cref="IOException">Something odd stands in the server's place and cannot be moved, or a file cannot be copied.</exception>
    private void SetAsideWhatIsNoFile()
    {
        var folder = _world.Folder;
        if (folder.Exists(ServerFolder) && !IsFolder())
        {
            folder.KeepAside(ServerFolder, "It is not a folder.");
            if (folder.Exists(ServerFolder))
                throw new IOException($"{ServerFolder} is not a folder, and cannot be moved aside.");
        }

        foreach (var name in ServerFiles.Select(name => $"{ServerFolder}/{name}"))
        {
            if (folder.Exists(name) && !(RegularFile.Exists(folder.PathOf(name)) && IsOwn(name)))
            {
                folder.KeepAside(name, "It is not a plain file.");
                if (folder.Exists(name))
                    throw new IOException($"{name} is not a plain file, and cannot be moved aside.");
            }
            else
                RegularFile.MakeSoleName(folder.PathOf(name));
        }

        bool IsFolder() => Directory.Exists(folder.PathOf(ServerFolder)) && IsOwn(ServerFolder);
        bool IsOwn(string name) => new FileInfo(folder.PathOf(name)).LinkTarget is null;
    }
}
