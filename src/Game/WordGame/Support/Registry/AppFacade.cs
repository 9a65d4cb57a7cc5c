using Qorvel.WordGame.Flow.Loading;
using Qorvel.WordGame.Flow.Tasks;
using Qorvel.WordGame.Flow.Timers;
using Qorvel.WordGame.Support.Clients;
using Qorvel.WordGame.Support.Net;
using Qorvel.WordGame.Support.Sync;

namespace Qorvel.WordGame.Support.Registry;

/// <summary>The word game's way to its managers. A getter yields null until its manager has been registered.</summary>
public sealed class AppFacade : Facade
{
    private static readonly WorldLocal<AppFacade> Slot = new(() => new AppFacade());

    public static AppFacade Instance => Slot.Value;

    /// <summary>The data hub, for all that runs after <see cref="StartApp"/> has started.</summary>
    public static DataManager Data =>
        Instance.GetDataManager() ?? throw new InvalidOperationException("The word game has not started: there is no data hub.");

    /// <summary>Only the world-map flow sets this; without it the word game's server clients send nothing.</summary>
    public bool AllowsDownloads { get; set; }

    public DataManager? GetDataManager() => GetManager<DataManager>(ManagerName.DataManager);

    public DownLoadManager? GetDownloadManager() =>
        AllowsDownloads ? GetManager<DownLoadManager>(ManagerName.DownloadManager) : null;

    public ResourceManager? GetResourceManager() => GetManager<ResourceManager>(ManagerName.ResourceManager);

    public DataSyncManager? GetDataSyncManager() => GetManager<DataSyncManager>(ManagerName.DataSyncManager);

    public EmailGatherManager? GetEmailGatherManager() => GetManager<EmailGatherManager>(ManagerName.EmailGatherManager);

    public SceneLoadManager? GetSceneLoadManager() => GetManager<SceneLoadManager>(ManagerName.SceneLoadManager);

    public TimersManager? GetTimerManager() => GetManager<TimersManager>(ManagerName.TimerManager);

    public AsyncTaskManager? GetAsyncTaskManager() => GetManager<AsyncTaskManager>(ManagerName.AsyncTaskManager);
}
