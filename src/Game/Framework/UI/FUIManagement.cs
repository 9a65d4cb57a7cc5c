/*
 * Ties the screen stack to the scene: it finds the two canvases, holds the main menu and the HUD,
 * which never go on the stack, and passes the back key on. The order matters: OnWake registers the
 * service, OnStart finds the canvases, and InstantiateMainScreens then fills in the menu and HUD
 * that the show and close methods rely on. Both kinds of screen share Instantiate and Exit, while
 * ShowMainScreen serves the menu and HUD only.
 */
using Qorvel.Screens.Menu;

namespace Qorvel.Framework.UI;

public sealed partial class FUIManagement(FSUIManagementConfig config) : Component, IUIManagement
{
    public const string MainCanvasTag = "MainCanvas";
    public const string ScreenCanvasTag = "ScreenCanvas";

    private const string RefreshScreenKey = "RefreshScreen";

    private Canvas _mainCanvasScaler = null!;
    private Canvas _screenCanvasScaler = null!;
    private SceneObject _screenBlackPanel = null!;
    private MainCanvasManagement _mainCanvas = null!;
    private IEventManager _eventManager = null!;
    private FUIElement _mainMenu = null!;
    private FUIElement _hud = null!;
    /// <summary>
    /// Set last by InstantiateMainScreens, so a value here also tells OnUpdate that the menu and
    /// HUD exist.
    /// </summary>
    private FUIElement? _tutorialScreen;

    public SceneObject ScreenCanvasRect => _screenCanvasScaler.Owner;

    /// <summary>Whether the main canvas takes input.</summary>
    public bool InputState => !_mainCanvas.IsLockInputScreen;

    public void InstantiateMainScreens()
    {
        // Inactive objects are searched too, since the menu may be hidden at this point.
        _mainMenu = _mainCanvas.Owner.GetInChildren<MainMenuManagement>(includeInactive: true) ?? throw Missing("main menu");
        _mainMenu.Initialization();
        _hud = World.Scenes.Find<GameHUD>(includeInactive: true) ?? throw Missing("HUD");
        _hud.Initialization();
        // Without a tutorial template the menu and HUD still work, but _tutorialScreen stays null
        // and OnUpdate ignores the back key.
        if (config.Tutorial is null)
        {
            Log.Error("Can't load Tutorial from asset bundle.");
            return;
        }

        _tutorialScreen = Instantiate(config.Tutorial, _mainCanvas.ForegroundCanvas);
        _tutorialScreen.Owner.IsActive = true;
        // Starts the count of CreateScreens() over; screens already cached are not built twice.
        _screenCounter = 0;
    }

    public Task<FUIElement> ShowMainMenuAsync() => ShowMainScreen(_mainMenu);

    public Task PrepareMainMenuAsync() => World.Renderer.Prepare(_mainMenu.Owner);

    public async Task<FUIElement> CloseToMainMenuAsync(string name)
    {
        // Started before the close and awaited after it, so the two overlap. If no such screen is
        // open, CloseAsync returns null and the menu shows all the same.
        var preparing = PrepareMainMenuAsync();
        await CloseAsync(name);
        await preparing;
        return await ShowMainMenuAsync();
    }

    public Task<FUIElement> CloseMainMenuAsync() => Exit(_mainMenu);

    public Task<FUIElement> ShowHUDAsync() => ShowMainScreen(_hud);

    public Task<FUIElement> CloseHUDAsync() => Exit(_hud);

    public void CheckMainMenuActivation() => _mainMenu.Owner.IsActive = true;

    public async Task RefreshProgressPreparation()
    {
        Enabled = false;
        // Empties the stack first, so that the refresh screen is its first entry and brings up the
        // black panel. Input is locked before the await, and so already shut out while that screen
        // enters.
        CloseAllElement();
        _mainCanvas.SetInputLockState(true);
        await ShowAsync(RefreshScreenKey);
    }

    public async Task RefreshProgressDone()
    {
        // Input comes back only after the refresh screen has finished its exit.
        await CloseAsync(RefreshScreenKey);
        _mainCanvas.SetInputLockState(false);
        Enabled = true;
    }

    protected override void OnWake()
    {
        // Registered on waking, so that other components can look the service up once they start,
        // as the game manager's start-up does.
        CServiceLocator.Register<IUIManagement>(this);
        FUIElement.Initialization(this);
    }

    protected override void OnStart()
    {
        _mainCanvasScaler = CanvasTagged(MainCanvasTag);
        _screenCanvasScaler = CanvasTagged(ScreenCanvasTag);
        _mainCanvas = _mainCanvasScaler.Owner.Get<MainCanvasManagement>() ?? throw Missing("manager on its main canvas");
        // The panel is found by position: it has to be the first child of the screen canvas when
        // the scene starts.
        _screenBlackPanel = ScreenCanvasRect.Children[0];
        _eventManager = CServiceLocator.Require<IEventManager>();
    }

    protected override void OnUpdate()
    {
        if (!World.Input.BackPressed || _tutorialScreen is null)
            return;

        // One receiver at most gets the key: the top screen, else the menu if it is active, else
        // the HUD. With none of them active, Find gives null and the press is dropped.
        var receiver = TopScreen ?? Array.Find([_mainMenu, _hud], element => element.Owner.IsActiveInScene);
        receiver?.OnCancelButtonClick();
    }

    private static InvalidOperationException Missing(string what) => new($"The scene has no {what}.");

    /// <summary>
    /// Initialization runs once per instance, here, before a caller can show or cache the element.
    /// </summary>
    private static FUIElement Instantiate(Func<FUIElement> template, SceneObject parent)
    {
        var element = parent.AddChild(template().Stretched());
        element.Initialization();
        return element;
    }

    /// <summary>
    /// Leaves the stack alone: an element that exits this way keeps its entry if it has one. It is
    /// hidden only after its exit has finished.
    /// </summary>
    private static async Task<FUIElement> Exit(FUIElement element)
    {
        using var closing = World.Current.Collector.Keep();
        await element.OnExit();
        return element.Hidden();
    }

    /// <summary>
    /// Sent to the back, so that it lies beneath its siblings on the canvas, and made active before
    /// it enters.
    /// </summary>
    private async Task<FUIElement> ShowMainScreen(FUIElement element)
    {
        using var opening = World.Collector.Keep();
        _mainCanvasScaler.Match = element.ScaleFactor;
        element.Owner.SendToBack();
        element.Owner.IsActive = true;
        element.BeforeEnter();
        await element.OnEnter();
        return element;
    }

    /// <summary>
    /// Fails at once with the tag in the message, whether the tagged object is missing or has no
    /// Canvas.
    /// </summary>
    private Canvas CanvasTagged(string tag) =>
        World.Scenes.FindTagged(tag)?.Get<Canvas>() ?? throw Missing($"canvas tagged {tag}");
}
