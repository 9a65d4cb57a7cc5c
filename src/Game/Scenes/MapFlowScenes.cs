using Qorvel.WordGame.Flow;
using Qorvel.WordGame.Flow.Backgrounds;
using Qorvel.WordGame.Flow.Loading;
using Qorvel.WordGame.Flow.Start;
using Qorvel.WordGame.Support.Settings;

namespace Qorvel.Scenes;

/// <summary>
/// The world-map flow. It boots the main scene without its menu and keeps all of that alive, while its own scenes come and go
/// around it.
/// </summary>
public static class MapFlowScenes
{
    /// <summary>Under the main canvas, whose input lock then holds for the scene's buttons too.</summary>
    private const int BesideTheBoard = -1;

    public static int LoadingIndex => World.Current.Scenes.Names.ToList().IndexOf(SceneNames.Loading);

    public static void Register(SceneManager scenes)
    {
        scenes.Register(SceneNames.Boot, () => [.. MainScene.Build(MainScene.Screens, hasMenu: false), new MapFlow()]);
        Add(SceneNames.Init, () => [new AsyncLoadScene()]);
        Add(SceneNames.SelectWorld, SelectWorldScene.Build);

        // Switched off, it does not leave at its start but when the data is in.
        Add(SceneNames.Loading, () => [new Main { Enabled = false }, new DataLoader()]);
        Add(SceneNames.Map, MapScene.Build);
        Add(SceneNames.Play, Play);
        Add(SceneNames.Login, () => [new Canvas().Holding(WayBack("PlayButton", "play"))]);
        Add(SceneNames.ButterflyMap, () => Empty("butterfly"));
        Add(SceneNames.ButterflyGame, () => Empty("butterfly"));

        void Add(string name, Func<IEnumerable<SceneObject>> template) =>
            scenes.Register(name, () => [.. template(), new SceneAnnouncer()]);
    }

    private static IEnumerable<SceneObject> Play()
    {
        var background = new BackgroundChanger();
        var menu = SettingButtonScript.Create("MenuButton", "menu", 92).At(-452, -535);
        return [background, new Canvas { Order = BesideTheBoard }.With(new PlaySceneController(background)).Holding(menu)];
    }

    private static IEnumerable<SceneObject> Empty(string icon) =>
    [
        new Canvas().Holding(
            Tilework(),
            Showcase(Icon(icon, 320)).At(0, 260),
            Paragraph("FlowNothingHere").Colored(Palette.Cream).At(0, -100),
            WayBack("BackButton", Locale.IsRTL ? "arrow" : "back")),
    ];

    private static SceneObject WayBack(string name, string icon)
    {
        var button = TextButton(name, "FlowToMap", Tone.Primary, ButtonSize.Huge, icon).At(0, -700);
        button.Clicked += () =>
        {
            Sound.instance.PlayButton();
            AppFacade.Instance.GetSceneLoadManager()?.LoadSceneAsync(SceneNames.Map);
        };
        return button;
    }
}
