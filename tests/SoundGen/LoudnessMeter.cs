namespace Qorvel.SoundGen.Tests;

/// <summary>
/// An EBU R128 meter (ITU-R BS.1770): K-weighted mean square over 400 ms blocks, in LUFS, gated for the integrated
/// loudness; and the true peak, read between the samples at four times the rate.
/// </summary>
internal sealed class LoudnessMeter
{
    private const int Oversampling = 4;
    private const int Taps = 16;

    private readonly int _rate;
    private readonly double[] _power;

    public LoudnessMeter(float[][] channels, int rate)
    {
        _rate = rate;
        _power = new double[channels[0].Length];
        foreach (var channel in channels)
        {
            var shelf = Stage.Shelf(rate);
            var highPass = Stage.HighPass(rate);
            for (var i = 0; i < channel.Length; i++)
            {
                var weighted = highPass.Next(shelf.Next(channel[i]));
                _power[i] += weighted * weighted;
            }
        }
    }

    /// <summary>Blocks of 400 ms a quarter apart; those under -70 LUFS, then those 10 LU under the mean of the rest, are left out.</summary>
    public double Integrated
    {
        get
        {
            var blocks = Blocks(0.4, 0.1).Where(lufs => lufs > -70).ToArray();
            Assert.NotEmpty(blocks);
            var relativeGate = Mean(blocks) - 10;
            return Mean([.. blocks.Where(lufs => lufs > relativeGate)]);
        }
    }

    /// <summary>The loudest window of the given length, stepped by a hundredth of a second; R128's momentary is 0.4 s long.</summary>
    public double Loudest(double seconds) => Blocks(seconds, 0.01).Max();

    /// <summary>The loudest of windows <paramref name="seconds"/> long and <paramref name="step"/> apart, in LUFS.</summary>
    public double[] Blocks(double seconds, double step)
    {
        var (length, hop) = ((int)Math.Round(seconds * _rate), (int)Math.Round(step * _rate));
        // A sound shorter than the window is read with silence after it.
        var padded = _power.Concat(new double[Math.Max(0, length - _power.Length)]).ToArray();
        var sums = new double[padded.Length + 1];
        for (var i = 0; i < padded.Length; i++)
            sums[i + 1] = sums[i] + padded[i];
        return [.. Enumerable.Range(0, (padded.Length - length) / hop + 1)
            .Select(block => Lufs((sums[block * hop + length] - sums[block * hop]) / length))];
    }

    public static double TruePeak(float[][] channels) => channels.Max(channel =>
    {
        double most = channel.Max(MathF.Abs);
        for (var phase = 1; phase < Oversampling; phase++)
        {
            var kernel = Enumerable.Range(-Taps + 1, 2 * Taps)
                .Select(tap => Interpolator(tap - (double)phase / Oversampling)).ToArray();
            var sum = kernel.Sum();
            kernel = Array.ConvertAll(kernel, weight => weight / sum);
            for (var i = 0; i < channel.Length; i++)
            {
                double value = 0;
                for (var tap = 0; tap < kernel.Length; tap++)
                {
                    var at = i + tap - Taps + 1;
                    if (at >= 0 && at < channel.Length)
                        value += channel[at] * kernel[tap];
                }
                most = Math.Max(most, Math.Abs(value));
            }
        }
        return most;
    });

    public static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    /// <summary>A sinc under a Hann window that spans the taps.</summary>
    private static double Interpolator(double t) =>
        (t == 0 ? 1 : Math.Sin(Math.PI * t) / (Math.PI * t)) * (0.5 + 0.5 * Math.Cos(Math.PI * t / Taps));

    private static double Lufs(double meanSquare) => -0.691 + 10 * Math.Log10(meanSquare);

    /// <summary>Loudness averages as power, not as decibels.</summary>
    private static double Mean(double[] lufs) => Lufs(lufs.Average(value => Math.Pow(10, (value + 0.691) / 10)));

    /// <summary>One biquad of the weighting, designed for the rate from the analogue curve behind the 48 kHz table.</summary>
    private sealed class Stage(double b0, double b1, double b2, double a1, double a2)
    {
        private double _x1, _x2, _y1, _y2;

        public static Stage Shelf(int rate)
        {
            const double gain = 3.999843853973347, hertz = 1681.974450955533, q = 0.7071752369554196;
            var k = Math.Tan(Math.PI * hertz / rate);
            var vh = Math.Pow(10, gain / 20);
            var vb = Math.Pow(vh, 0.4996667741545416);
            var a0 = 1 + k / q + k * k;
            return new((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public static Stage HighPass(int rate)
        {
            const double hertz = 38.13547087602444, q = 0.5003270373238773;
            var k = Math.Tan(Math.PI * hertz / rate);
            var a0 = 1 + k / q + k * k;
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public double Next(double x)
        {
            var y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
