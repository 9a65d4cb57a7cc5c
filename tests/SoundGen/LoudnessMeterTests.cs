namespace Qorvel.SoundGen.Tests;

/// <summary>The meter against signals whose loudness the standard states.</summary>
public class LoudnessMeterTests
{
    private const int Rate = Recording.Rate;

    // Segments of a 1 kHz tone, as (seconds, dBFS); a stereo tone reads its own level in LUFS, a mono one 3 dB less.
    [Theory]
    [InlineData(2, -23.0, new[] { 20.0, -23 })]
    [InlineData(1, -26.0, new[] { 20.0, -23 })]
    [InlineData(2, -23.0, new[] { 10.0, -36, 60, -23, 10, -36 })]
    [InlineData(2, -20.0, new[] { 20.0, -20, 20, -200 })]
    public void AToneReadsAsTheStandardSays(int channels, double lufs, double[] segments)
    {
        var tone = Enumerable.Range(0, segments.Length / 2)
            .SelectMany(segment => Tone(1000, segments[2 * segment], segments[2 * segment + 1], phase: 0)).ToArray();
        var meter = new LoudnessMeter([.. Enumerable.Repeat(tone, channels)], Rate);

        Assert.Equal(lufs, meter.Integrated, 0.1);
        Assert.Equal(lufs, meter.Loudest(0.4), 0.1);
    }

    [Fact]
    public void TheTruePeakIsFoundBetweenTheSamples()
    {
        // At a quarter of the rate, and half a step off, every sample falls 3 dB under the crest of the wave.
        var tone = Tone(Rate / 4.0, 0.2, -6, phase: Math.PI / 4);

        Assert.Equal(-9, LoudnessMeter.Decibels(tone.Max(MathF.Abs)), 0.1);
        Assert.Equal(-6, LoudnessMeter.Decibels(LoudnessMeter.TruePeak([tone])), 0.1);
    }

    private static float[] Tone(double hertz, double seconds, double decibels, double phase) =>
        [.. Enumerable.Range(0, (int)(seconds * Rate))
            .Select(i => (float)(Math.Pow(10, decibels / 20) * Math.Sin(Math.Tau * hertz * i / Rate + phase)))];
}
