/*
 * Checks playback without a sound device, by stepping the world or by mixing samples into a buffer
 * and measuring them. The constructor puts one source in the "Effects" group and loads both clips,
 * and each test sets up that source and plays. Peaks show loudness, and counted cycles show pitch
 * and gaps. Successive mixes continue the same playback, so their order and lengths set the
 * position in the clip.
 */
using Qorvel.Engine.Audio;

namespace Qorvel.Engine.Tests.Audio;

// Both fixtures peak at 0.5. "short" is 0.5 s of 440 Hz, mono at 22 kHz; "long" is 9 s at 8 kHz, 200 Hz left and 400 Hz right.
public sealed class AudioTests : IDisposable
{
    private readonly World _world =
        new(new WorldOptions { ContentFolder = Path.Combine(AppContext.BaseDirectory, "Audio", "Fixtures") });
    private readonly AudioSource _source;
    private readonly AudioClip _short;
    private readonly AudioClip _long;

    public AudioTests()
    {
        using var scope = _world.Enter();
        _source = _world.Scenes.Add(new AudioSource { Group = "Effects" });
        (_short, _long) = (_world.Assets.Sound("short")!, _world.Assets.Sound("long")!);
        // Waits until the short clip's samples are ready, so that no test races their loading.
        _short.Samples.Wait();
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(1, 0.5)]
    [InlineData(2, 0.25)]
    public void WithoutADeviceASoundLastsItsLengthInRealTime(float pitch, double seconds)
    {
        (_source.Pitch, _world.Clock.Scale) = (pitch, 0);
        _source.PlayOneShot(_short);
        // Stops 0.01 s before the end, and the next step goes 0.01 s past it. The clock's scale of
        // zero must not hold the sound back.
        _world.Step(seconds - 0.01);
        Assert.True(_source.IsPlaying);

        _world.Step(0.02);
        Assert.False(_source.IsPlaying);
        Assert.Equal(0, _world.Audio.Voices.Length);
    }

    [Theory]
    [InlineData(1, 1, 0, false, 0.5)]
    [InlineData(1, 0.5, -6.02, false, 0.125)]
    [InlineData(2, 0.5, 0, false, 0.5)]
    [InlineData(9, 1, 3, false, 1)]
    [InlineData(1, 1, -80, false, 0)]
    [InlineData(1, 1, 0, true, 0)]
    public void OneShotsAddUpUnderTheirVolumesAndNeverClip(int count, float volume, float decibels, bool mute, float peak)
    {
        (_source.Volume, _source.Mute) = (volume, mute);
        _world.Audio.SetVolume("Effects", decibels);
        _world.Audio.SetVolume("Music", -80);
        for (var i = 0; i < count; i++)
            _source.PlayOneShot(_short);

        // The peak is 0.5 * count * volume * gain: -6.02 dB halves, so 0.5 * 0.5 * 0.5 = 0.125.
        // Nine at +3 dB would reach about 6.4 and are held at 1. At -80 dB the range is 0 to 0, so
        // the result must be exact silence.
        Assert.InRange(Mix(0.4).Max(), peak * 0.9f, MathF.Min(1, peak * 1.1f));
    }

    [Fact]
    public void ADelayedClipKeepsItsPitchAndEnds()
    {
        _source.Clip = _short;
        _source.Play(delaySeconds: 0.25f);

        Assert.Equal(0, Mix(0.25).Max());
        // Half a second of 440 Hz has 220 cycles. The right channel is counted to show that a mono
        // clip sounds there too.
        Assert.InRange(Cycles(Mix(0.5), channel: 1), 218, 222);
        Assert.Equal(0, Mix(0.1).Max());
    }

    [Fact]
    public void StreamedMusicLoopsWithoutAGapHoldsInAPauseAndStopsWithItsObject()
    {
        (_source.Clip, _source.Loop) = (_long, true);
        _source.Play();
        Mix(8.5);
        _world.Step(20);
        // Runs from 8.5 s over the end at 9 s to 0.5 s of the next round. A gap of 10 ms would
        // lose two of the left channel's 200 cycles.
        var acrossTheEnd = Mix(1);
        Assert.True(_source.IsPlaying);
        Assert.InRange(Cycles(acrossTheEnd, channel: 0), 199, 201);
        Assert.InRange(Cycles(acrossTheEnd, channel: 1), 399, 401);

        _world.SetPaused(true);
        Assert.Equal(0, Mix(0.1).Max());
        _world.SetPaused(false);

        _source.Owner.IsActive = false;
        Assert.False(_source.IsPlaying);
        // The first mix after the stop may still carry a fading tail, so only its last 50 stereo
        // frames must be close to zero; the next mix must be silent.
        Assert.InRange(Mix(0.1)[^100..].Max(MathF.Abs), 0, 0.01);
        Assert.Equal(0, Mix(0.1).Max());
    }

    [Fact]
    public void ADamagedSoundIsLoggedAndSparesTheDevice()
    {
        var bytes = File.ReadAllBytes(Path.Combine(_world.Assets.Root, "long.ogg"));
        Array.Clear(bytes, 100, 2000);
        _source.PlayOneShot(new AudioClip("damaged", bytes));

        Assert.Equal(0, Mix(0.1).Max());
        // The mix itself gives silence and does not throw; the error and the stopped source are
        // checked after a step.
        _world.Step();
        Assert.Equal((1, false), (_world.Log.Errors, _source.IsPlaying));
    }

    private static int Cycles(float[] samples, int channel) =>
        Enumerable.Range(1, samples.Length / 2 - 1)
            .Count(frame => samples[2 * frame - 2 + channel] < 0 && samples[2 * frame + channel] >= 0);

    private float[] Mix(double seconds)
    {
        // Rounds down to whole frames before multiplying by the channels, so the buffer never ends
        // in the middle of a frame.
        var samples = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        _world.Audio.Mix(samples);
        return samples;
    }
}
