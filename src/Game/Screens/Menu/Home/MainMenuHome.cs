/*
 * Ties the menu's home page together and decides what happens to freshly earned stars when the
 * menu appears. OnWake registers the page as a service; Initialization then has to run before the
 * page is used, because it fetches the services, subscribes to the events and starts the daily
 * entry, the chests and the play button. When OnMainMenuShowUp is raised, CollectLevelStars drops
 * the stars, reports them as collected at once, or locks input and lets them fly to the chest.
 * Setting the background also rewrites the episode's title and number.
 */
namespace Qorvel.Screens.Menu;

/// <summary>The page that the menu starts on: the episode's picture, the play button, the chests and the daily entry.</summary>
public sealed partial class MainMenuHome : Component, IMainMenuHome
{
    /// <summary>The stars of the first level do not fly: the chest is not there yet.</summary>
    private const int LevelAfterFirst = 2;

    private const string NAME_SCREEN_FREECOIN = "FreeCoinScreen";

    private IUIManagement _screens = null!;
    private IPlayerProfile _profile = null!;
    private IEventManager _events = null!;
    private IChestManager _chests = null!;
    private IMainMenuManagement _mainMenu = null!;
    private IAudioManager _audio = null!;

    public Sprite? SetBackground
    {
        set
        {
            _background.Sprite = value;
            ShowEpisode(CServiceLocator.Require<IEpisodeHandler>());
        }
    }

    public Vector2 DailyPosition => _mainMenuDaily.Owner.Position;

    public async Task PrepareBackground(Sprite? background)
    {
        // Null, or the sprite already shown, leaves nothing to prepare.
        if (background is null || background == _background.Sprite)
            return;

        // Unseen beside the picture shown, in the same place.
        var standIn = _background.Owner.Add(new Image(background) { Enabled = false });
        try
        {
            await World.Renderer.Prepare(_background.Owner);
        }
        finally
        {
            // Removed even when preparing throws, or each failed call would leave another hidden
            // image under the background.
            standIn.Remove();
        }
    }

    public void Initialization()
    {
        _screens = CServiceLocator.Require<IUIManagement>();
        _profile = CServiceLocator.Require<IPlayerProfile>();
        _events = CServiceLocator.Require<IEventManager>();
        _chests = CServiceLocator.Require<IChestManager>();
        _mainMenu = CServiceLocator.Require<IMainMenuManagement>();
        _audio = CServiceLocator.Require<IAudioManager>();

        _mapButton.Clicked += () => OpenMap().Forget();
        _events.ListenToEvent(ETypeEvent.OnMainMenuShowUp, CollectLevelStars);
        _events.ListenToEvent(ETypeEvent.OnRefreshProgress, _mainMenuDaily.Hide);
        _freeCoinScreenButton.Clicked += () => Open(NAME_SCREEN_FREECOIN);
        _mainMenuDaily.Initialization(OnDailyClick);
        _mainMenuStarChest.Initialization();
        _mainMenuQuibbaChest.Init();
        // The button reads the profile during its own Initialization, so the lookups above have to
        // come first.
        _playButton.Initialization(_screens, _mainMenu, _audio, _chests, _profile);
    }

    public void UseDailyBonus() => _mainMenuDaily.Use();

    public void SetDailyParnet(SceneObject? parent) => _mainMenuDaily.SetParent(parent);

    /// <summary>Acts as if a level had just been won with three stars.</summary>
    public void AddStarSimulation()
    {
        // At level 2 no star flies here either, because CollectLevelStars clears what was just
        // added.
        _chests.AddLevelStar(3);
        CollectLevelStars();
    }

    protected override void OnWake() => CServiceLocator.Register<IMainMenuHome>(this);

    private void ShowEpisode(IEpisodeHandler episodes)
    {
        _episodeTitle.Text = episodes.GetCurrentEpisodeTitle ?? "";
        // With a maximum of 20, episode 20 still uses HomeEpisode, and 21 uses HomeChampions.
        var isChampion = episodes.PlayerEpisode > episodes.EpisodeMaxCount;
        _episodeNumber.SetPersianTerm(isChampion ? "HomeChampions" : "HomeEpisode", episodes.PlayerEpisode);
    }

    private void OnDailyClick() => Open("DailyBonusScreen");

    private void Open(string screen)
    {
        _audio.PlayOnShotClip(EClipName.ButtonClick);
        _screens.ShowAsync(screen).Forget();
    }

    private async Task OpenMap()
    {
        await _screens.CloseMainMenuAsync();
        await _screens.ShowAsync(
            EpisodeScrollMap.SCREEN_NAME, CanvasParent.MainCanvas, closePreviouseScreen: true, showBlackScreen: false);
    }

    /// <summary>The lock taken here is released by the play button, once it shows the new level.</summary>
    private void CollectLevelStars()
    {
        _mainMenu.ResetInputLock();
        if (_profile.GetCurrentLevel == LevelAfterFirst || !_chests.HasLevelStars)
        {
            _chests.ResetEarnStars();
            return;
        }

        if (_mainMenuStarChest.IsChestReadyToOpen)
        {
            // A chest that is ready to open gets no flight; the event that otherwise marks the
            // flight's end is raised at once instead.
            _events.BroadcastEvent(ETypeEvent.OnAllStarCollectingDone);
        }
        else
        {
            // Input is locked before the stars start, so the player cannot act while they are in
            // the air.
            _mainMenu.SetLockInput();
            _mainMenuStarChest.ResetStarChest(_chests.LevelEarnedStars);
            _stars.Play(_chests.LevelEarnedStars);
        }

        // Runs after a flight has started and after a ready chest, but not after the early return
        // above.
        _chests.ChecklLevelChestState();
    }
}
