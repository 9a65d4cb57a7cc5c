namespace Qorvel.SoundGen.Synthesis;

/// <summary>
/// Turns the loudest moments down to a ceiling and leaves the rest alone. The gain falls over a millisecond and a half
/// before a peak arrives, and comes back over a tenth of a second, so that no step in it can be heard as a click.
/// </summary>
internal static class Limiter
{
    private const double Reach = 0.0015;
    private const double Recovery = 0.1;

    /// <summary>Every channel is turned down alike, so that nothing moves across the stereo picture.</summary>
    public static float[][] Limit(this float[][] channels, double ceiling)
    {
        var length = channels[0].Length;
        var allowed = new double[length];
        for (var i = 0; i < length; i++)
        {
            var peak = channels.Max(channel => Math.Abs(channel[i]));
            allowed[i] = peak > ceiling ? ceiling / peak : 1;
        }

        var gain = Smooth(Lowest(allowed, Signal.Samples(Reach)), Signal.Samples(Reach));
        foreach (var channel in channels)
            for (var i = 0; i < length; i++)
                channel[i] = (float)(channel[i] * gain[i]);
        return channels;
    }

    /// <summary>At each sample, the lowest value from there to <paramref name="reach"/> samples on.</summary>
    private static double[] Lowest(double[] values, int reach)
    {
        var lowest = new double[values.Length];
        var window = new LinkedList<int>();
        for (var i = values.Length - 1; i >= 0; i--)
        {
            while (window.Count > 0 && values[window.Last!.Value] >= values[i])
                window.RemoveLast();
            window.AddLast(i);
            if (window.First!.Value > i + reach)
                window.RemoveFirst();
            lowest[i] = values[window.First!.Value];
        }
        return lowest;
    }

    /// <summary>
    /// Averages the last <paramref name="reach"/> values, each of which already looks that far ahead, so that the average
    /// never rises over the value it ends on; then lets the gain recover no faster than <see cref="Recovery"/> allows.
    /// </summary>
    private static double[] Smooth(double[] lowest, int reach)
    {
        var gain = new double[lowest.Length];
        var recovery = Math.Exp(-1 / (Recovery * Signal.Rate));
        // Before the start, the first value stands in; it looks as far ahead as any of them would.
        double sum = (reach + 1) * lowest[0], last = 1;
        for (var i = 0; i < lowest.Length; i++)
        {
            sum += lowest[i] - lowest[Math.Max(0, i - reach - 1)];
            last = Math.Min(sum / (reach + 1), 1 - (1 - last) * recovery);
            gain[i] = last;
        }
        return gain;
    }
}
