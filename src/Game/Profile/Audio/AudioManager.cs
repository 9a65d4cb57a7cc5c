/*
 * Plays effects on a ring of one-shot sources and music on two looping sources that take turns, so
 * one can fade out while the other fades in. OnWake registers the service, OnStart restores the
 * levels and makes the sources, and OnUpdate moves the fades along. Playing or stopping anything
 * needs OnStart to have run, because the source arrays are empty before it.
 */
using Qorvel.Engine.Audio;
using Qorvel.Framework.Storage;

namespace Qorvel.Profile;

/// <summary>Effects and music. The word game's <see cref="Sound"/> must stand in the same scene.</summary>
public sealed class AudioManager(AudioConfigurationData configData) : Component, IAudioManager
{
    /// <summary>Names both the mixer group and the preference that holds its level.</summary>
    public const string SFX_VOLUME_NAME = "SFXVolume";

    /// <inheritdoc cref="SFX_VOLUME_NAME"/>
    public const string MUSIC_VOLUME_NAME = "MainMusicVolume";

    private AudioSource[] _onShotSource = [];
    private LoopAudioSource[] _loopSource = [];
    private int _onShotCounter;
    private int _loopCounter;

    public bool CanAudioState { get; set; }

    public bool SFXEnableState
    {
        // Only exactly the full level reads as on; any other level reads as off.
        get => World.Audio.GetVolume(SFX_VOLUME_NAME) == configData.MaxSFXVolume;
        set
        {
            // The mixer level and the word game's own switch change together, because OnStart
            // takes the state of the effects from that switch.
            SwitchEffects(value);
            Sound.instance.SetEnabled(value);
        }
    }

    public bool MusicEnableState
    {
        get => World.Audio.GetVolume(MUSIC_VOLUME_NAME) == configData.MaxMusicVolume;
        set => SetLevel(MUSIC_VOLUME_NAME, value ? configData.MaxMusicVolume : configData.MinVolume);
    }

    public void PlayOnShotClip(EClipName clipName) => NextOnShotSource().PlayOneShot(Load(clipName));

    public void PlayOnShotClip(EClipName clipName, ulong delay)
    {
        var source = NextOnShotSource();
        source.Clip = Load(clipName);
        // Turns samples into seconds, so a delay equal to the sample rate waits one second. The
        // cast keeps the fraction of shorter delays.
        source.Play((float)delay / AudioMixer.SampleRate);
    }

    public void PlayLoopClip(EClipName clipName)
    {
        // This also moves the counter on, so the new clip starts on the other source while the old
        // one fades.
        StopCurrentLoopSource();
        _loopSource[_loopCounter].FadeIn(Load(clipName));
    }

    public void StopCurrentLoopSource()
    {
        // A source that is already stopped or fading out ignores this, so stopping twice does no
        // harm.
        _loopSource[_loopCounter].FadeOut();
        _loopCounter = (_loopCounter + 1) % _loopSource.Length;
    }

    protected override void OnWake() => CServiceLocator.Register<IAudioManager>(this);

    protected override void OnStart()
    {
        // The effects follow the sound switch; their stored level is read only to tell of one that no play sets.
        SettingInReach.Float(World.Preferences, SFX_VOLUME_NAME, configData.MaxSFXVolume, stored => OnOrOff(stored, configData.MaxSFXVolume));
        SwitchEffects(Sound.instance.IsEnabled());
        // The function passed below snaps a stored level to off when it lies under the midpoint
        // between off and full, and to full otherwise.
        World.Audio.SetVolume(
            MUSIC_VOLUME_NAME,
            SettingInReach.Float(World.Preferences, MUSIC_VOLUME_NAME, configData.MaxMusicVolume, stored => OnOrOff(stored, configData.MaxMusicVolume)));

        // At least one source is made, since the ring's counter is taken modulo their number and
        // zero would throw.
        _onShotSource = [.. AddSources("OnShotPillor", SFX_VOLUME_NAME, Math.Max(1, configData.OnShotReserveCount))];
        Sound.instance.Initialization(SFX_VOLUME_NAME);
        _loopSource =
        [
            .. AddSources("LoopPillar", MUSIC_VOLUME_NAME, 2)
                .Select(source => new LoopAudioSource(source, configData.LoopAudioFadeSpeed)),
        ];
    }

    protected override void OnUpdate()
    {
        // Both sources are stepped, not just the current one, or the outgoing music would never
        // finish fading.
        foreach (var source in _loopSource)
            source.Step(World.Clock.Delta);
    }

    /// <summary>
    /// The holder is added at once, but the sources are made only as the result is enumerated. Go
    /// through it once, as both callers do, or a second set would be added.
    /// </summary>
    private IEnumerable<AudioSource> AddSources(string name, string group, int count)
    {
        var holder = Owner.AddChild(new SceneObject(name));
        return Enumerable.Range(0, count).Select(_ => holder.Add(new AudioSource { Group = group }));
    }

    /// <summary>
    /// Hands the sources out in turn, with four of them 0, 1, 2, 3 and 0 again, whether or not the
    /// one reached is still playing.
    /// </summary>
    private AudioSource NextOnShotSource()
    {
        var source = _onShotSource[_onShotCounter];
        _onShotCounter = (_onShotCounter + 1) % _onShotSource.Length;
        return source;
    }

    /// <summary>
    /// The enum's number is the index, so a replaced clip list must keep the enum's order and
    /// length.
    /// </summary>
    private AudioClip? Load(EClipName clipName) => World.Assets.Sound(configData.AudioClips[(int)clipName]);

    /// <summary>Music and effects are on or off, so a stored level is one of the two.</summary>
    private float OnOrOff(float stored, float on) => stored < (on + configData.MinVolume) / 2 ? configData.MinVolume : on;

    private void SwitchEffects(bool on) => SetLevel(SFX_VOLUME_NAME, on ? configData.MaxSFXVolume : configData.MinVolume);

    /// <summary>
    /// Writes the preference as well as the mixer, so the choice holds now and is there to be read
    /// at the next start.
    /// </summary>
    private void SetLevel(string name, float decibels)
    {
        World.Preferences.SetFloat(name, decibels);
        World.Audio.SetVolume(name, decibels);
    }
}
