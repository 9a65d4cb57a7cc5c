using System.Collections.Concurrent;
using Qorvel.Engine.Animation;
using Qorvel.Engine.Assets;
using Qorvel.Engine.Input;
using Qorvel.Engine.Rendering;
using Qorvel.Engine.Scenes;
using Qorvel.Engine.Storage;
using Qorvel.Engine.Timing;

namespace Qorvel.Engine;

/// <summary>One running game and everything it owns. Game code reaches it through <see cref="Current"/>.</summary>
public sealed partial class World : IDisposable
{
    private static readonly AsyncLocal<World?> Ambient = new();

    public World(WorldOptions options)
    {
        Log = new WorldLog(options.Logger);
        WallClock = options.WallClock;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        MainThread = new MainThread(this);
        Background = new BackgroundWork(MainThread);
        Routines = new RoutineRunner(this);
        Components = new ComponentRunner(this);
        Scenes = new SceneManager(this);
        Input = new InputState(this);
        Renderer = new Renderer(this);
        Assets = new AssetLibrary(options.ContentFolder, Background);
        (Device, ProtectedStorage, Settings) = (options.Device, options.ProtectedStorage, options.Settings);
        options.Folder?.UseLog(Log);
        _folder = options.Folder is { } folder ? new(folder) : new(() => WithLog(PrivateFolder.Temporary()));
        _preferences = new(() => new Preferences(Folder));
        _encryptedPreferences = new(() => new EncryptedPreferences(Preferences, Folder));
    }

    /// <summary>The world whose code is running; it flows into awaits and worker threads.</summary>
    public static World Current => Ambient.Value ?? throw new InvalidOperationException("No world has been entered.");

    public WorldLog Log { get; }
    public TimeProvider WallClock { get; }
    public Random Random { get; }
    public Clock Clock { get; } = new();
    public MainThread MainThread { get; }
    public BackgroundWork Background { get; }
    public SceneManager Scenes { get; }
    public TweenRunner Tweens { get; } = new();
    public InputState Input { get; }
    public Renderer Renderer { get; }
    public Collector Collector { get; } = new();

    internal RoutineRunner Routines { get; }
    internal ComponentRunner Components { get; }
    internal ConcurrentDictionary<object, object> Slots { get; } = new();

    /// <summary>Makes this the current world, and the place where awaits resume, until the scope ends.</summary>
    public Scope Enter() => new(this);

    /// <summary>Offers something that only the host can make, such as a stand-in for one of a phone's services.</summary>
    public void Provide<T>(T service) where T : class => Slots[typeof(T)] = service;

    public T? Find<T>() where T : class => Slots.GetValueOrDefault(typeof(T)) as T;

    public T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <summary>Runs a callback; an error in it is logged and counted, and the caller goes on.</summary>
    public void Guard(Action? callback) => Guard(static action => action?.Invoke(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<TState>(Action<TState> callback, TState state)
    {
        try
        {
            callback(state);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private PrivateFolder WithLog(PrivateFolder folder)
    {
        folder.UseLog(Log);
        return folder;
    }

    public void Dispose()
    {
        Quit();
        Collector.ReleaseAll();
        Renderer.Dispose();
        if (_folder.IsValueCreated)
            Folder.Dispose();
    }

    public readonly struct Scope : IDisposable
    {
        private readonly World? _outerWorld;
        private readonly SynchronizationContext? _outerContext;

        internal Scope(World world)
        {
            _outerWorld = Ambient.Value;
            _outerContext = SynchronizationContext.Current;
            Ambient.Value = world;
            SynchronizationContext.SetSynchronizationContext(world.MainThread);
        }

        public void Dispose()
        {
            Ambient.Value = _outerWorld;
            SynchronizationContext.SetSynchronizationContext(_outerContext);
        }
    }
}
