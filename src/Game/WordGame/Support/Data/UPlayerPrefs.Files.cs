/*
 * Reads and writes whole files in the world's private folder. The Ansy methods do their work on
 * the background runner and return its task, so a caller must await it before relying on the file.
 */
using Qorvel.Engine.Storage;

namespace Qorvel.WordGame.Support.Data;

// Whole files in the private folder, for what is too large for a preference.
public static partial class UPlayerPrefs
{
    public static string savepath => Folder.Path + "/";

    private static PrivateFolder Folder => World.Current.Folder;

    public static bool HasFile(string filename) => Folder.Exists(filename);

    /// <summary>
    /// Runs on the calling thread and may return null, which LoadFileAnsy passes on to its
    /// callback.
    /// </summary>
    public static string? LoadFile(string filename) => Folder.ReadText(filename);

    public static byte[]? LoadFileByBytes(string filename) => Folder.ReadBytes(filename);

    public static Task SaveStringInFileAnsy(string value, string filename)
    {
        Log.Info(Folder.Path);
        return World.Current.Background.Run(() => Folder.WriteText(filename, value));
    }

    /// <summary>
    /// The array is not copied here, so the caller must leave it unchanged until the task ends.
    /// </summary>
    public static Task SaveStringInFileAnsy(byte[] value, string filename) =>
        World.Current.Background.Run(() => Folder.Write(filename, value));

    /// <param name="onComplete">Called on the worker thread.</param>
    public static Task LoadFileAnsy(string filename, Action<string?> onComplete) =>
        World.Current.Background.Run(() => onComplete(LoadFile(filename)));
}
