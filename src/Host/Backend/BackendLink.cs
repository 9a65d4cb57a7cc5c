using Qorvel.Engine;
using Qorvel.Host.Options;
using Qorvel.Online;
using Qorvel.Profile;
using Qorvel.Protocol;
using Qorvel.Server;
using Qorvel.Server.League;

namespace Qorvel.Host.Backend;

/// <summary>
/// The server that the player chose. The embedded one starts when the game first asks for its address, which is well after
/// the first frame; should it fail to, the game plays on without one.
/// </summary>
public sealed class BackendLink : IBackendLink, IDisposable
{
    public const string ServerFolder = "server";

    private const string LevelConfigurationAsset = "bundles/android/configurationdata/" + LevelManagerConfigurationData.AssetName;

    private readonly World _world;
    private readonly Lazy<Task<Uri?>> _address;
    private volatile LocalServer? _embedded;

    internal BackendLink(ServerChoice choice, HashUtillity keys, World world)
    {
        _world = world;
        SigningKeys = keys;
        _address = new(() => choice.IsEmbedded ? world.Background.Run(StartEmbedded) : Task.FromResult(AsBase(choice.Url)));
    }

    public Task<Uri?> Address => _address.Value;

    public HashUtillity SigningKeys { get; }

    /// <summary>Null until it is listening.</summary>
    public LocalServer? Embedded => _embedded;

    public void Dispose()
    {
        if (_address.IsValueCreated && Address.GetAwaiter().GetResult() is not null)
            _embedded?.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    /// <summary>The round that the game's own level configuration and version expect, so that the league opens.</summary>
    public static LeagueRound LeagueOf(World world)
    {
        var levels = world.Assets.Json<LevelManagerConfigurationData>(LevelConfigurationAsset);
        return new(levels?.MaxLevel ?? LeagueRound.Default.LastLevel, world.Device.AppVersion);
    }

    private static Uri? AsBase(Uri? url) => url is null ? null : new Uri(url.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/");

    private async Task<Uri?> StartEmbedded()
    {
        try
        {
            _embedded = await LocalServer.StartAsync(new ServerOptions
            {
                DataFolder = _world.Folder.PathOf(ServerFolder),
                Time = _world.WallClock,
                Logging = new ServerLog(_world.Log),
                SigningKeys = SigningKeys,
                League = LeagueOf(_world),
            });
            return _embedded.Address;
        }
        catch (Exception error)
        {
            _world.Log.Error($"The local server cannot start, so the game goes on without one: {error.Message}", error);
            return null;
        }
    }
}
