/*
 * Holds the keys under which Facade registers managers. AddManager and GetManager need the same
 * key, and one that was never registered yields null. A constant here doesn't mean that its
 * manager exists: AppSDK.Init adds only the data, download, resource and business managers.
 */
namespace Qorvel.WordGame.Support.Registry;

public static class ManagerName
{
    /// <summary>
    /// The one value that differs from its constant's name; the nameof values change when their
    /// constants are renamed.
    /// </summary>
    public const string AppflyerManager = "AppsflyerManager";
    public const string AdManager = nameof(AdManager);
    public const string DataManager = nameof(DataManager);
    public const string LanguageManager = nameof(LanguageManager);
    public const string PurchaserManager = nameof(PurchaserManager);
    public const string ReportDataManager = nameof(ReportDataManager);
    public const string UpdateWordBankManager = nameof(UpdateWordBankManager);
    /// <summary>
    /// Registration alone is not enough here: AppFacade.GetDownloadManager returns null while
    /// AllowsDownloads is off.
    /// </summary>
    public const string DownloadManager = nameof(DownloadManager);
    public const string SoundManager = nameof(SoundManager);
    public const string FireBaseManager = nameof(FireBaseManager);
    public const string FaceBookManager = nameof(FaceBookManager);
    public const string ResourceManager = nameof(ResourceManager);
    public const string LocalNotificationManager = nameof(LocalNotificationManager);
    public const string SceneLoadManager = nameof(SceneLoadManager);
    public const string AppResetDataManager = nameof(AppResetDataManager);
    public const string ActivitysManager = nameof(ActivitysManager);
    /// <summary>
    /// AppSDK.Init registers a BusinessConfigManager under this key.
    /// </summary>
    public const string BusinessManager = nameof(BusinessManager);
    public const string TimerManager = nameof(TimerManager);
    public const string AdjustManager = nameof(AdjustManager);
    public const string DataSyncManager = nameof(DataSyncManager);
    public const string AsyncTaskManager = nameof(AsyncTaskManager);
    public const string EventQuestManager = nameof(EventQuestManager);
    public const string RetentionTaskManager = nameof(RetentionTaskManager);
    public const string EmailGatherManager = nameof(EmailGatherManager);
}
