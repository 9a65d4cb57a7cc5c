using System.Runtime.InteropServices;

namespace Qorvel.Host.Platform;

/// <summary>
/// Keeps the C heap lean on Linux. Pictures are rasterised and freed on several threads, and by default the C library
/// gives threads heaps of their own and keeps freed blocks of up to some megabytes for reuse, which holds about ten
/// megabytes more than the game uses. Even so, what is freed amid blocks still in use stays with the game until it is
/// given back. Elsewhere, or with another C library, it does nothing.
/// </summary>
internal static class NativeHeap
{
    /// <summary>How often the freed memory is given back: seldom enough that the work never shows.</summary>
    public static readonly TimeSpan GiveBackEvery = TimeSpan.FromSeconds(15);

    private const int MaxArenas = -8;
    private const int MapThreshold = -3;

    private static bool _isGnu = OperatingSystem.IsLinux();

    public static void KeepLean()
    {
        if (_isGnu)
            Call(() => (SetOption(MaxArenas, 2), SetOption(MapThreshold, 128 * 1024)));
    }

    /// <summary>Returns the whole free pages of every heap to the system. Any thread may call.</summary>
    public static void GiveBack()
    {
        if (_isGnu)
            Call(() => Trim(0));
    }

    private static void Call<T>(Func<T> call)
    {
        try
        {
            call();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: its own defaults stand.
            _isGnu = false;
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint keep);
}
