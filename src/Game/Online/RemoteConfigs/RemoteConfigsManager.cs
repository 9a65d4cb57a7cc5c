/*
 * Merges two sources of configuration, the stored file and the server's answer, into one table by
 * item id. Initialization finds the services, subscribes to authentication and starts Load; from
 * then on each authentication leads to RetryForConfig, whose answer arrives in OnRemoteSuccess or
 * OnRemoteFailed. A successful answer waits for the load, is compared version by version, and is
 * applied and saved only if it brought something new. Initialization must come first, since the
 * service fields are null until then.
 */
using Qorvel.Protocol;
using Qorvel.Quenlo.Vendor;

namespace Qorvel.Online;

/// <summary>
/// Keeps the newest version of each of the server's configuration items, on the device too, and hands the shop its own.
/// The game does not start it while the backend has no request for them.
/// </summary>
public sealed class RemoteConfigsManager : IRemoteConfigsManager
{
    public const string REMOTE_FILE_NAME = "RemoteData.bin";

    private const string ShopItem = "ShopConfig";
    private const double RetrySeconds = 35;

    /// <summary>
    /// The newest known item under each id, compared by exact characters. Load seeds it and
    /// OnRemoteSuccess updates it.
    /// </summary>
    private readonly Dictionary<string, ConfigDataItem> _configTable = new(StringComparer.Ordinal);
    private IVendorManager _vendorManager = null!;
    private IOnlineService _onlineService = null!;
    private IFileSystem _fileSystem = null!;
    private ITaskManager _taskManager = null!;
    /// <summary>
    /// Starts completed, so that awaiting it before Initialization has run does not block.
    /// </summary>
    private Task _loading = Task.CompletedTask;

    public bool IsRefreshingConfig { get; private set; }

    public Task Initialization()
    {
        _fileSystem = CServiceLocator.Require<IFileSystem>();
        _vendorManager = CServiceLocator.Require<IVendorManager>();
        _onlineService = CServiceLocator.Require<IOnlineService>();
        _taskManager = CServiceLocator.Require<ITaskManager>();
        CServiceLocator.Require<IEventManager>()
            .ListenToEvent<PlayerServerData, int>(ETypeEvent.OnPlayerAuthenticate, PlayerAuthenticate);
        return _loading = Load();
    }

    /// <summary>Every authentication may bring newer items, whoever the player is.</summary>
    public void PlayerAuthenticate(PlayerServerData serverData, int groupId) => RetryForConfig();

    /// <summary>
    /// Called both on authentication and by the delay after a failure.
    /// </summary>
    public void RetryForConfig()
    {
        IsRefreshingConfig = true;
        _onlineService.TryToSyncRemoteConfigs<RemoteConfigsData>(remote => OnRemoteSuccess(remote).Forget(), OnRemoteFailed);
    }

    internal async Task OnRemoteSuccess(RemoteConfigsData remote)
    {
        // The stored versions must be in the table before the comparison below, or an older answer
        // would pass as new.
        await _loading;
        IsRefreshingConfig = false;
        var isChanged = false;
        for (var index = 0; index < remote.ItemCounts; index++)
        {
            var item = remote[index];
            // With version 2 known, a 3 from the server replaces it in the table. With 3 known, a
            // 2 from the server is overwritten inside the answer, so that applying and saving it
            // keeps the 3. Equal versions change nothing.
            if (!_configTable.TryGetValue(item.Id, out var known) || item.Version > known.Version)
                (_configTable[item.Id], isChanged) = (item, true);
            else if (item.Version < known.Version)
                remote.OverrideItem(index, known);
        }

        // Nothing was newer, so what was applied and saved before still stands.
        if (!isChanged)
            return;

        ApplyConfigs(remote, isSyncToVendor: true);
        _fileSystem.SerializeAndSave(remote, REMOTE_FILE_NAME);
    }

    private void OnRemoteFailed(int status)
    {
        // Each failure schedules the next try 35 seconds later, until one succeeds. The flag is
        // false during the wait, as no request is out.
        _taskManager.StartDelayTask(RetryForConfig, RetrySeconds);
        IsRefreshingConfig = false;
    }

    private async Task Load()
    {
        // The file is read in background work; the table is filled after the await. With duplicate
        // ids in the file, TryAdd keeps the first.
        var stored = await World.Current.Background.Run(
            () => _fileSystem.DeserializeAndLoad<RemoteConfigsData>(REMOTE_FILE_NAME));
        foreach (var item in stored.DataItems ?? [])
            _configTable.TryAdd(item.Id ?? "", item);

        // The same path serves the stored copy, but tells the vendor manager not to sync it.
        ApplyConfigs(stored, isSyncToVendor: false);
    }

    private void ApplyConfigs(RemoteConfigsData data, bool isSyncToVendor)
    {
        foreach (var item in data.DataItems ?? [])
        {
            // The direct lookup relies on both callers having put the data's items into the table
            // first. A shop item of version 0 is not handed on.
            if (item.Id == ShopItem && _configTable[ShopItem].Version > 0)
                _vendorManager.ApplyRemoteDataAsync(item.MetaData, isSyncToVendor);
        }
    }
}
