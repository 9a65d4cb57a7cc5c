namespace Qorvel.Screens.Menu;

public sealed partial class EpisodeHandler
{
    private const int EpisodesPerBundle = 3;

    private IResourceManagement _resources = null!;
    private EpisodeCollection _episodeCollection = null!;
    private SpriteCollection _episodeSprites = null!;
    private BackgroundElement? _currentMenuBack;
    private Task _loading = Task.CompletedTask;

    /// <summary>Only starts the loads; <see cref="Initialization"/> waits for them.</summary>
    public Task LoadEpisodeHandlerResources()
    {
        ResolveForLoading();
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

    public void UpdateBackgroundElements() => LoadMenuBackgroundAsync().Forget();

    private void ResolveForLoading()
    {
        _player = CServiceLocator.Require<IPlayerProfile>();
        _resources = CServiceLocator.Require<IResourceManagement>();
        _levels = CServiceLocator.Require<ILevelManager>();
    }

    private async Task LoadCollection() =>
        _episodeCollection = (await _resources.LoadAssetAsync<EpisodeCollection>("episodeatlas1", "EpisodeDataCollection"))!;

    private async Task LoadSprites() =>
        _episodeSprites = (await _resources.LoadAssetAsync<SpriteCollection>("spritedatabase", "EpisodeSpriteAsset"))!;

    private async Task LoadMenuBackground()
    {
        var episode = PlayerEpisode;
        var (bundle, asset) = episode == EpisodeRanges.Champion
            ? ("championbundle", "ChampionBackground")
            : ($"backgrounds{(episode - 1) / EpisodesPerBundle + 1}", $"Background{episode}");
        var loaded = await _resources.LoadAssetAsync<BackgroundElement>(bundle, asset);
        await EpisodePicture.Preload(loaded?.GameBackground);

        if (loaded != _currentMenuBack)
            EpisodePicture.Release(_currentMenuBack?.GameBackground);
        _currentMenuBack = loaded;
    }

    private async Task LoadMenuBackgroundAsync()
    {
        await LoadMenuBackground();
        ShowBackground();
    }

    private void ShowBackground()
    {
        CServiceLocator.Require<IGameHUD>().SetBackground = _currentMenuBack?.GameBackground;
        CServiceLocator.Require<IMainMenuHome>().SetBackground = _currentMenuBack?.MenuBackground;
    }
}
