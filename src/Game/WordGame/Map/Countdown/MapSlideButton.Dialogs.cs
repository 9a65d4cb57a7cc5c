/*
 * Shows the dialogs that introduce activities one at a time. AutoShowDialog queues one and opens
 * it if none is showing; DialogClosed opens the next, and ClickGo drops those that wait. The names
 * already dealt with are joined in one string in ProcessData, which both the queue and
 * FlushAutoDialog extend.
 */
using Qorvel.WordGame.Map.Activities;

namespace Qorvel.WordGame.Map.Countdown;

public sealed partial class MapSlideButton
{
    private const string GiftPackage = "GiftPackge";

    private readonly Queue<DialogInfo> _dialogQueue = [];
    private bool _dialogShowing;

    /// <summary>Queues the dialog that introduces an activity, unless its kind has had one since the game started.</summary>
    public bool AutoShowDialog(ActivityItemData activity, DialogType dialogType)
    {
        if (!activity.AutoShowDialog || WasShown(activity.activityType))
            return false;

        _dialogQueue.Enqueue(new DialogInfo(dialogType, activity.activityType));
        // If a dialog is open, DialogClosed will reach this one later.
        if (!_dialogShowing)
            ShowDialog();

        return true;
    }

    public void ShowDialog()
    {
        if (!_dialogQueue.TryDequeue(out var next))
            return;

        // The name is recorded on showing, not on queueing, so a dialog that ClickGo drops is not
        // marked here as shown.
        Process.AutoShowActivitysDialogIDs += next.currentType;
        DialogController.instance?.ShowDialog(next.type, DialogShow.STACK, new DialogData(DialogClosed, ClickGo));
        _dialogShowing = true;
    }

    public void DialogClosed()
    {
        _dialogShowing = false;
        ShowDialog();
    }

    /// <summary>The player went to an activity: the dialogs that still wait are dropped.</summary>
    public void ClickGo()
    {
        _dialogQueue.Clear();
        _dialogShowing = false;
    }

    public void ShowAnyDialog() => FlushAutoDialog();

    /// <summary>
    /// A missing link anywhere in the chain yields null, which counts as no package to offer.
    /// </summary>
    public bool ShowGiftPackge() => AppFacade.Data.BusinessData?.ConfigData?.IapStore?.HasPackageUnpurchased() == true;

    /// <summary>
    /// The search is for a substring: "ComboCoin" holds both "Combo" and "Coin". No recorded name
    /// may therefore occur inside another.
    /// </summary>
    private static bool WasShown(string name) => Process.AutoShowActivitysDialogIDs.Contains(name, StringComparison.Ordinal);

    private void FlushAutoDialog()
    {
        if (Process.Show13UserGuid)
            return;

        // Only records names and opens nothing. While a package is unpurchased, the first call
        // adds the gift package's name and the next one the kinds of the current activities, which
        // AutoShowDialog then refuses.
        Process.AutoShowActivitysDialogIDs += !WasShown(GiftPackage) && ShowGiftPackge()
            ? GiftPackage
            : string.Concat(Activities.Select(activity => activity.activityType));
    }
}
