using NVorbis;

namespace Qorvel.SoundGen.Tests;

/// <summary>A committed sound file as the game decodes it, measured by code that shares nothing with the generator.</summary>
internal sealed record Recording(float[][] Channels)
{
    public const int Rate = 44100;

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content", "sounds");

    public double Seconds => (double)Channels[0].Length / Rate;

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

    public LoudnessMeter Meter => new(Channels, Rate);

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
}
