using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Qorvel.Engine.Storage;

public static partial class RegularFile
{
    // Linux's own numbers, the same on every processor it runs on, as is the layout of what statx fills in.
    private const int EmptyPath = 0x1000, NoFollowLink = 0x100, StatxSize = 256;
    private const uint LinkCountWanted = 0x4, NumberWanted = 0x100;
    private const int LinkCountAt = 16, NumberAt = 32, DeviceAt = 136;

    private static readonly bool CanCountLinks = OperatingSystem.IsLinux() && ProbeLinks();

    /// <summary>
    /// How many names the file at the path has, not following a link; null where the system does not say. A file with a
    /// second name elsewhere is someone else's too: writing to it, or reading it as the player's, reaches whatever that
    /// other name stands for.
    /// </summary>
    public static int? LinksOf(string path) => CanCountLinks ? Links(-100, path, NoFollowLink) : null;

    /// <inheritdoc cref="LinksOf(string)"/>
    public static int? LinksOf(SafeFileHandle file)
    {
        if (!CanCountLinks)
            return null;

        var added = false;
        try
        {
            file.DangerousAddRef(ref added);
            return Links((int)file.DangerousGetHandle(), "", EmptyPath);
        }
        finally
        {
            if (added)
                file.DangerousRelease();
        }
    }

    /// <summary>Whether a plain file at the path has a name besides this one.</summary>
    public static bool HasOtherNames(string path) => Exists(path) && new FileInfo(path).LinkTarget is null && LinksOf(path) > 1;

    /// <summary>Whether the two paths are names of one file; false where the system does not say.</summary>
    public static unsafe bool IsSameFile(string first, string second)
    {
        if (!CanCountLinks)
            return false;

        var one = stackalloc byte[StatxSize];
        var other = stackalloc byte[StatxSize];
        return StatX(-100, first, NoFollowLink, NumberWanted, one) == 0 && StatX(-100, second, NoFollowLink, NumberWanted, other) == 0
            && *(ulong*)(one + NumberAt) == *(ulong*)(other + NumberAt) && *(ulong*)(one + DeviceAt) == *(ulong*)(other + DeviceAt);
    }

    private static unsafe int? Links(int folder, string path, int flags)
    {
        var status = stackalloc byte[StatxSize];
        return StatX(folder, path, flags, LinkCountWanted, status) == 0 ? (int)*(uint*)(status + LinkCountAt) : null;
    }

    private static unsafe bool ProbeLinks()
    {
        try
        {
            var status = stackalloc byte[StatxSize];
            return StatX(-100, "/", 0, LinkCountWanted, status) == 0 && *(uint*)(status + LinkCountAt) > 0;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int StatX(int folder, string path, int flags, uint mask, byte* status);
}
