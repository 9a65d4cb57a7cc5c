using System.Text;
using System.Text.Json;
using Qorvel.WordGame.Flow.Timers;
using Qorvel.WordGame.Support.Net;

namespace Qorvel.WordGame.Store.Business;

/// <summary>
/// Installs the configuration of the player's tag, from the packed bundles or from the net. What is installed stays until a
/// readable one replaces it. Only the world-map flow, which has business data, gives it anything to do.
/// </summary>
public sealed class BusinessConfigManager : Component
{
    private const float PatienceSeconds = 5;
    private const string StoreConfigAsset = "iap_android";

    private static BusinessData Business =>
        AppFacade.Data.BusinessData ?? throw new InvalidOperationException("There is no business data to configure.");

    private static DownLoadManager? Downloads => AppFacade.Instance.GetDownloadManager();

    /// <returns>Null when the packed asset is missing or cannot be read.</returns>
    public static T? GetEncryptData<T>(string assetName) where T : class =>
        AppFacade.Instance.GetResourceManager()?.LoadLocalAsset<string>($"config/{assetName}", assetName) is { } text
            ? Decipher<T>(text, fault => Log.Error($"The packed configuration \"{assetName}\" cannot be read: {fault}"))
            : null;

    /// <summary>Also opens the store's packed configuration, so that its bundle stays loaded; its text is not read here.</summary>
    public void Initilize()
    {
        AppFacade.Instance.GetResourceManager()?.LoadLocalAsset<string>($"config/{StoreConfigAsset}", StoreConfigAsset);
        if (Install(GetEncryptData<UserConfig>(Business.PlayerTag)))
            EventDispatcher.TriggerEvent(GlobalEvents.BusinessConfigDataLocalInit);
    }

    public void OnPlayerTagChanged()
    {
        var tag = Business.PlayerTag;
        Install(GetEncryptData<UserConfig>(tag));
        LoadLocalDataByPlayerTag(tag);
    }

    public void LoadLocalDataByPlayerTag(string tag)
    {
        if (Business.GetBussinessUrl(tag) is not { Length: > 0 } url || Downloads is not { } downloads)
            return;

        downloads.LoadFromLocal(
            bytes =>
            {
                Business.RequestTextState = RequestState.Requesting;
                OnRequestConfigResponse(bytes);
            },
            downloads.GetLocalPath(url));
    }

    public void LoadOnineDataByPlayerTag(string tag)
    {
        if (Business.GetBussinessUrl(tag) is { Length: > 0 } url)
            RequestBusinessData(url);
    }

    /// <summary>Only fills the cache, so that a later change of tag finds its configuration there.</summary>
    public void LoadLocalDataForOtherTag(string tag)
    {
        foreach (var (_, url) in Business.ListBusinessUrl.Where(entry => entry.Key != tag))
            World.MainThread.Post(() => Downloads?.GetBytes(url, null, useCached: true, null));
    }

    public void RequestBusinessData(string url)
    {
        TimersManager.SetTimer(this, PatienceSeconds, OnTimeOut);
        Business.RequestTextState = RequestState.Requesting;
        Downloads?.GetBytes(url, OnRequestConfigResponse, useCached: true, OnRequestConfigError);
    }

    /// <summary>The event only tells that data arrived; the request's state tells whether it could be used.</summary>
    public void OnRequestConfigResponse(byte[]? bytes)
    {
        if (Business.RequestTextState == RequestState.RequestTimeOut)
            return;

        if (bytes is not { Length: > 0 })
        {
            Fail(RequestState.RequestFail);
            return;
        }

        var config = Decipher<UserConfig>(Encoding.UTF8.GetString(bytes),
            fault => Discard(Business.GetBussinessUrl(Business.PlayerTag), fault));
        Business.RequestTextState = Install(config) ? RequestState.RequestSuccess : RequestState.RequestFail;
        EventDispatcher.TriggerEvent(GlobalEvents.BusinessConfigDataRequestSuccess);
    }

    public void OnRequestConfigError(string error)
    {
        if (Business.RequestTextState != RequestState.RequestTimeOut)
            Fail(RequestState.RequestFail);
    }

    public void OnLoadNetDataSuccess()
    {
        LoadOnineDataByPlayerTag(Business.PlayerTag);
        LoadLocalDataForOtherTag(Business.PlayerTag);
    }

    public void OnLoadNetDataFail()
    {
        if (Business.GetBussinessUrl(Business.PlayerTag) is { Length: > 0 } url)
            RequestBusinessData(url);
        else
            Fail(RequestState.RequestFail);
    }

    public void OnLoadIapNetDataSuccess()
    {
        if (AppFacade.Data.IapData?.data.initUrl is { } url)
            RequestIapConfig(AppFacade.Data.PlayerData.IapNetUrl = url);
    }

    public void OnLoadIapNetDataFail() => RequestIapConfig(AppFacade.Data.PlayerData.IapNetUrl);

    /// <summary>The store's own configuration is only checked and kept in the cache.</summary>
    public void OnRequestIapConfigResponse(byte[]? bytes)
    {
        try
        {
            DESEncrypt.DesDecryptECB(Encoding.UTF8.GetString(bytes ?? []));
        }
        catch (FormatException error)
        {
            Discard(AppFacade.Data.PlayerData.IapNetUrl, error.Message);
        }
    }

    protected override void OnStart()
    {
        this.Subscribe(GlobalEvents.NetDataLoadSuccess, OnLoadNetDataSuccess);
        this.Subscribe(GlobalEvents.NetDataLoadFail, OnLoadNetDataFail);
        this.Subscribe(GlobalEvents.IapNetDataLoadSuccess, OnLoadIapNetDataSuccess);
        this.Subscribe(GlobalEvents.IapNetDataLoadFail, OnLoadIapNetDataFail);
        this.Subscribe(GlobalEvents.PlayTagChange, OnPlayerTagChanged);
    }

    private static T? Decipher<T>(string text, Action<string> onFault) where T : class
    {
        try
        {
            return LenientJson.Read<T>(DESEncrypt.DesDecryptECB(text));
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            onFault(error.Message);
            return null;
        }
    }

    private static bool Install(UserConfig? config)
    {
        if (config is not null)
            Business.ConfigData.SetUserConfigData(config, Business.HintDouble - 1);

        return config is not null;
    }

    private static void Fail(RequestState state)
    {
        Business.RequestTextState = state;
        EventDispatcher.TriggerEvent(GlobalEvents.BusinessConfigDataRequestFail);
    }

    private static void OnTimeOut()
    {
        if (Business.RequestTextState == RequestState.Requesting)
            Fail(RequestState.RequestTimeOut);
    }

    private void RequestIapConfig(string url)
    {
        if (url.Length > 0)
            Downloads?.GetBytes(url, OnRequestIapConfigResponse, useCached: true, null);
    }

    // Not at once, as a download reaches the cache only after it has been answered.
    private void Discard(string url, string fault) => World.MainThread.Post(() =>
    {
        Downloads?.DelLocalFile(url);
        Log.Error($"A downloaded configuration cannot be read: {fault}");
    });
}
