/*
 * Lists pictures of the word game's dialogs, toasts, life counter and test list. Its entries go
 * through OverLevel, which prepares a returning player, starts a level and only then runs the
 * entry's own step. Those steps either call the game's own controllers or put a component on a
 * canvas of its own through ShowOnTop.
 */
using Qorvel.Engine.Scenes;
using Qorvel.Engine.Widgets;
using Qorvel.Look;
using Qorvel.Playtest.Driving;
using Qorvel.WordGame.Support.Clients;
using Qorvel.WordGame.Support.Development;
using Qorvel.WordGame.Support.Dialogs;
using Qorvel.WordGame.Support.Lives;
using Qorvel.WordGame.Support.Notices;
using Qorvel.WordGame.Support.Registry;

namespace Qorvel.Playtest.Gallery;

internal sealed class SupportGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        OverLevel("wordgame-comment", _ => DialogController.instance!.ShowDialog(
            DialogType.Comment, new DialogParams().putExtraInt(CommentDialog.StarsParameter, 4))),
        OverLevel("wordgame-wait", _ =>
            ((WaitDialog)DialogController.instance!.GetDialog(DialogType.Wait)!).StartWait(Term("StartupLoading"))),
        OverLevel("wordgame-toast-notice-lives", driver =>
        {
            // The toast in the middle, the notice high up and the life counter share one picture,
            // so each has its own position.
            Toast.instance!.ShowMessage(Term("CommentQuestion"), 3, ToastPositionEnum.middle, 38);
            Notice.instance!.ShowMessage(Term("CommentQuestion"), "COIN", "", ToastPositionEnum.high, 44);
            // Set before the component is built, so that it finds no lives from its first frame.
            AppFacade.Data.PlayerData.LifeCount = 0;
            ShowOnTop(driver, new LifeComponent().At(0, 400));
        }),
        OverLevel("wordgame-lives-full", driver =>
        {
            AppFacade.Data.PlayerData.LifeCount = 3;
            ShowOnTop(driver, new LifeComponent().At(0, 400));
        }),
        OverLevel("wordgame-saving-fails", _ => SavingTrouble.Tell()),
        OverLevel("wordgame-test-list", driver => ShowOnTop(driver, new TestMain())),
    ];

    /// <summary>Over a level that has come to rest, with no guide on it.</summary>
    private static GalleryEntry OverLevel(string name, Action<Driver> show) => new(name, driver =>
    {
        // The level must start first: the steps use DialogController.instance and its dialogs with
        // no null check.
        driver.StartLevel();
        show(driver);
    })
    {
        Configure = options => options with { Prepare = new ReturningPlayer(Level: 23, Coins: 240).Prepare },
    };

    private static string Term(string term) => Ui.Locale.GetTermTranslation(term);

    /// <summary>
    /// The canvas takes the dialogs' sorting layer, which puts the content at their height above
    /// the level.
    /// </summary>
    private static void ShowOnTop(Driver driver, SceneObject content) =>
        driver.World.Scenes.Add(new Canvas { Layer = Dialog.SortingLayer }.Holding(content));
}
