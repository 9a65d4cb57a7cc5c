using Ad;
using Qorvel.Analytic.Core;
using Qorvel.Engine;
using Qorvel.Engine.Storage;
using Qorvel.Host.Adverts;
using Qorvel.Host.Analytics;
using Qorvel.Host.Backend;
using Qorvel.Host.Devices;
using Qorvel.Host.Files;
using Qorvel.Host.Options;
using Qorvel.Host.Payments;
using Qorvel.Host.Platform;
using Qorvel.Online;
using Qorvel.Quenlo.GameApplication;
using Qorvel.Quenlo.Vendor;
using Qorvel.Scenes;
using Qorvel.Social;
using Qorvel.WordGame.Support.Common;

namespace Qorvel.Host;

/// <summary>One game, put together and ready for its first frame. Disposing it quits the game and frees its folder.</summary>
public sealed class GameHost : IDisposable
{
    // On the system's clock: it concerns the process, not the game's time.
    private readonly System.Threading.Timer _givingBack;

    private GameHost(GameOptions options, Surroundings surroundings)
    {
        List<string> unusable = [];
        var settings = SettingsLoader.Load(AppContext.BaseDirectory, unusable);
        foreach (var (key, value) in surroundings.Settings)
            settings[key] = value;

        var signingKeys = SettingsLoader.SigningKeys(settings);
        SettingsCheck.Values(settings, unusable);
        var folder = PrivateFolder.Open(options.DataFolder, surroundings.Disk, FolderNames.All);
        unusable.ForEach(folder.LogWarning);
        var clock = surroundings.WallClock ?? new ZonedClock(options.TimeZone);
        Options = options;
        DeviceJournal = new Journal(folder.PathOf(FolderNames.DeviceJournal), warn: folder.LogWarning, console: Console.Error);
        Device = new HostDevice(folder, options.TimeZone, surroundings.Shell, DeviceJournal)
        {
            IsNetworkReachable = options.Server != ServerChoice.None,
        };
        World = new World(new WorldOptions
        {
            Logger = new GameLog(new CappedFile(folder.PathOf(GameLog.FileName)), clock, surroundings.OnLog, Console.Error),
            WallClock = clock,
            Seed = surroundings.Seed,
            Folder = folder,
            Device = Device,
            ProtectedStorage = new ProtectedPasswordFile(folder),
            Settings = settings,
        });
        Backend = new BackendLink(options.Server, signingKeys, World);
        World.Provide<IBackendLink>(Backend);
        World.Provide<IStoreService>(new TestStore());
        World.Provide<IPaymentPlugin>(new TestPaymentPlugin());
        World.Provide<ITapsellSdk>(new TestTapsell());
        World.Provide<IIronSourceSdk>(new TestIronSource());
        World.Provide<IIdentityKeeper>(new IdentityKeeper(Device, folder));
        World.Provide<IAndroidSystem>(new JournalledApps(DeviceJournal, Device));
        World.Provide<INotificationCenter>(new JournalledNotifications(DeviceJournal, World));

        var analytics = new Journal(folder.PathOf(FolderNames.AnalyticsJournal), warn: folder.LogWarning, console: Console.Error);
        World.Provide<IGameAnalyticsService>(new JournalledGameAnalytics(analytics));
        World.Provide<IAppMetricaService>(new JournalledAppMetrica(analytics));
        World.Provide<IFlurryService>(new JournalledFlurry(analytics));
        World.Provide<IMetrixService>(new JournalledMetrix(analytics));
        World.Provide<IContactBook>(new EmptyContactBook(DeviceJournal));
        _givingBack = new(_ => NativeHeap.GiveBack(), null, NativeHeap.GiveBackEvery, NativeHeap.GiveBackEvery);
    }

    public GameOptions Options { get; }

    public World World { get; }

    public HostDevice Device { get; }

    public BackendLink Backend { get; }

    /// <summary>Where the stand-ins note what a phone would have been asked to do.</summary>
    public Journal DeviceJournal { get; }

    /// <summary>The game wants to end; whoever runs the frames should stop and dispose of the host.</summary>
    public bool IsQuitRequested => Device.IsQuitRequested;

    /// <summary>
    /// Readies on a worker the code that a start runs first, such as that of the settings and the journals, while the
    /// program does something else, such as opening a window. Whatever it reads is thrown away.
    /// </summary>
    public static void WarmUp() => Task.Run(() =>
    {
        Journal.WarmUp();
        try
        {
            SettingsLoader.Load(AppContext.BaseDirectory);
        }
        catch (StartupException)
        {
            // The start itself reports it.
        }
    });

    /// <exception cref="PrivateFolderException">The folder cannot be written, or another game holds it.</exception>
    /// <exception cref="StartupException">The settings cannot be read.</exception>
    public static GameHost Start(GameOptions options, Surroundings surroundings)
    {
        NativeHeap.KeepLean();
        var host = new GameHost(options, surroundings);
        try
        {
            using var scope = host.World.Enter();
            host.World.Provide<IHostActivity>(new JournalledActivity(host.DeviceJournal));
            surroundings.Prepare?.Invoke(host.World);
            if (surroundings.StartsGame)
                GameScenes.Start(host.World, options.MapFlow);

            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        _givingBack.Dispose();

        // The server answers the game's last requests, and closes its database while the folder is still held.
        World.Quit();
        Backend.Dispose();
        World.Dispose();
    }
}
