using Qorvel.WordGame.Flow.Loading;
using Qorvel.WordGame.Flow.Tasks;
using Qorvel.WordGame.Flow.Timers;

namespace Qorvel.WordGame.Support.Registry;

/// <summary>The word game's way to its managers. A getter yields null until its manager has been registered.</summary>
public sealed class AppFacade : Facade
{
    private static readonly WorldLocal<AppFacade> Slot = new(() => new AppFacade());

    public static AppFacade Instance => Slot.Value;

    /// <summary>The data hub, for all that runs after <see cref="StartApp"/> has started.</summary>
    public static DataManager Data =>
        Instance.GetDataManager() ?? throw new InvalidOperationException("The word game has not started: there is no data hub.");

    public DataManager? GetDataManager() => GetManager<DataManager>(ManagerName.DataManager);

    public SceneLoadManager? GetSceneLoadManager() => GetManager<SceneLoadManager>(ManagerName.SceneLoadManager);

    public TimersManager? GetTimerManager() => GetManager<TimersManager>(ManagerName.TimerManager);

    public AsyncTaskManager? GetAsyncTaskManager() => GetManager<AsyncTaskManager>(ManagerName.AsyncTaskManager);
}
