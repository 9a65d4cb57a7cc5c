/*
 * Stages pictures of the level screens, the settings and the system notices. AtHome is the base:
 * it prepares a player at level 23 with 240 coins and runs the entry's step without starting a
 * level. InLevel wraps it and calls StartLevel first, so both kinds share the same player. Most
 * steps open a screen by its name and then, where needed, fill it through the typed screen that
 * Open returns.
 */
using Qorvel.Framework.Core;
using Qorvel.Playtest.Driving;
using Qorvel.Profile;
using Qorvel.Screens.InGame;
using Qorvel.Screens.Menu.Dialogs;
using Qorvel.WordGame.Support.Dialogs;

namespace Qorvel.Playtest.Gallery;

internal sealed class InGameGallery : IGallerySection
{
    /// <summary>
    /// Pick AtHome or InLevel by what must be behind the screen. A step that relies on a running
    /// level, such as Solve, needs InLevel.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries =>
    [
        AtHome("level-start", driver => driver.Open<PlayScreen>(PlayScreen.ScreenName)),
        InLevel("level-end", driver =>
        {
            driver.Solve();
            // Waits for the button but doesn't tap it, so the end screen stays open. The short
            // settle time of 0.2 seconds then keeps the picture close to that moment.
            driver.WaitUntil(() => driver.CanTap("ContinueButton"));
        }) with { SettleSeconds = 0.2f },
        InLevel("level-quit", driver => driver.Open<QuitInGameScreen>(QuitInGameScreen.ScreenName)),
        InLevel("level-retry-quit", driver => driver.Open<RetryQuitScreen>(RetryQuitScreen.ScreenName)),
        InLevel("level-out-of-moves", driver => driver.Open<OutOfMoveScreen>(OutOfMoveScreen.ScreenName)),
        InLevel("level-try-again", driver =>
        {
            var screen = driver.Open<TryAgainScreen>(TryAgainScreen.ScreenName);
            // Two reached objectives and one missed one put both states in the same picture.
            foreach (var isReached in (bool[])[true, true, false])
                screen.SetObjectiveValue(default, 0, isReached);
        }),
        InLevel("level-how-to-play", _ => DialogController.instance?.ShowDialog(DialogType.HowToPlay, DialogShow.STACK)),
        InLevel("level-colors", _ =>
            CServiceLocator.Require<IGameHUD>().ShowColorSelectionPanel([(EColor)1, (EColor)2, (EColor)4, (EColor)5], _ => { })),
        AtHome("level-out-of-lives", driver => driver.Open<OutOfLivesScreen>(OutOfLivesScreen.MainMenuScreenName)),
        AtHome("level-boosts", driver => driver.Open<StartPlayScreen>(StartPlayScreen.ScreenName).OnBoostSelect(EBoostType.Bomb)),
        AtHome("power-up-buy", driver => driver.Open<BuyPowerUpScreen>(BuyPowerUpScreen.NAME_SCREEN).Init(0)),
        AtHome("power-up-new", driver => driver.Open<NewPowerupScreen>(NewPowerupScreen.ScreenName).Init(3)),
        AtHome("settings-menu", driver => driver.Tap("SettingsButton")),
        AtHome("settings-language", driver =>
        {
            driver.Tap("SettingsButton");
            // The language button is reached through the settings opened by the first tap, so this
            // waits until it can be tapped. A plain Tap could come too early.
            driver.TapWhenReady("LanguageButton");
        }),
        InLevel("settings-level", driver =>
        {
            driver.Tap("SettingsButton");
            // Flips the music toggle from its starting state once the settings are ready for
            // input.
            driver.TapWhenReady("MusicToggle");
        }),
        AtHome("system-refresh", driver => driver.Open<RefreshScreen>(RefreshScreen.ScreenName)),
        AtHome("system-loading", driver => driver.Open<LoadingScreen>(LoadingScreen.ScreenName).Init(isInGame: false)),
        AtHome("system-download", driver => driver.Open<DownloadScreen>(DownloadScreen.ScreenName)
            .SetProgress(0.6f, showDetails: true, Samples.Shaped("12 of 20 MB", "12 از 20 مگابایت"))),
        AtHome("system-connected", driver => ShowConnection(driver, success: true)),
        AtHome("system-offline", driver => ShowConnection(driver, success: false)),
    ];

    /// <summary>
    /// The same screen serves both outcomes, and the flag passed to Init chooses between connected
    /// and offline.
    /// </summary>
    private static void ShowConnection(Driver driver, bool success) =>
        driver.Open<InternetConnectionScreen>(InternetConnectionScreen.ScreenName).Init(success);

    private static GalleryEntry AtHome(string name, Action<Driver> show) =>
        new(name, show) { Configure = options => options with { Prepare = new ReturningPlayer(Level: 23, Coins: 240).Prepare } };

    /// <summary>
    /// Hands AtHome a step that starts the level before calling show, so options set in AtHome
    /// apply to level entries too.
    /// </summary>
    private static GalleryEntry InLevel(string name, Action<Driver> show) => AtHome(name, driver =>
    {
        driver.StartLevel();
        show(driver);
    });
}
