namespace Qorvel.WordGame.Flow.Start;

/// <summary>Fills the data hub, and announces that only when the timed activities are known too.</summary>
public sealed class DataLoader : Component
{
    protected override void OnStart() => Run(Load());

    private IEnumerable<Wait> Load()
    {
        yield return Wait.For(AppFacade.Data.Init());
        var flow = World.Scenes.Find<MapFlow>();
        yield return Wait.Until(() => flow?.AreActivitiesSettled ?? true);
        yield return Wait.For(CUtils.SetLoadText(100));
        EventDispatcher.TriggerEvent(GlobalEvents.DataManagerInitFinish);
    }
}
