namespace Qorvel.WordGame.Support.Net;

// The downloads that are kept in files.
public sealed partial class DownLoadManager
{
    /// <inheritdoc cref="DownloadCache.PathOf"/>
    public string? GetLocalPath(string url) => DownloadCache.PathOf(url);

    public bool DelLocalFile(string url) => DownloadCache.Delete(url);

    public bool LoadFromLocal(Action<byte[]>? callback, string? localPath)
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
    public void GetBytes(string url, Action<byte[]>? bytesCallback, bool useCached, Action<string>? errorCallback)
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
    public IEnumerable<Wait> GetTexture(string url, Action<Sprite>? textureCallback, int width, int height, bool useCached)
    {
        yield return Wait.For(Run(XUtils.LoadPicture(url, textureCallback, width, height, useCached)));
    }

    /// <summary>Each version of a bundle is downloaded once.</summary>
    public void GetAssetBundleOrCache(string url, int version, Action<DataBundle>? assetBundle, Action<string>? errorCallback) =>
        Run(DataBundle.Download(url, version, assetBundle, errorCallback));
}
