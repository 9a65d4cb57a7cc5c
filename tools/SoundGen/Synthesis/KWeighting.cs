namespace Qorvel.SoundGen.Synthesis;

/// <summary>
/// The ear's weighting for loudness: a shelf that lifts the presence range by 4 dB, then a high pass that leaves out the
/// rumble under 38 Hz. The filters are designed for our rate from the analogue curves behind the standard's 48 kHz ones.
/// </summary>
internal static class KWeighting
{
    public static double[] Apply(float[] samples)
    {
        var k = Math.Tan(Math.PI * 1681.974450955533 / Signal.Rate);
        var q = 0.7071752369554196;
        var shelf = Math.Pow(10, 3.999843853973347 / 20);
        var band = Math.Pow(shelf, 0.4996667741545416);
        var norm = 1 + k / q + k * k;
        var lifted = Filter(
            Array.ConvertAll(samples, sample => (double)sample),
            ((shelf + band * k / q + k * k) / norm, 2 * (k * k - shelf) / norm, (shelf - band * k / q + k * k) / norm),
            (2 * (k * k - 1) / norm, (1 - k / q + k * k) / norm));

        k = Math.Tan(Math.PI * 38.13547087602444 / Signal.Rate);
        q = 0.5003270373238773;
        norm = 1 + k / q + k * k;
        return Filter(lifted, (1, -2, 1), (2 * (k * k - 1) / norm, (1 - k / q + k * k) / norm));
    }

    private static double[] Filter(double[] samples, (double B0, double B1, double B2) b, (double A1, double A2) a)
    {
        double first = 0, second = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var x = samples[i];
            var y = b.B0 * x + first;
            (first, second) = (b.B1 * x - a.A1 * y + second, b.B2 * x - a.A2 * y);
            samples[i] = y;
        }
        return samples;
    }
}
