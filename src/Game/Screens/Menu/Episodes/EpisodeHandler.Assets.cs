/*
 * Loads the episode collection, the episode sprites and the background of the player's episode.
 * LoadEpisodeHandlerResources starts the three loads together and keeps their task in _loading,
 * which Initialization returns. When progress is refreshed, UpdateBackgroundElements loads the
 * background alone, lets the home page prepare it and then shows it there and on the HUD.
 */
namespace Qorvel.Screens.Menu;

public sealed partial class EpisodeHandler
{
    /// <summary>The normal episodes; the champion episode follows them.</summary>
    public const int EPISODE_MAX_COUNT = 24;

    /// <summary>Episodes whose backgrounds share a bundle.</summary>
    private const int EPISODE_BACKGROUND_COUNT = 3;
    private const string BACKGROUND_BUNDLE_NAME = "backgrounds";
    private const string SPRITE_MENU_NAME = "Background";
    private const string CHAMPION_BACKGROUND_BUNDLE_NAME = "championbundle";
    private const string CHAMPION_BACKGROUND_ASSET_NAME = "ChampionBackground";
    private const string EPISODE_ATLAS_NAME = "episodeatlas1";
    private const string EPISODE_COLLECTION_NAME = "EpisodeDataCollection";
    private const string EPISODE_SPRITE_ASSET_NAME = "EpisodeSpriteAsset";

    private IResourceManagement _resources = null!;
    private EpisodeCollection _episodeCollection = null!;
    private SpriteCollection _episodeSprites = null!;
    private BackgroundElement? _currentMenuBack;
    private Task _loading = Task.CompletedTask;

    /// <summary>Only starts the loads; <see cref="Initialization"/> waits for them.</summary>
    public Task LoadEpisodeHandlerResources()
    {
        // Has to come first: PlayerEpisode reads the profile and the level manager, and the loads
        // need the resource service.
        ResolveForLoading();
        // A load that fails shows up only where this task is awaited.
        _loading = Task.WhenAll(LoadCollection(), LoadSprites(), LoadMenuBackground());
        return Task.CompletedTask;
    }

    /// <summary>Loads the same assets one after the other, and reports each that is missing.</summary>
    public async Task LoadingResourceForEditor()
    {
        ResolveForLoading();
        await LoadCollection();
        await LoadMenuBackground();
        await LoadSprites();
        if (_currentMenuBack is null)
            Log.Error("There is no BackgroundElement asset in backgrounds bundle");
        if (_episodeSprites is null)
            Log.Error("There is no _episodeSprites asset in spritedatabase bundle");
        if (_episodeCollection is null)
            Log.Error("There is no SpriteCollection asset in UI bundle");
    }

    /// <summary>
    /// Returns before the new picture is loaded; the old one stays in place until ShowBackground
    /// runs.
    /// </summary>
    public void UpdateBackgroundElements() => LoadMenuBackgroundAsync().Forget();

    private void ResolveForLoading()
    {
        _player = CServiceLocator.Require<IPlayerProfile>();
        _resources = CServiceLocator.Require<IResourceManagement>();
        _levels = CServiceLocator.Require<ILevelManager>();
    }

    /// <summary>
    /// The exclamation mark only quiets the compiler. A missing asset leaves the field null, which
    /// LoadingResourceForEditor checks for.
    /// </summary>
    private async Task LoadCollection() =>
        _episodeCollection =
            (await _resources.LoadAssetAsync<EpisodeCollection>(EPISODE_ATLAS_NAME, EPISODE_COLLECTION_NAME))!;

    private async Task LoadSprites() =>
        _episodeSprites = (await _resources.LoadAssetAsync<SpriteCollection>("spritedatabase", EPISODE_SPRITE_ASSET_NAME))!;

    private async Task LoadMenuBackground()
    {
        var episode = PlayerEpisode;
        // Three episodes share a bundle: 1 to 3 are in backgrounds1, 4 is Background4 in
        // backgrounds2, and 24 is in backgrounds8. The champion episode has a bundle of its own.
        var (bundle, asset) = episode == EpisodeRanges.Champion
            ? (CHAMPION_BACKGROUND_BUNDLE_NAME, CHAMPION_BACKGROUND_ASSET_NAME)
            : ($"{BACKGROUND_BUNDLE_NAME}{(episode - 1) / EPISODE_BACKGROUND_COUNT + 1}", $"{SPRITE_MENU_NAME}{episode}");
        var loaded = await _resources.LoadAssetAsync<BackgroundElement>(bundle, asset);
        await EpisodePicture.Preload(loaded?.GameBackground);

        // Keeps a picture that is loaded again from being released while it is still in use.
        // BackgroundElement is a record, so two elements with equal sprites count as the same even
        // if they are separate objects.
        if (loaded != _currentMenuBack)
            EpisodePicture.Release(_currentMenuBack?.GameBackground);
        _currentMenuBack = loaded;
    }

    private async Task LoadMenuBackgroundAsync()
    {
        await LoadMenuBackground();
        // Awaited, so that the home page has prepared the picture before it is set.
        await CServiceLocator.Require<IMainMenuHome>().PrepareBackground(_currentMenuBack?.MenuBackground);
        ShowBackground();
    }

    private void ShowBackground()
    {
        // Also runs on OnGameStart. If no background was loaded, both receive null.
        CServiceLocator.Require<IGameHUD>().SetBackground = _currentMenuBack?.GameBackground;
        CServiceLocator.Require<IMainMenuHome>().SetBackground = _currentMenuBack?.MenuBackground;
    }
}
