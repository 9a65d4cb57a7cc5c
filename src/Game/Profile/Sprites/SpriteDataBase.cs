/*
 * Stores picture collections by name in one dictionary that all lookups read. The constructor
 * registers the service and loads badges and ranks from data files; LoadingAllCollectionsForEditor
 * fills in the bundled names. Find treats an unloaded collection as null and Pick passes that on,
 * so lookups work without the bundle and merely find nothing. Initialization only logs absences,
 * so it tells something useful once loading is over.
 */
namespace Qorvel.Profile;

/// <inheritdoc cref="ISpriteDataBase"/>
public sealed partial class SpriteDataBase : ISpriteDataBase
{
    private const string BUNDLE_NAME = "spritedatabase";
    private const string POWERUP_COLLECTION_NAME = "PowerUpSpritesCollection";
    private const string LOADING_COLLECTION_NAME = "LoadingSprite";
    private const string SAUCE_COLLECTION_NAME = "ColorSpriteCollection";
    private const string Badges = "BadgeSprites";
    private const string Ranks = "LeaderBoardSprites";

    /// <summary>
    /// Each name is both the asset's name in the bundle and its key in _collections. It must match
    /// the string in its lookup letter for letter, odd spellings included, or the lookup finds
    /// nothing.
    /// </summary>
    private static readonly string[] BundledCollections =
    [
        "BeadSprites", "OtherItemSprite", "RocketSprites", "CubeSprites", "ColorCollection", "DollsSprites",
        "MovementBombSprites", "BeadRocketSprites", "BeadBombSprites", "BeadCubeSprites", "ChickenSprites",
        "CubeMaterialCollection", Ranks, "CookiesMaterial", "CookiesSpriteCollection", "ColorChanageableBeadSprites",
        "PotSprites", "ChocolateRabbitSprites", "SnowmanSprites", "ToasterSprites", "CandyJarSprites",
        "CandyJarParticleSprites", "PumpkinSprites", "ColorPepsiBoxSprites", "UFOSprites", "SwapperPigSprites",
        "DailyRewardSprites", POWERUP_COLLECTION_NAME, LOADING_COLLECTION_NAME, SAUCE_COLLECTION_NAME, "SuaceColorCollection",
        "BoostSprites",
    ];

    /// <summary>
    /// Values are objects because sprites, colours and materials come in different collection
    /// types. A null value, left by a load that gave nothing, reads the same as a missing key.
    /// </summary>
    private readonly Dictionary<string, object?> _collections = [];

    public SpriteDataBase()
    {
        CServiceLocator.Register<ISpriteDataBase>(this);
        _collections[Badges] = World.Current.Assets.Json<SpriteCollection>($"data/{Badges}");
        _collections[Ranks] = World.Current.Assets.Json<LocalizedSpriteCollection>($"data/{Ranks}");
    }

    /// <summary>Loads the collections of the sprite bundle, one after the other. The game itself needs none of them.</summary>
    public async Task LoadingAllCollectionsForEditor(IResourceManagement resourceManagement)
    {
        // Each load is awaited before the next starts; if one throws, the loop ends and the
        // collections stored so far stay usable.
        foreach (var name in BundledCollections)
        {
            // Colours and materials need their own cases, as their lookups ask Find for those
            // exact types; a SpriteCollection stored under such a name would read as null.
            _collections[name] = name switch
            {
                "ColorCollection" or "SuaceColorCollection" =>
                    await resourceManagement.LoadAssetAsync<ColorCollection>(BUNDLE_NAME, name),
                "CubeMaterialCollection" or "CookiesMaterial" =>
                    await resourceManagement.LoadAssetAsync<MatericalCollection>(BUNDLE_NAME, name),
                _ => await resourceManagement.LoadAssetAsync<SpriteCollection>(BUNDLE_NAME, name),
            };
        }
    }

    /// <summary>Reports when bundled collections could not be loaded at all.</summary>
    public void LoadSpriteResources()
    {
        // Loads nothing itself; it only checks that a resource manager is registered.
        if (CServiceLocator.Resolve<IResourceManagement>() is null)
            Log.Error("Resource Manager in sprite data base is null !!!");
    }

    /// <summary>Warns of the cookie and sauce collections that are absent.</summary>
    public void Initialization()
    {
        WarnIfAbsent("CookiesSpriteCollection", "_cookiesSprite is null ");
        WarnIfAbsent("CookiesMaterial", "_cookiesMaterial is null ");
        WarnIfAbsent("SuaceColorCollection", "_suaceColor is null ");
    }

    private void WarnIfAbsent(string name, string warning)
    {
        // Asking for object accepts a collection of any type, so only a missing or null entry
        // warns.
        if (Find<object>(name) is null)
            Log.Warning(warning);
    }

    /// <summary>
    /// A missing key and a value of another type both give null, so a type mismatch shows up as an
    /// absent picture and not as an exception.
    /// </summary>
    private T? Find<T>(string name) where T : class => _collections.GetValueOrDefault(name) as T;

    /// <summary>
    /// The null check covers only an absent collection; a bad index in a present one is logged and
    /// thrown by SpriteCollection.At.
    /// </summary>
    private Sprite? Pick(string name, int index) => Find<SpriteCollection>(name)?[index];
}
