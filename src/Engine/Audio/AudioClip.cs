using System.Buffers.Binary;
using NVorbis;

namespace Qorvel.Engine.Audio;

/// <summary>
/// A sound in Ogg Vorbis form. A short one is decoded once, when first heard, and kept in sixteen bits a sample, which
/// the ear cannot tell from the decoder's own; a long one is decoded while it plays.
/// </summary>
public sealed class AudioClip
{
    private const float LongestDecoded = 8;

    private readonly byte[] _file;
    private readonly Lazy<Task<short[]>> _samples;

    /// <exception cref="InvalidDataException">The bytes are not mono or stereo Ogg Vorbis.</exception>
    public AudioClip(string name, byte[] file)
    {
        // The first page holds the identification packet alone, so its fields lie at fixed places;
        // the position in the last page's header is the number of frames.
        var lastPage = file.AsSpan().LastIndexOf("OggS\0"u8);
        if (lastPage < 44 || lastPage + 14 > file.Length || !file.AsSpan(29).StartsWith("vorbis"u8))
            throw new InvalidDataException("It is not an Ogg Vorbis file.");

        (Name, _file) = (name, file);
        Channels = file[39];
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(40));
        if (Channels is not (1 or 2) || SampleRate <= 0)
            throw new InvalidDataException("It is neither mono nor stereo.");

        Length = (float)BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan(lastPage + 6)) / SampleRate;
        _samples = new(() => Task.Run(Decode));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal int Channels { get; }

    internal int SampleRate { get; }

    internal bool IsStreamed => Length > LongestDecoded;

    /// <summary>Interleaved, in 1/32768; asking starts the decoding on a worker.</summary>
    internal Task<short[]> Samples => _samples.Value;

    internal VorbisReader OpenStream() => new(new MemoryStream(_file, writable: false));

    private short[] Decode()
    {
        using var stream = OpenStream();
        var samples = new List<short>();
        var block = new float[4096];
        for (int count; (count = stream.ReadSamples(block, 0, block.Length)) > 0;)
        {
            foreach (var sample in block.AsSpan(0, count))
                samples.Add(ToShort(sample));
        }

        return [.. samples];
    }

    private static short ToShort(float sample) => (short)Math.Clamp(MathF.Round(sample * 32767), short.MinValue, short.MaxValue);
}
