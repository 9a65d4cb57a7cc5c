using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Qorvel.Engine.Storage;

public static partial class RegularFile
{
    // The shim's own numbers for the flags, the same on every system it runs on.
    private const int ReadWrite = 0x2, CloseOnExec = 0x10, Create = 0x20, NoFollow = 0x200;

    // The system's own numbers, which these share on every system with the shim.
    private const int NotPermitted = 1, AccessDenied = 13;

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// Opens a plain file to read and write, made for its owner alone when it is missing. What is opened is checked, not only
    /// what was there a moment before: a link is never followed, and a pipe or a device is closed again unwritten.
    /// </summary>
    /// <exception cref="IOException">Something other than a plain file is there, or it cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be opened.</exception>
    public static FileStream OpenToWrite(string path)
    {
        if (!CanStat)
        {
            if (new FileInfo(path).LinkTarget is not null)
                throw new IOException($"{Path.GetFileName(path)} is a link, not a plain file.");

            var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, BufferSize = 0 };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = OwnerOnly;
            return new FileStream(path, options);
        }

        var descriptor = Open(path, ReadWrite | CloseOnExec | Create | NoFollow, (int)OwnerOnly);
        if (descriptor < 0)
            throw OpenError(path, Marshal.GetLastPInvokeError());

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        var status = default(Status);
        if (FStat(handle, ref status) != 0 || (status.Mode & TypeMask) != Plain)
        {
            handle.Dispose();
            throw new IOException($"{Path.GetFileName(path)} is not a plain file.");
        }

        return new FileStream(handle, FileAccess.ReadWrite, bufferSize: 0);
    }

    private static Exception OpenError(string path, int error)
    {
        var name = Path.GetFileName(path);
        if (error is NotPermitted or AccessDenied)
            return new UnauthorizedAccessException($"{name} may not be opened: {Marshal.GetPInvokeErrorMessage(error)}.");

        return new IOException(new FileInfo(path).LinkTarget is not null
            ? $"{name} is a link, not a plain file."
            : $"{name} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}.");
    }

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial nint Open(string path, int flags, int mode);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_FStat")]
    private static partial int FStat(SafeHandle descriptor, ref Status status);
}
