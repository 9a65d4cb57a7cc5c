namespace Qorvel.WordGame.Map.Overlay;

/// <summary>
/// Dims the map the first time the daily bonus is offered on it, until it is closed, and points at its entry. While it shows,
/// the activity panels wait.
/// </summary>
/// <param name="entry">Where the daily entry stands from the corner, in the overlay's own frame.</param>
public sealed class MapDailyGuid(Vector2 corner, Vector2 entry) : Component
{
    public MapDailyTodayStars TodayStars { get; } = new();

    public void Show()
    {
        Owner.IsActive = StaticUI.Instance.isUserGuideShowing = true;
        TodayStars.ShowStars(AppFacade.Data.ProcessData.dailyGetStar);
        EventDispatcher.TriggerEvent(GlobalEvents.MapSceneDailyShow, true);
    }

    public void MapDailyGuidClose()
    {
        AppFacade.Data.PlayerData.MapDailyGuidIsShowed = true;
        Owner.IsActive = StaticUI.Instance.isUserGuideShowing = false;
    }

    public void MapDailyGuidCloseShowActivity() => EventDispatcher.TriggerEvent(GlobalEvents.MapSceneDailyShow, false);

    /// <summary>The entry as it looks, above the mask, where a tap still reaches only the mask.</summary>
    private static RoundButton EntryCopy()
    {
        var copy = IconButton("DailyCopy", "calendar", 120);
        copy.Enabled = false;
        return copy;
    }

    protected override SceneObject Compose()
    {
        var gotIt = TextButton("GuideButton", "GotIt");
        gotIt.Clicked += () =>
        {
            Sound.instance.PlayButton();
            MapDailyGuidClose();
            MapDailyGuidCloseShowActivity();
        };
        return Owner.Stretched().Hidden().Holding(
            SubGuideScript.Mask(),
            new SceneObject("Entry").At(corner, entry.X, entry.Y)
                .Holding(GuideParts.Haloed(EntryCopy()), GuideParts.TappingHand(-90)),
            GuideParts.Bubble(Paragraph("MapDailyGuide"), TodayStars.Owner).At(0, 200),
            gotIt.At(0, -120));
    }
}
