using System.Runtime.InteropServices;

namespace Qorvel.Tests.Shared;

/// <summary>
/// Runs code with the file access of an ordinary user, as a player has it: root opens a file that is closed to everyone. Only
/// the file identity of a thread of its own changes, so the rest of the test process keeps its own.
/// </summary>
internal static class OrdinaryUser
{
    private const int Nobody = 65534;

    /// <summary>Whether the tests run as root, so that a file can belong to another user than the one who runs the code.</summary>
    public static bool IsRoot => !OperatingSystem.IsWindows() && geteuid() == 0;

    /// <param name="owned">What the ordinary user is to own; everything else stays root's.</param>
    public static void Run(IEnumerable<string> owned, Action code)
    {
        if (!IsRoot)
        {
            code();
            return;
        }

        foreach (var path in owned)
        {
            if (chown(path, Nobody, Nobody) != 0)
                throw new IOException($"{path} cannot be handed over: error {Marshal.GetLastPInvokeError()}.");
        }

        Exception? failure = null;
        var thread = new Thread(() =>
        {
            setfsgid(Nobody);
            setfsuid(Nobody);
            try
            {
                code();
            }
            catch (Exception error)
            {
                failure = error;
            }
            finally
            {
                setfsuid(0);
                setfsgid(0);
            }
        });
        thread.Start();
        thread.Join();
        if (failure is not null)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
    }

    [DllImport("libc", EntryPoint = "geteuid")]
    private static extern uint geteuid();

    [DllImport("libc", EntryPoint = "chown", SetLastError = true)]
    private static extern int chown([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int owner, int group);

    [DllImport("libc", EntryPoint = "setfsuid")]
    private static extern int setfsuid(int user);

    [DllImport("libc", EntryPoint = "setfsgid")]
    private static extern int setfsgid(int group);
}
