using System.Runtime.InteropServices;

namespace Qorvel.Engine.Storage;

/// <summary>
/// Reads a file only when it is a plain one of a sane size, so that a pipe, a device or a folder in its place can neither
/// hang the game nor fill its memory. A link is followed, and what it leads to must be plain too. A file is opened to be
/// written only when it is plain, and never through a link.
/// </summary>
public static partial class RegularFile
{
    /// <summary>Far more than any file of the game holds.</summary>
    public const int MaxBytes = 16 << 20;

    private const int TypeMask = 0xF000, Fifo = 0x1000, CharacterDevice = 0x2000, Folder = 0x4000, Plain = 0x8000;
    private const int BlockDevice = 0x6000, Socket = 0xC000;

    /// <summary>False for a runtime without its shim, where only the size cap guards against what is no plain file.</summary>
    private static readonly bool CanStat = !OperatingSystem.IsWindows() && Probe();

    /// <returns>Null when nothing is at the path.</returns>
    /// <param name="device">
    /// The file system that the file must lie on, as <see cref="DeviceOf"/> gives it; null for that of the folder at the path.
    /// What is checked is what was opened, so that a link to a file of the system, which says it is plain and empty and may
    /// never end, is not read.
    /// </param>
    /// <exception cref="InvalidDataException">Something other than a plain file is there, or it is too large.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[]? Read(string path, int maxBytes = MaxBytes, long? device = null)
    {
        var kind = KindOf(path);
        if (kind is null)
            return null;

        if (kind.Length > 0)
            throw new InvalidDataException($"It is {kind}, not a plain file.");

        using var file = OpenToRead(path, device ?? DeviceOf(Path.GetDirectoryName(Path.GetFullPath(path))!));
        var bytes = new byte[Math.Clamp(file.Length, 0, maxBytes + 1L)];
        var length = 0;
        while (true)
        {
            if (length == bytes.Length)
            {
                if (bytes.Length > maxBytes)
                    throw new InvalidDataException($"It is larger than {maxBytes} bytes, more than any file of the game.");

                Array.Resize(ref bytes, (int)Math.Min(Math.Max(2L * bytes.Length, 4096), maxBytes + 1L));
            }

            var read = file.Read(bytes, length, bytes.Length - length);
            if (read == 0)
                return length == bytes.Length ? bytes : bytes[..length];

            length += read;
        }
    }

    /// <returns>The file system that a folder or a file lies on; null where the system does not say.</returns>
    public static long? DeviceOf(string path)
    {
        var status = default(Status);
        return CanStat && Stat(path, ref status) == 0 ? status.Device : null;
    }

    /// <summary>Whether a plain file, or a link to one, is at the path.</summary>
    public static bool Exists(string path) => KindOf(path) == "";

    /// <summary>Whether what is at the path, or what a link there leads to, belongs to the user who runs the game.</summary>
    /// <remarks>True where the system does not say.</remarks>
    public static bool IsRunnersOwn(string path)
    {
        var status = default(Status);
        return !CanStat || (Stat(path, ref status) == 0 && status.User == EffectiveUser());
    }

    /// <summary>Whether anything at all is at the path, even a broken link.</summary>
    public static bool IsTaken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>
    /// The stem, or the stem with 2 and 3 after it: the first at which nothing is, or else the last of them, which a copy then
    /// replaces.
    /// </summary>
    public static string AsidePath(string stem, int atMost = 3)
    {
        var path = stem;
        for (var number = 2; IsTaken(path) && number <= atMost; number++)
            path = $"{stem}{number}";

        return path;
    }

    /// <summary>
    /// Moves whatever is at the path, a folder too, and a link rather than what it leads to, in one step within its file
    /// system: a file that cannot leave its place is never copied instead, so that no copy piles up beside it.
    /// </summary>
    /// <param name="replace">Whether a file or a link at <paramref name="to"/> gives way; a folder there never does.</param>
    /// <exception cref="IOException">It cannot be moved, or something is in the way.</exception>
    public static void Move(string from, string to, bool replace = false)
    {
        var isFolderThere = Directory.Exists(to) && new FileInfo(to).LinkTarget is null;
        if (IsTaken(to) && (!replace || isFolderThere))
            throw new IOException($"{Path.GetFileName(to)} is in the way.");

        if (Directory.Exists(from) && new FileInfo(from).LinkTarget is null)
        {
            if (IsTaken(to))
                File.Delete(to);
            Directory.Move(from, to);
        }
        else if (CanStat && new FileInfo(from).LinkTarget is not null)
        {
            // The link itself, whatever it leads to: the runtime's own move takes a link to a folder for a missing file.
            if (Rename(from, to) != 0)
                throw new IOException($"{Path.GetFileName(from)} cannot be moved: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}.");
        }
        else
            File.Move(from, to, overwrite: true);
    }

    /// <returns>Null when nothing is there, empty for a plain file, else what is there in words.</returns>
    private static string? KindOf(string path)
    {
        if (!CanStat)
            return Directory.Exists(path) ? "a folder" : File.Exists(path) ? "" : null;

        // The runtime counts a link that leads nowhere as a file, and opening one to write would make what it names.
        var status = default(Status);
        if (Stat(path, ref status) != 0)
            return new FileInfo(path).LinkTarget is not null ? "a link to nothing" : Path.Exists(path) ? "" : null;

        return (status.Mode & TypeMask) switch
        {
            Plain => "",
            Folder => "a folder",
            Fifo => "a pipe",
            CharacterDevice or BlockDevice => "a device",
            Socket => "a socket",
            _ => "something odd",
        };
    }

    private static bool Probe()
    {
        try
        {
            var status = default(Status);
            return Stat("/", ref status) == 0 && (status.Mode & TypeMask) == Folder;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    // The runtime's own shim, which gives the same file types on every system it runs on.
    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, ref Status status);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_GetEUid")]
    private static partial uint EffectiveUser();

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Rename", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Rename(string from, string to);

    /// <summary>The shim's record of a file, with room after it for what later versions add.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct Status
    {
        public int Flags;
        public int Mode;
        public uint User;
        public uint Group;
        public long Size;
        public long Accessed, AccessedNanoseconds, Modified, ModifiedNanoseconds, Changed, ChangedNanoseconds;
        public long Born, BornNanoseconds;
        public long Device;
    }
}
