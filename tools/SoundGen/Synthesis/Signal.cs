namespace Qorvel.SoundGen.Synthesis;

/// <summary>Operations on one channel of samples. Times are in seconds, and changes are made in place.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Whatever runs past the end comes in again at the start, as a loop needs.</summary>
    public static void Add(this float[] target, float[] source, double at, double gain)
    {
        var start = Samples(at);
        for (var i = 0; i < source.Length; i++)
            target[(start + i) % target.Length] += (float)(source[i] * gain);
    }

    /// <summary>Adds a sine that falls by 60 dB in <paramref name="ring"/> seconds.</summary>
    public static void AddPartial(this float[] target, double hertz, double gain, double ring)
    {
        var decay = Gain(-60 / (ring * Rate));
        var step = Math.Tau * hertz / Rate;
        var (pull, drag) = (2 * decay * Math.Cos(step), decay * decay);
        var (previous, current) = (0.0, gain * Math.Sin(step));
        var end = Math.Min(target.Length, Samples(ring * 1.3));
        for (var i = 1; i < end; i++)
        {
            target[i] += (float)current;
            (previous, current) = (current, pull * current - drag * previous);
        }
    }

    public static float[] Fade(this float[] samples, double rise, double fall)
    {
        for (int i = 0, count = Samples(rise); i < count; i++)
            samples[i] *= Ease(i, count);
        for (int i = 0, count = Samples(fall); i < count; i++)
            samples[^(i + 1)] *= Ease(i, count);
        return samples;

        static float Ease(int i, int count) => 0.5f - 0.5f * MathF.Cos(MathF.PI * i / count);
    }

    public static float[] Scale(this float[] samples, double gain)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= (float)gain;
        return samples;
    }

    public static float Peak(this float[] samples) => samples.Max(MathF.Abs);

    /// <summary>How far a one-pole low-pass filter moves towards its input in one sample.</summary>
    public static double Smoothing(double hertz) => 1 - Math.Exp(-Math.Tau * hertz / Rate);
}
