namespace Qorvel.SoundGen.Synthesis;

/// <summary>
/// Loudness as players' meters read it (ITU-R BS.1770): K-weighted power in 400 ms blocks, in LUFS. Every channel counts
/// alike, as left, right and mono do.
/// </summary>
internal static class Loudness
{
    // Integrated loudness is read in blocks of 400 ms.
    private const int Block = Signal.Rate * 4 / 10;

    /// <summary>In decibels: beyond this a limited sound loses its attack.</summary>
    private const double MostLimiting = 7;

    /// <summary>The whole sound, gated: blocks under -70 LUFS, and then those 10 LU under the rest, leave the average.</summary>
    public static double Integrated(float[][] channels)
    {
        var blocks = Blocks(channels, Block, step: Block / 4).Where(power => Lufs(power) > -70).ToList();
        if (blocks.Count == 0)
            return double.NegativeInfinity;
        var gate = Lufs(blocks.Average()) - 10;
        return Lufs(blocks.Where(power => Lufs(power) > gate).Average());
    }

    /// <summary>
    /// The loudest stretch of <paramref name="seconds"/>; a tenth of a second is how loud a short sound seems. A sound shorter
    /// than the stretch is read with silence after it.
    /// </summary>
    public static double Loudest(float[][] channels, double seconds) =>
        Lufs(Blocks(channels, Signal.Samples(seconds), step: Signal.Rate / 100).Max());

    /// <summary>
    /// Finds the gain at which <paramref name="measure"/> reads <paramref name="lufs"/> once the limiter has kept the samples
    /// under <paramref name="ceiling"/> dBFS. The limiter takes at most <see cref="MostLimiting"/> off any peak, so a sound
    /// that would need more stays quieter than asked.
    /// </summary>
    public static float[][] BringTo(this float[][] channels, double lufs, Func<float[][], double> measure, double ceiling)
    {
        var loudest = 20 * Math.Log10(channels.Max(channel => channel.Max(MathF.Abs)));
        var (gain, most) = (lufs - measure(channels), ceiling + MostLimiting - loudest);
        for (var round = 0; round < 5; round++)
            gain = Math.Min(most, gain + lufs - measure(Louder(channels, gain, ceiling)));
        return Louder(channels, Math.Min(most, gain), ceiling);
    }

    private static float[][] Louder(float[][] channels, double decibels, double ceiling) =>
        channels.Select(channel => channel.ToArray().Scale(Signal.Gain(decibels))).ToArray().Limit(Signal.Gain(ceiling));

    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(power);

    /// <summary>The mean K-weighted power of each block, summed over the channels.</summary>
    private static IEnumerable<double> Blocks(float[][] channels, int block, int step)
    {
        var power = new double[Math.Max(channels[0].Length, block)];
        foreach (var channel in channels)
        {
            var weighted = KWeighting.Apply(channel);
            for (var i = 0; i < weighted.Length; i++)
                power[i] += weighted[i] * weighted[i];
        }

        double sum = 0;
        for (var i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i >= block ? power[i - block] : 0);
            if (i >= block - 1 && (i - block + 1) % step == 0)
                yield return sum / block;
        }
    }
}
