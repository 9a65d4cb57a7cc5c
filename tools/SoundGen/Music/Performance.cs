using Qorvel.SoundGen.Synthesis;

namespace Qorvel.SoundGen.Music;

/// <summary>One playing of a tune. Whatever still rings at the end is heard at the start, so the loop has no seam.</summary>
internal sealed class Performance
{
    // As loud as players expect music to be, and low enough for the effects to stand out over it.
    private const double Lufs = -18;

    // The game plays music 1 dB over its file; this leaves room for that and for the encoder's overshoot.
    private const double Ceiling = -3;

    // Leaves room for a grace note before the first beat.
    private const double LeadIn = 0.15;

    private readonly Instruments _band = new();
    private readonly Tune _tune;
    private readonly List<Note> _melody;
    private readonly int _beats;
    private readonly float[] _left, _right;

    public Performance(Tune tune)
    {
        _tune = tune;
        (_melody, _beats) = Note.ReadLine(tune.Melody, tune.BeatsPerBar);
        _left = new float[Signal.Samples(_beats * tune.Beat)];
        _right = new float[_left.Length];
    }

    public float[][] Play()
    {
        foreach (var note in _melody)
            PlayMelody(note);
        foreach (var note in Repeat(_tune.Bass))
            Place(_band.Santur(note.Hertz, ring: 4.5), Time(note), 0.42 * Accent(note), pan: -0.35);
        foreach (var note in Repeat(_tune.Drum))
            Place(_band.Drum(note.Hertz, ring: 55 / note.Hertz), Time(note), 22 / note.Hertz * Accent(note), pan: 0.2);

        AddHall(_left, size: 1.31);
        AddHall(_right, size: 1.43);

        foreach (var (index, note) in _tune.Drone.Split(' ').Index())
            Place(Drone(Pitch.Hertz(note), swells: 3 + index), 0, 0.03, pan: index % 2 == 0 ? -0.2 : 0.3);

        return new[] { _left, _right }.BringTo(Lufs, Loudness.Integrated, Ceiling);
    }

    private void PlayMelody(Note note)
    {
        var (at, gain) = (Time(note), Accent(note));
        var pan = 0.1 + 0.3 * Math.Log2(note.Hertz / 520);
        if (note.GraceHertz is { } grace)
            Place(_band.Santur(grace, ring: 0.9), at - 0.085, 0.4 * gain, pan);
        Place(_band.Santur(note.Hertz, ring: 3.2), at, gain, pan);
        if (!note.Tremolo)
            return;

        // The roll starts after a breath, swells and fades, and the left hand is the lighter one.
        const double breath = 0.2, gap = 0.088;
        var strokes = (int)((note.Length * _tune.Beat - breath - gap) / gap);
        for (var i = 0; i < strokes; i++)
        {
            var weight = (0.13 + 0.17 * Math.Sin(Math.PI * (i + 0.5) / strokes)) * (i % 2 == 0 ? 1 : 0.75);
            Place(_band.Santur(note.Hertz, ring: 1.2), at + breath + i * gap + 0.005 * _band.Wobble(), weight * gain, pan);
        }
    }

    private IEnumerable<Note> Repeat(string pattern)
    {
        var (notes, length) = Note.ReadLine(pattern, _tune.BeatsPerBar);
        return Enumerable.Range(0, _beats / length)
            .SelectMany(round => notes.Select(note => note with { Start = note.Start + round * length }));
    }

    private double Time(Note note) => LeadIn + note.Start * _tune.Beat + 0.008 * _band.Wobble();

    /// <summary>Leans on the first beat of a bar and on long notes, and swells towards the middle of every four bars.</summary>
    private double Accent(Note note)
    {
        var stress = note.Start % _tune.BeatsPerBar == 0 ? 1 : note.Length > 1 ? 0.88 : 0.72;
        var phrase = Math.Abs(Math.Sin(Math.PI * note.Start / (4 * _tune.BeatsPerBar)));
        return stress * (0.8 + 0.2 * phrase) * (1 + 0.07 * _band.Wobble());
    }

    /// <summary>Both the tone and its swell fit the loop a whole number of times.</summary>
    private float[] Drone(double hertz, int swells)
    {
        var samples = new float[_left.Length];
        var cycles = Math.Round(hertz * samples.Length / Signal.Rate);
        for (var i = 0; i < samples.Length; i++)
        {
            var turn = Math.Tau * i / samples.Length;
            var tone = Math.Sin(cycles * turn) + 0.35 * Math.Sin((2 * cycles + 7) * turn) + 0.1 * Math.Sin(3 * cycles * turn);
            samples[i] = (float)(tone * (1 + 0.35 * Math.Sin(swells * turn)));
        }
        return samples;
    }

    private void Place(float[] samples, double at, double gain, double pan)
    {
        _left.Add(samples, at, gain * Math.Sqrt((1 - pan) / 2));
        _right.Add(samples, at, gain * Math.Sqrt((1 + pan) / 2));
    }

    private static void AddHall(float[] channel, double size)
    {
        // The hall first hears the end of the loop, so that its tail is already ringing when the loop starts.
        var hall = new Reverb(ring: 2.6, size);
        hall.Reflect(channel[^Signal.Samples(6)..]);
        channel.Add(hall.Reflect(channel), 0, 0.6);
    }
}
