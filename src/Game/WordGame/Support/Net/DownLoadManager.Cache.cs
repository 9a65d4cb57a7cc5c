namespace Qorvel.WordGame.Support.Net;

// The downloads that are kept in files.
public sealed partial class DownLoadManager
{
    /// <inheritdoc cref="DownloadCache.PathOf"/>
    public string? GetLocalPath(string url) => DownloadCache.PathOf(url);

    public bool DelLocalFile(string url) => DownloadCache.Delete(url);

    public bool LoadFromLocal(EventHandlerHTTPBytes? callback, string? localPath)
    {
        if (DownloadCache.Read(localPath) is not { } bytes)
            return false;

        callback?.Invoke(bytes);
        return true;
    }

    /// <inheritdoc cref="XUtils.LoadFromLocal"/>
    public bool LoadFromLocal(Action<Sprite>? callback, string? localPath, int width, int height) =>
        XUtils.LoadFromLocal(callback, localPath, width, height);

    /// <param name="useCached">Whether a kept file makes the request unnecessary. The reply is kept either way.</param>
    public void GetBytes(string url, EventHandlerHTTPBytes? bytesCallback, bool useCached, EventHandlerOnError? errorCallback)
    {
        if (useCached && LoadFromLocal(bytesCallback, GetLocalPath(url)))
            return;

        WhenDone(WebRequests.Get(url), reply =>
        {
            if (reply.Error is not null)
            {
                errorCallback?.Invoke(reply.Error);
                return;
            }

            bytesCallback?.Invoke(reply.Body);
            DownloadCache.Write(url, reply.Body);
        });
    }

    /// <summary>A routine that waits for <see cref="XUtils.LoadPicture"/>, which runs on this component.</summary>
    /// <param name="errorCallback">Never called: a failed download falls back to the kept file, or delivers nothing.</param>
    public IEnumerable<Wait> GetTexture(string url, EventHandlerHTTPTextrue? textureCallback, int width, int height,
        bool useCached, EventHandlerOnError? errorCallback = null)
    {
        yield return Wait.For(Run(XUtils.LoadPicture(url, textureCallback is null ? null : textureCallback.Invoke, width, height,
            useCached)));
    }

    /// <summary>Each version of a bundle is downloaded once.</summary>
    public void GetAssetBundleOrCache(string url, int version, EventHandlerHTTPAssetBundle? assetBundle,
        EventHandlerOnError? errorCallback) =>
        Run(DataBundle.Download(url, version, assetBundle is null ? null : assetBundle.Invoke,
            errorCallback is null ? null : errorCallback.Invoke));
}
