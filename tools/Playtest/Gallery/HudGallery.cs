/*
 * Stages pictures of the score, the fireworks and the footer in a level. InLevel prepares the
 * player, starts loading the game through the input manager and waits before the entry's step
 * runs. The steps then drive the display through services and broadcast events instead of playing
 * the board.
 */
using Qorvel.Framework.Core;
using Qorvel.Framework.Messaging;
using Qorvel.Playtest.Driving;
using Qorvel.Profile;

namespace Qorvel.Playtest.Gallery;

internal sealed class HudGallery : IGallerySection
{
    /// <summary>
    /// Both firework entries run the same step. Their settle times, 1.25 and 2.3 seconds, pick an
    /// earlier and a later moment of it.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries =>
    [
        InLevel("hud-score", _ => Score(2, 5)),
        InLevel("hud-fireworks", _ => Celebrate()) with { SettleSeconds = 1.25f },
        InLevel("hud-fireworks-finale", _ => Celebrate()) with { SettleSeconds = 2.3f },
        InLevel("hud-footer", ShowFooter),
    ];

    private static IEventManager Events => CServiceLocator.Require<IEventManager>();

    private static GalleryEntry InLevel(string name, Action<Driver> show) => new(name, driver =>
    {
        CServiceLocator.Require<IInputManager>().BroadcastInput(EInputEvent.StartLoadGameClick);
        driver.Wait(2);
        show(driver);
    })
    {
        Configure = options => options with { Prepare = new ReturningPlayer(Level: 23, Coins: 240).Prepare },
    };

    private static void Score(params int[] scores)
    {
        var score = CServiceLocator.Require<IScoreManager>();
        // The limits are set before the first update, so the scores are measured against these
        // four values.
        score.SetScorePhaseLimit([3, 6, 8, 10]);
        // Sends each score as its own update, in the order given: Score(2, 5) sends 2 and then 5.
        foreach (var value in scores)
            score.ScoreUpdate(value);
    }

    private static void Celebrate()
    {
        Events.BroadcastEvent(ETypeEvent.AnimationRunsDuringFireWork);
        CServiceLocator.Require<IAnimationManagement>().PlayBlackBackGround();
    }

    private static void ShowFooter(Driver driver)
    {
        // The footer and the statement are built here by hand and added to the screen's canvas,
        // with the black panels borrowed from the main canvas.
        var layer = CServiceLocator.Require<Framework.UI.IUIManagement>().ScreenCanvasRect;
        var canvas = driver.World.Scenes.Find<MainCanvasManagement>()!;
        var footer = layer.AddChild(new GameplayFooterBar());
        footer.Initialization(Events);
        footer.SetBlackPanels(canvas.ForegroundBlackPanel, canvas.BackgroundBlackPanel);
        var statement = layer.AddChild(new PowerUpStatement());
        statement.Initialization(Events, CServiceLocator.Require<IInputManager>());
        // Both widgets are initialized with the event manager before these broadcasts, so they can
        // already be listening. Sent earlier, the events would be missed.
        Events.BroadcastEvent(ETypeEvent.OnStartLoadingGamePlay);
        Events.BroadcastEvent(ETypeEvent.OnGamePlayLoaded);
        statement.SetStatement(EPowerUpType.Powerup2);
    }
}
