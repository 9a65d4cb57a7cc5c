using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Qorvel.Engine.Audio;

/// <summary>Adds up all that plays. While no device calls <see cref="Mix"/>, nothing is decoded.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    /// <summary>In decibels: at this volume and below, a group is not heard at all.</summary>
    public const float Silence = -80;

    private const float LimiterKnee = 0.8f;

    private readonly ConcurrentDictionary<string, float> _volumes = new();
    private readonly Lock _mixing = new();

    // Replaced whole by the main thread, so that it never waits for the audio thread.
    private volatile Voice[] _voices = [];

    /// <summary>Raised whenever a clip is started, whether or not it can be heard.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>Holds every sound where it is.</summary>
    public bool IsPaused { get; set; }

    /// <summary>In decibels; 0 for a group that was never set.</summary>
    public float GetVolume(string group) => _volumes.GetValueOrDefault(group);

    public void SetVolume(string group, float decibels) => _volumes[group] = decibels;

    /// <summary>Fills the buffer with the next samples, left and right in turn. Any thread may call.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        if (IsPaused)
            return;

        lock (_mixing)
        {
            foreach (var voice in _voices)
                voice.MixInto(MemoryMarshal.Cast<float, Vector2>(samples), GainOf(voice.Source.Group));
        }

        foreach (ref var sample in samples)
            sample = Limit(sample);
    }

    internal ReadOnlySpan<Voice> Voices => _voices;

    internal void Start(Voice voice)
    {
        _voices = [.. _voices, voice];
        Started?.Invoke(voice.Clip);
    }

    internal void Advance(float seconds)
    {
        if (IsPaused)
            return;

        foreach (var voice in _voices)
        {
            voice.Advance(seconds);
            if (voice.IsOver)
                Remove(voice);
        }
    }

    /// <summary>
    /// Leaves quiet samples alone and bends loud ones towards full scale, so that many sounds at once do not crackle.
    /// </summary>
    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }

    private void Remove(Voice voice)
    {
        _voices = [.. _voices.Where(other => other != voice)];
        if (voice.Failure is { } failure)
            Log.Error($"The sound {voice.Clip.Name} cannot be decoded: {failure.Message}");
    }

    private float GainOf(string group) => GetVolume(group) is var decibels and > Silence ? MathF.Pow(10, decibels / 20) : 0;
}
