using Qorvel.SoundGen.Synthesis;

namespace Qorvel.SoundGen.Effects;

/// <summary>
/// The recipe of a short mono sound. Each call adds a layer that starts <c>at</c> some second; a layer of several notes
/// plays them <c>step</c> seconds apart, and each takes <c>ring</c> seconds to die away.
/// </summary>
public sealed class Effect(string name, Level level = Level.Normal) : ISound
{
    // The encoder smears a sharp attack backwards; a moment of silence keeps that off the first sample.
    private const double LeadIn = 0.006;
    private const double RoomRing = 0.9;

    // The game plays effects 3 dB over their files, so only the peaks of the loudest reach its limiter; the encoder's
    // overshoot stays under -2 dBFS.
    private const double Ceiling = -3;

    private readonly List<(double At, double Gain, Func<Instruments, float[]> Play)> _strokes = [];

    public string FileName => $"effects/{name}.ogg";

    public Level Level => level;

    public Effect Santur(string notes, double at = 0, double step = 0.07, double ring = 1.3, double gain = 1) =>
        Notes(notes, at, step, gain, (band, hertz) => band.Santur(hertz, ring));

    public Effect Bell(string notes, double at = 0, double step = 0.06, double ring = 0.9, double gain = 0.5) =>
        Notes(notes, at, step, gain, (band, hertz) => band.Bell(hertz, ring));

    public Effect Wood(string notes, double at = 0, double step = 0.08, double ring = 0.3, double gain = 1) =>
        Notes(notes, at, step, gain, (band, hertz) => band.Wood(hertz, ring));

    public Effect Coin(string notes, double at = 0, double step = 0.055, double ring = 0.4, double gain = 0.5) =>
        Notes(notes, at, step, gain, (band, hertz) => band.Coin(hertz, ring));

    public Effect Drum(string notes, double at = 0, double step = 0.12, double ring = 0.45, double gain = 0.9) =>
        Notes(notes, at, step, gain, (band, hertz) => band.Drum(hertz, ring));

    public Effect Glide(string from, string to, double length, double at = 0, double gain = 0.6) =>
        Stroke(at, gain, band => band.Glide(Pitch.Hertz(from), Pitch.Hertz(to), length));

    public Effect Air(double fromHertz, double toHertz, double length, double at = 0, double gain = 0.4) =>
        Stroke(at, gain, band => band.Air(fromHertz, toHertz, length));

    /// <summary>Quick puffs of air, like wings or riffled cards.</summary>
    public Effect Flutter(int beats, double at = 0, double gain = 0.4) => Enumerable.Range(0, beats)
        .Aggregate(this, (effect, beat) => effect.Air(700, 1500, 0.07, at + beat * 0.065, gain * Math.Pow(0.9, beat)));

    /// <summary>A scatter of faint high bells.</summary>
    public Effect Sparkle(double at = 0, double gain = 0.14) => Bell("G6 C7 A6 E7 D7", at, step: 0.065, ring: 0.6, gain);

    public float[][] Render()
    {
        var band = new Instruments();
        var strokes = _strokes.Select(stroke => (stroke.At, stroke.Gain, Samples: stroke.Play(band))).ToList();
        var mix = new float[strokes.Max(stroke => Signal.Samples(stroke.At + RoomRing) + stroke.Samples.Length)];
        foreach (var (at, gain, samples) in strokes)
            mix.Add(samples, LeadIn + at, gain);
        mix.Add(new Reverb(RoomRing, size: 0.6).Reflect(mix), 0, level == Level.Soft ? 0.15 : 0.35);
        mix = new[] { mix }.BringTo((int)level, sound => Loudness.Loudest(sound, 0.1), Ceiling)[0];

        var lastAudible = Array.FindLastIndex(mix, sample => Math.Abs(sample) > 0.001);
        return [mix[..Math.Min(mix.Length, lastAudible + Signal.Samples(0.04))].Fade(0, 0.06)];
    }

    private Effect Notes(string notes, double at, double step, double gain, Func<Instruments, double, float[]> play)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Stroke(at + index * step, gain, band => play(band, Pitch.Hertz(note)));
        return this;
    }

    private Effect Stroke(double at, double gain, Func<Instruments, float[]> play)
    {
        _strokes.Add((at, gain, play));
        return this;
    }
}
