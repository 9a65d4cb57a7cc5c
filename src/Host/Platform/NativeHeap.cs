using System.Runtime.InteropServices;

namespace Qorvel.Host.Platform;

/// <summary>
/// Keeps the C heap lean on Linux. Pictures are rasterised and freed on several threads, and by default the C library
/// gives threads heaps of their own and keeps freed blocks of up to some megabytes for reuse, which holds about ten
/// megabytes more than the game uses. Elsewhere, or with another C library, it does nothing.
/// </summary>
internal static class NativeHeap
{
    private const int MaxArenas = -8;
    private const int MapThreshold = -3;

    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            SetOption(MaxArenas, 2);
            SetOption(MapThreshold, 128 * 1024);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: its own defaults stand.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
