/*
 * Shows the time left for the active package and destroys its own row when that runs out or a
 * purchase leaves no package unbought. The end time is read once at the start, and OnUpdate works
 * from it.
 */
using Qorvel.WordGame.Store.Catalogue;

namespace Qorvel.WordGame.Map.Sidebar;

/// <summary>A row of the sidebar that counts down the gift package on sale, and goes when that is over.</summary>
public sealed class GiftPackagePanelItem : Component
{
    private const int FramesPerRefresh = 30;

    private Label _packageTime = null!;
    private DateTime _activityEndtime;
    private int _framecount;

    private static IapStore? Store => AppFacade.Data.BusinessData?.ConfigData?.IapStore;

    public void ClickGo()
    {
        Sound.instance.PlayButton();
        World.Scenes.Find<MapSidebar>()?.HidePanel();
    }

    protected override SceneObject Compose()
    {
        var button = new Button();
        button.Clicked += ClickGo;
        return Owner.Sized(Spacing.ContentWidth, 140).Holding(
            ListRow(Icon("gift", 96), BodyText("MapOffer").Leading().Flexible(), _packageTime = NumberText(size: TypeScale.Body))
                .Named("GiftPackageButton").Stretched().With(button));
    }

    protected override void OnStart()
    {
        // An end time of DateTime.MinValue lies in the past, so the row then goes at its first
        // update.
        _activityEndtime = CUtils.ConvertTime(Store?.GetActivePackage()?.endTime, DateTime.MinValue);
        this.Subscribe(GlobalEvents.PurchaseSuccessful, (IapItem _) =>
        {
            // Compared with false, so a missing store leaves the row in place.
            if (Store?.HasPackageUnpurchased() == false)
                Owner.Destroy();
        });
    }

    protected override void OnUpdate()
    {
        // Counts after the test, so frames 0, 30 and 60 refresh and the label is filled at the
        // first update.
        if (_framecount++ % FramesPerRefresh != 0)
            return;

        var remaining = _activityEndtime - World.WallClock.GetUtcNow().UtcDateTime;
        if (remaining < TimeSpan.Zero)
            Owner.Destroy();
        else
            _packageTime.Text = ArabicIndic(CUtils.GetFormatTime(remaining));
    }
}
