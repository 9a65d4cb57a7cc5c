namespace Qorvel.Engine.Storage;

public sealed class LocalDisk : IDisk
{
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // Made anew, so that a link or a pipe put at the name since it was cleared is neither followed nor waited on.
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using var file = new FileStream(path, options);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);
}
