using NVorbis;

namespace Qorvel.SoundGen.Tests;

/// <summary>A committed sound file as the game decodes it, measured by code that shares nothing with the generator.</summary>
internal sealed record Recording(float[][] Channels)
{
    public const int Rate = 44100;

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content", "sounds");

    public double Seconds => (double)Channels[0].Length / Rate;

    public float Peak => Channels.Max(channel => channel.Max(MathF.Abs));

    public static Recording Read(string fileName)
    {
        using var reader = new VorbisReader(Path.Combine(Folder, fileName));
        Assert.Equal(Rate, reader.SampleRate);
        var samples = new List<float>();
        var block = new float[4096];
        for (int count; (count = reader.ReadSamples(block, 0, block.Length)) > 0;)
            samples.AddRange(block.AsSpan(0, count));

        var width = reader.Channels;
        return new([.. Enumerable.Range(0, width).Select(channel => samples.Where((_, i) => i % width == channel).ToArray())]);
    }

    /// <summary>The K-weighted level (ITU-R BS.1770) of a sliding window, in decibels, every hundredth of a second.</summary>
    public double[] Levels(double seconds)
    {
        const int hop = Rate / 100;
        var weighted = Channels.Select(channel => Filter(
            Filter(Array.ConvertAll(channel, sample => (double)sample), 1.530841, -2.650980, 1.169079, -1.663655, 0.712595),
            1, -2, 1, -1.989170, 0.989199));
        var energy = weighted.Select(channel => channel.Chunk(hop).Select(chunk => chunk.Sum(x => x * x)))
            .Aggregate((a, b) => a.Zip(b, (x, y) => x + y)).ToArray();
        var hops = (int)(seconds * 100);
        return [.. Enumerable.Range(0, Math.Max(1, energy.Length - hops + 1))
            .Select(start => 10 * Math.Log10(energy.Skip(start).Take(hops).Sum() / (hops * hop * Channels.Length)))];
    }

    /// <summary>The strongest frequency in a twentieth of a second, in quarter tones above 110 Hz.</summary>
    public int PitchAt(double seconds)
    {
        var window = Channels[0].Skip((int)(seconds * Rate)).Take(Rate / 20).Index().ToArray();
        return Enumerable.Range(0, 120).MaxBy(pitch =>
        {
            var step = Math.Tau * 110 * Math.Pow(2, pitch / 24.0) / Rate;
            return double.Hypot(
                window.Sum(sample => sample.Item * Math.Cos(step * sample.Index)),
                window.Sum(sample => sample.Item * Math.Sin(step * sample.Index)));
        });
    }

    private static double[] Filter(double[] input, double b0, double b1, double b2, double a1, double a2)
    {
        double first = 0, second = 0;
        return Array.ConvertAll(input, x =>
        {
            var y = b0 * x + first;
            (first, second) = (b1 * x - a1 * y + second, b2 * x - a2 * y);
            return y;
        });
    }
}
