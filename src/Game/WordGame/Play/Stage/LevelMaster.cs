namespace Qorvel.WordGame.Play.Stage;

/// <summary>The root of the play screen. It starts and ends levels and holds what board, wheel and hints share.</summary>
public sealed partial class LevelMaster : Component
{
    private const string LoadingScreenName = "LoadingScreen";

    private static readonly SceneLookup<LevelMaster> Lookup = new();

    private SceneObject _coreGame = null!;
    private CanvasGroup _coreGroup = null!;

    /// <exception cref="InvalidOperationException">The scene has no play screen.</exception>
    public static LevelMaster instance => Lookup.Required;

    public ClassicGame gamePtr { get; private set; } = null!;

    public UserGuid userGuide { get; private set; } = null!;

    public SceneObject BaseUIGroup { get; private set; } = null!;

    public SceneObject PriorUIGroup { get; private set; } = null!;

    public SceneObject HighestUIGroup { get; private set; } = null!;

    /// <param name="visible">False only warms up: a board is built and put away again, unseen.</param>
    public void StartGame(bool visible)
    {
        StopRoutines();
        Run(GameInit(visible));
    }

    public void JoinBaseUIGroup(ISceneNode node) => node.Owner.SetParent(BaseUIGroup, keepWorldPlacement: true);

    public void JoinPriorUIGroup(ISceneNode node, bool worldPositionStays = true) =>
        node.Owner.SetParent(PriorUIGroup, worldPositionStays);

    public void JoinHighestUIGroup(ISceneNode node) => node.Owner.SetParent(HighestUIGroup, keepWorldPlacement: true);

    public void ClearLevel()
    {
        foreach (var cell in World.Scenes.FindAll<Cell>())
            cell.Hidden().Owner.Destroy();
    }

    protected override void OnStart()
    {
        // The warm-up waits for the game's start because building a board reads the profile.
        var events = CServiceLocator.Require<IEventManager>();
        events.ListenToEvent(ETypeEvent.OnGameStart, WarmUp);
        events.ListenToEvent(ETypeEvent.OnQuitGamePlay, PutAway);
        this.Subscribe(GlobalEvents.SettingPanelBottomButtonClick, OnSettingPanelBottomButtonClick);
    }

    protected override void OnDestroy()
    {
        var events = CServiceLocator.Find<IEventManager>();
        events?.RemoveEventListener(ETypeEvent.OnGameStart, WarmUp);
        events?.RemoveEventListener(ETypeEvent.OnQuitGamePlay, PutAway);
    }

    private void WarmUp() => StartGame(visible: false);

    private IEnumerable<Wait> GameInit(bool visible)
    {
        _coreGame.IsActive = true;
        yield return Wait.EndOfFrame;

        var isBuilt = TryBuildLevel(visible);
        if (CServiceLocator.Require<IUIManagement>() is var screens && screens.IsScreenInList(LoadingScreenName))
            screens.CloseAsync(LoadingScreenName).Forget();

        if (visible && isBuilt)
        {
            // What building the board left young is collected while the level comes in, a frame later, so that the frame that
            // builds the board does not pay for both. Only the youngest generation: asking for the next one up let the runtime
            // make it a full collection, several times as long, in the level's first frames.
            (_coreGroup.Alpha, _coreGroup.BlocksPointer) = (1, true);
            yield return Wait.Frame;
            World.Collector.Collect(0);
            yield break;
        }

        if (visible)
            CServiceLocator.Require<IGameManager>().RunOnQuitGamePlay();
        PutAway();
    }

    private bool TryBuildLevel(bool visible)
    {
        try
        {
            if (visible)
                AppFacade.Data.LevelData.LoadGameLevel();
            else
                AppFacade.Data.LevelData.LoadItem(0);

            gamePtr.Init();
            return true;
        }
        catch (InvalidDataException damage)
        {
            Log.Error($"The level cannot be played. {damage.Message}");
            return false;
        }
    }

    // Switching the core off ends its routines, so nothing swipes, sounds or opens a guide behind the menu.
    private void PutAway()
    {
        if (_coreGroup.Alpha > 0)
            userGuide.InitUserGuide(GuideType.None);

        (_coreGroup.Alpha, _coreGroup.BlocksPointer) = (0, false);
        _coreGame.IsActive = false;
        gamePtr?.LetWholeCollectionsGo();
        StopRoutines();
    }
}
