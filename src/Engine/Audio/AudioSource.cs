using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Audio;

/// <summary>Plays a clip of its own and any number of one-shots. All fall silent when it is disabled or destroyed.</summary>
public sealed class AudioSource : Component
{
    private readonly AudioMixer _mixer = World.Current.Audio;

    /// <summary>What <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>The name of the mixer volume that this source passes through.</summary>
    public string Group { get; set; } = "";

    /// <summary>Applies to <see cref="Clip"/>, never to one-shots.</summary>
    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>Linear, from 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>2 plays twice as fast, an octave higher.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0.1f, 4); } = 1;

    /// <summary>Whether the clip or a one-shot is under way, by the game's real-time clock.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var voice in _mixer.Voices)
            {
                if (voice.Source == this && voice.IsPlaying)
                    return true;
            }

            return false;
        }
    }

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of what an earlier call started.</summary>
    public void Play(float delaySeconds = 0)
    {
        Stop(oneShotsToo: false);
        if (Clip is not null)
            _mixer.Start(new Voice(this, Clip, isOneShot: false, volume: 1, delaySeconds));
    }

    /// <summary>
    /// Plays over whatever else is playing. A missing clip, which was logged when it was loaded, plays nothing.
    /// </summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is not null)
            _mixer.Start(new Voice(this, clip, isOneShot: true, volume, delay: 0));
    }

    public void Stop() => Stop(oneShotsToo: true);

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    private void Stop(bool oneShotsToo)
    {
        foreach (var voice in _mixer.Voices)
        {
            if (voice.Source == this && (oneShotsToo || !voice.IsOneShot))
                voice.Stop();
        }
    }
}
