namespace Qorvel.SoundGen.Synthesis;

/// <summary>Levels in decibels below full scale, weighted roughly as the ear does: less rumble, more presence.</summary>
internal static class Loudness
{
    public static double Overall(float[][] channels) => Decibels(channels.Average(channel => Power(channel).Average()));

    /// <summary>The loudest tenth of a second, which is how loud a short sound seems.</summary>
    public static double Loudest(float[] samples)
    {
        var power = Power(samples);
        var window = Signal.Samples(0.1);
        double sum = 0, most = 0;
        for (var i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i >= window ? power[i - window] : 0);
            most = Math.Max(most, sum);
        }
        return Decibels(most / window);
    }

    private static double[] Power(float[] samples)
    {
        var (rumbleRate, bodyRate) = (Signal.Smoothing(60), Signal.Smoothing(1800));
        double rumble = 0, body = 0;
        return Array.ConvertAll(samples, sample =>
        {
            rumble += rumbleRate * (sample - rumble);
            body += bodyRate * (sample - body);
            var heard = sample - rumble + 0.6 * (sample - body);
            return heard * heard;
        });
    }

    private static double Decibels(double power) => 10 * Math.Log10(power);
}
