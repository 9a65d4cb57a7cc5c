namespace Qorvel.WordGame.Map.Overlay;

/// <summary>The behaviour of the overlay that introduces the daily puzzle.</summary>
public sealed class MapDailyGuid : Component
{
    public void MapDailyGuidClose()
    {
        AppFacade.Data.PlayerData.MapDailyGuidIsShowed = true;
        Owner.IsActive = StaticUI.Instance.isUserGuideShowing = false;
    }

    public void MapDailyGuidCloseShowActivity() => EventDispatcher.TriggerEvent(GlobalEvents.MapSceneDailyShow, false);
}
