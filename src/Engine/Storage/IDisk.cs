namespace Qorvel.Engine.Storage;

/// <summary>The two steps of replacing a file. Tests put a disk here that fails or runs full half-way.</summary>
public interface IDisk
{
    /// <summary>Creates the file, which is not there, and returns once the bytes have reached the medium.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Moves a file over another in one step.</summary>
    void Rename(string from, string to);
}
