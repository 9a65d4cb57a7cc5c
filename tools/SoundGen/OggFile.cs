/*
 * Pipes a sound's samples into an oggenc process, which writes the Ogg file. WriteAsync creates
 * the folder, starts the encoder, sends the channels as interleaved 16-bit integers and waits for
 * the exit code. A failed start or nonzero exit becomes an IOException.
 */
using System.Buffers.Binary;
using System.ComponentModel;
using System.Diagnostics;
using Qorvel.SoundGen.Synthesis;

namespace Qorvel.SoundGen;

internal static class OggFile
{
    /// <summary>Encodes through oggenc. The stream's serial number is fixed, so equal samples give equal bytes.</summary>
    public static async Task WriteAsync(string path, float[][] channels)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var encoder = StartEncoder(
        [
            "--quiet", "--raw", $"--raw-chan={channels.Length}", $"--raw-rate={Signal.Rate}",
            "--quality=3", "--serial=1", $"--output={path}", "-",
        ]);
        await encoder.StandardInput.BaseStream.WriteAsync(Interleave(channels));
        // End of input tells oggenc that the samples are complete; without it the wait below would
        // not end.
        encoder.StandardInput.Close();
        await encoder.WaitForExitAsync();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }

    private static Process StartEncoder(string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception error)
        {
            throw new IOException("oggenc could not be started: install vorbis-tools.", error);
        }
    }

    private static byte[] Interleave(float[][] channels)
    {
        var count = channels.Length * channels[0].Length;
        var bytes = new byte[count * sizeof(short)];
        // Goes frame by frame: in stereo, i = 5 takes sample 2 of channel 1.
        for (var i = 0; i < count; i++)
        {
            var sample = MathF.Round(channels[i % channels.Length][i / channels.Length] * short.MaxValue);
            // A sample of 1 becomes 32767; one that rounds outside the range of short throws
            // OverflowException instead of wrapping.
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * sizeof(short)), checked((short)sample));
        }
        return bytes;
    }
}
