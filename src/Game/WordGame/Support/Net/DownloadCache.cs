using System.Security.Cryptography;
using System.Text;
using Qorvel.Engine.Storage;

namespace Qorvel.WordGame.Support.Net;

/// <summary>
/// Downloads, in a folder of their own. A file is named after the digest of its whole address, so no address can choose where it
/// is written or take another's file. Trouble with a file counts as a miss.
/// </summary>
internal static class DownloadCache
{
    public const string FolderName = "downloads";

    private static PrivateFolder Folder => World.Current.Folder;

    /// <returns>Null for a text that is no address.</returns>
    public static string? PathOf(string url) => NameOf(url) is { } name ? Folder.PathOf(name) : null;

    public static byte[]? Read(string? path) => path is null ? null : Try(() => RegularFile.Read(path));

    public static bool Write(string url, byte[] body) => NameOf(url) is { } name && Try(() =>
    {
        Folder.Write(name, body);
        return true;
    });

    public static bool Delete(string url) => NameOf(url) is { } name && Folder.Exists(name) && Try(() =>
    {
        Folder.Delete(name);
        return true;
    });

    private static string? NameOf(string url) => url.Length > 0 && Uri.TryCreate(url, UriKind.RelativeOrAbsolute, out _)
        ? $"{FolderName}/{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url)))}"
        : null;

    private static T? Try<T>(Func<T> access)
    {
        try
        {
            return access();
        }
        catch (Exception error) when (FileErrors.IsUnreadable(error))
        {
            Log.Info($"The download cache cannot be used: {error.Message}");
            return default;
        }
    }
}
