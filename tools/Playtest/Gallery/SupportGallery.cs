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
        new("wordgame-comment", _ => DialogController.instance!.ShowDialog(
            DialogType.Comment, new DialogParams().putExtraInt(CommentDialog.StarsParameter, 4))),
        new("wordgame-wait", _ =>
            ((WaitDialog)DialogController.instance!.GetDialog(DialogType.Wait)!).StartWait(Term("StartupLoading"))),
        new("wordgame-toast-notice-lives", driver =>
        {
            Toast.instance!.ShowMessage(Term("CommentQuestion"), 3, ToastPositionEnum.middle, 38);
            Notice.instance!.ShowMessage(Term("CommentQuestion"), "COIN", "", ToastPositionEnum.high, 44);
            AppFacade.Data.PlayerData.LifeCount = 0;
            ShowOnTop(driver, new LifeComponent().At(0, 400));
        }),
        new("wordgame-lives-full", driver =>
        {
            AppFacade.Data.PlayerData.LifeCount = 3;
            ShowOnTop(driver, new LifeComponent().At(0, 400));
        }),
        new("wordgame-saving-fails", _ => SavingTrouble.Tell()),
        new("wordgame-test-list", driver => ShowOnTop(driver, new TestMain())),
    ];

    private static string Term(string term) => Ui.Locale.GetTermTranslation(term);

    private static void ShowOnTop(Driver driver, SceneObject content) =>
        driver.World.Scenes.Add(new Canvas { Layer = Dialog.SortingLayer }.Holding(content));
}
