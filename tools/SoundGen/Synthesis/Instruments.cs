namespace Qorvel.SoundGen.Synthesis;

/// <summary>
/// Single strokes, each starting and ending in silence and peaking at 1. No two are quite alike, but the same calls in the
/// same order always give the same samples.
/// </summary>
internal sealed class Instruments
{
    private readonly Random _random = new(1);

    /// <summary>A number from -1 to 1.</summary>
    public double Wobble() => 2 * _random.NextDouble() - 1;

    /// <summary>A course of three strings, tuned a hair apart and struck near the bridge with a felted mallet.</summary>
    public float[] Santur(double hertz, double ring)
    {
        const double strikePoint = 0.13, stiffness = 0.00008, feltHertz = 2600;
        var samples = new float[Signal.Samples(ring)];
        foreach (var cents in (double[])[-3, 0, 3.5])
        {
            var fundamental = hertz * Math.Pow(2, (cents + Wobble()) / 1200);
            var share = cents == 0 ? 1 : 0.55;
            for (var n = 1; n <= 16 && n * hertz < 9000; n++)
            {
                var partial = n * fundamental * Math.Sqrt(1 + stiffness * n * n);
                var felt = 1 / (1 + Math.Pow(partial / feltHertz, 2));
                var gain = share * felt * Math.Sin(Math.PI * n * strikePoint) / Math.Pow(n, 1.1);
                samples.AddPartial(partial, gain * (1 + 0.15 * Wobble()), ring / (1 + 0.22 * (n - 1)));
            }
        }

        // The knock of the mallet, through the wooden box.
        samples.AddPartial(210, 0.12, 0.09);
        samples.AddPartial(470, 0.08, 0.05);
        return Finish(samples, attack: 0.002);
    }

    public float[] Bell(double hertz, double ring) =>
        Strike(hertz, ring, attack: 0.003, [(1, 1, 1), (1.003, 0.3, 0.9), (2, 0.16, 0.5), (3.01, 0.06, 0.25), (4.2, 0.03, 0.1)]);

    public float[] Wood(double hertz, double ring) =>
        Strike(hertz, ring, attack: 0.002, [(1, 1, 1), (2, 0.14, 0.5), (3.98, 0.14, 0.22), (9.2, 0.02, 0.07)]);

    public float[] Coin(double hertz, double ring) =>
        Strike(hertz, ring, attack: 0.001, [(1, 1, 1), (1.51, 0.25, 0.5), (2.32, 0.28, 0.4), (3.17, 0.12, 0.25)]);

    /// <summary>A frame drum under the fingers; the overtones are those of a round skin.</summary>
    public float[] Drum(double hertz, double ring) => Strike(hertz, ring, attack: 0.003,
        [(1, 1, 1), (1.59, 0.5, 0.55), (2.14, 0.35, 0.4), (2.65, 0.22, 0.3), (3.5, 0.14, 0.2), (4.83, 0.08, 0.12)]);

    /// <summary>A pure tone that slides and dies away: a bubble when short, a whistle when long.</summary>
    public float[] Glide(double fromHertz, double toHertz, double length)
    {
        var samples = new float[Signal.Samples(length)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var left = 1 - (double)i / samples.Length;
            phase += Math.Tau * toHertz * Math.Pow(fromHertz / toHertz, left * left) / Signal.Rate;
            samples[i] = (float)(Math.Sin(phase) * left);
        }
        return Finish(samples, attack: length * 0.12);
    }

    /// <summary>Moving air: a band of noise whose centre sweeps while it swells and fades.</summary>
    public float[] Air(double fromHertz, double toHertz, double length)
    {
        var samples = new float[Signal.Samples(length)];
        double low = 0, band = 0, soft = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var centre = fromHertz * Math.Pow(toHertz / fromHertz, (double)i / samples.Length);
            var rate = 2 * Math.Sin(Math.PI * centre / Signal.Rate);
            low += rate * band;
            band += rate * (Wobble() - low - 0.6 * band);
            soft += Signal.Smoothing(centre * 1.5) * (band - soft);
            samples[i] = (float)soft;
        }
        return Finish(samples.Fade(0, length * 0.65), attack: length * 0.35);
    }

    /// <summary>A partial's frequency and its life are multiples of the note's own.</summary>
    private float[] Strike(double hertz, double ring, double attack, (double Ratio, double Gain, double Life)[] partials)
    {
        var samples = new float[Signal.Samples(ring)];
        foreach (var (ratio, gain, life) in partials.Where(partial => partial.Ratio * hertz < 10000))
            samples.AddPartial(hertz * ratio, gain * (1 + 0.1 * Wobble()), ring * life);
        return Finish(samples, attack);
    }

    private static float[] Finish(float[] samples, double attack) => samples.Fade(attack, 0.02).Scale(1 / samples.Peak());
}
