using Qorvel.Engine.Storage;

namespace Qorvel.Engine.Tests.Storage;

/// <summary>Each byte written and each rename is a step; when the steps run out, the disk fails where it stands.</summary>
internal sealed class FaultyDisk : IDisk
{
    public int StepsLeft { get; set; } = int.MaxValue;

    public int Replacements { get; private set; }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        File.WriteAllBytes(path, bytes[..Math.Min(bytes.Length, StepsLeft)]);
        Spend(bytes.Length);
    }

    public void Rename(string from, string to)
    {
        Spend(1);
        File.Move(from, to, overwrite: true);
        Replacements++;
    }

    private void Spend(int steps)
    {
        var isEnough = steps <= StepsLeft;
        StepsLeft = Math.Max(0, StepsLeft - steps);
        if (!isEnough)
            throw new IOException("No space left on device.");
    }
}
