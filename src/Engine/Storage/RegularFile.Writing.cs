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

        for (var attempt = 0; ; attempt++)
        {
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

            if (!(LinksOf(handle) > 1))
                return new FileStream(handle, FileAccess.ReadWrite, bufferSize: 0);

            // Another name of it, such as a backup's, may stand anywhere, and what is written would reach that file too.
            handle.Dispose();
            if (attempt > 0)
                throw new IOException($"{Path.GetFileName(path)} keeps another name besides this one.");
            MakeSoleName(path);
        }
    }

    /// <summary>
    /// Replaces a plain file that has other names, as a backup of hard links gives it, by a fresh copy of itself under this
    /// name alone, so that what is written to it next reaches no other; the other names keep the file as it was.
    /// </summary>
    /// <returns>Whether it had other names.</returns>
    /// <exception cref="IOException">It cannot be copied or the copy cannot take its place.</exception>
    public static bool MakeSoleName(string path)
    {
        if (!HasOtherNames(path))
            return false;

        var copy = path + ".tmp";
        if (IsTaken(copy))
            File.Delete(copy);
        File.Copy(path, copy);
        File.Move(copy, path, overwrite: true);
        return true;
    }

    /// <summary>Opens a file to read, and checks that what was opened is a plain file, on the given file system if any.</summary>
    private static FileStream OpenToRead(string path, long? device)
    {
        if (!CanStat)
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);

        var descriptor = Open(path, CloseOnExec, 0);
        if (descriptor < 0)
            throw OpenError(path, Marshal.GetLastPInvokeError());

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        var status = default(Status);
        var problem = FStat(handle, ref status) != 0 ? "It cannot be looked at once opened."
            : (status.Mode & TypeMask) != Plain ? "What it opens is not a plain file."
            : device is { } own && status.Device != own ? "It leads to a file on another file system than the game's folder, as a file of the system is."
            : null;
        if (problem is null)
            return new FileStream(handle, FileAccess.Read, bufferSize: 0);

        handle.Dispose();
        throw new InvalidDataException(problem);
    }

    /// <summary>Makes a second name for a file, or where the system cannot, a copy of it.</summary>
    public static void LinkOrCopy(string from, string to)
    {
        if (!CanStat || Link(from, to) != 0)
            File.Copy(from, to);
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

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Link", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Link(string source, string target);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_FStat")]
    private static partial int FStat(SafeHandle descriptor, ref Status status);
}
