using Ad;
using Qorvel.Analytic.Tracker;
using Qorvel.Economy;
using Qorvel.Screens.InGame;
using Qorvel.Screens.Menu;
using Qorvel.Social;
using Qorvel.Tutorial;

namespace Qorvel.Scenes;

/// <summary>
/// The scene in which the whole game is played. All of it is built before any service exists; then it wakes in this order, the
/// game manager first.
/// </summary>
public static class MainScene
{
    public const string Name = "Game";

    /// <summary>Within the layer of the word game's dialogs, above them all.</summary>
    public const int ScreenCanvasOrder = 1000;

    public static FSUIManagementConfig Screens => new(
        InGameScreens.All,
        MenuScreens.All,
        SocialScreens.All,
        EconomyScreens.All)
    {
        Tutorial = () => new TutorialUI(),
    };

    /// <param name="hasMenu">False keeps the main menu hidden, for a flow that brings its own way into a level.</param>
    public static IEnumerable<SceneObject> Build(FSUIManagementConfig screens, bool hasMenu = true)
    {
        var cover = StartupCover.OnItsCanvas().Tagged(GameManagement.LOADING_SCREEN);
        return
        [
            Managers(screens, cover, hasMenu),
            .. SupportObjects.Create(),
            new AdManager { AdGroups = AdGroup.Create },
            new LevelMaster(),
            MainCanvas(),
            ScreenCanvas(),
            cover,
        ];
    }

    private static SceneObject Managers(FSUIManagementConfig screens, StartupCover cover, bool hasMenu) =>
        new SceneObject(Facade.GameManagerName)
        .With(new GameManagement { OnStartupFailed = cover.ShowFailure, HasMainMenu = hasMenu })
        .With(new FTaskManager())
        .With(new TrackerManager())
        .With(new FUIManagement(screens))
        .Holding(new AudioManager(new()));

    private static SceneObject MainCanvas() => new Canvas()
        .Named(FUIManagement.MainCanvasTag)
        .Tagged(FUIManagement.MainCanvasTag)
        .Holding(new GameHUD().Stretched(), new MainMenuManagement().Stretched())
        .With(new MainCanvasManagement());

    // The screen stack and the celebration find their objects by these two places.
    private static SceneObject ScreenCanvas() => new Canvas { Layer = Dialog.SortingLayer, Order = ScreenCanvasOrder }
        .Named(FUIManagement.ScreenCanvasTag)
        .Tagged(FUIManagement.ScreenCanvasTag)
        .Holding(BlackScreen(), new WinCelebration().Stretched());

    private static SceneObject BlackScreen() =>
        new Image { Color = Palette.Midnight.WithAlpha(0.55f), BlocksPointer = true }.Named("BlackScreen").Stretched().Hidden();
}
