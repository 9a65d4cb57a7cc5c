using Qorvel.Quenlo.UI;
using Qorvel.Screens.Menu;
using Qorvel.WordGame.Support.Buttons;

namespace Qorvel.WordGame.Map.Overlay;

/// <summary>
/// The map's way to the daily bonus, on the home page's terms: offered when the map opens, from level 34 on, a day after the
/// last card was picked, and gone once today's is picked or progress is refreshed. The first offer is introduced by the guide.
/// </summary>
public sealed class MapDailyEntry(MapDailyGuid guide) : MyButton
{
    public override void OnButtonClick()
    {
        Sound.instance.PlayButton();
        Run(HideOncePicked(FUIElement.UIManagement.ShowAsync(DailyBonusScreen.ScreenName)));
    }

    protected override void OnStart()
    {
        base.OnStart();
        CServiceLocator.Require<IEventManager>().ListenToEvent(ETypeEvent.OnRefreshProgress, Hide);
        Owner.IsActive = mainMenuDaily.IsDue();

        // A frame later, when the panels that wait for the guide have started listening.
        if (Owner.IsActive && !AppFacade.Data.PlayerData.MapDailyGuidIsShowed)
            After(0, guide.Show);
    }

    protected override void OnDestroy() =>
        CServiceLocator.Find<IEventManager>()?.RemoveEventListener(ETypeEvent.OnRefreshProgress, Hide);

    private void Hide() => Owner.IsActive = false;

    private IEnumerable<Wait> HideOncePicked(Task opening)
    {
        yield return Wait.For(opening);
        yield return Wait.Until(() => !FUIElement.UIManagement.IsScreenInList(DailyBonusScreen.ScreenName));
        Owner.IsActive = mainMenuDaily.IsDue();
    }
}
