using Qorvel.Engine.Audio;

namespace Qorvel.Profile;

/// <summary>
/// A music source that fades in and out. Its owner steps the fade every frame: as a task of the task manager it would die
/// with a flush and leave the music at half volume.
/// </summary>
public sealed class LoopAudioSource
{
    private const float Audible = 0.01f;

    private readonly AudioSource _audioSource;
    private readonly float _fadeSpeed;

    public LoopAudioSource(AudioSource audioSource, float fadeSpeed)
    {
        (_audioSource, _fadeSpeed) = (audioSource, fadeSpeed);
        audioSource.Loop = true;
    }

    public ELoopSourceState State { get; private set; } = ELoopSourceState.Stop;

    /// <summary>Starts from whatever volume the source has.</summary>
    public void FadeIn(AudioClip? clip)
    {
        _audioSource.Clip = clip;
        _audioSource.Play();
        State = ELoopSourceState.FadeIn;
    }

    public void FadeOut()
    {
        if (State is ELoopSourceState.Playing or ELoopSourceState.FadeIn)
            State = ELoopSourceState.FadeOut;
    }

    public void Step(float seconds)
    {
        if (State == ELoopSourceState.FadeIn)
            FadeInProcess(seconds);
        else if (State == ELoopSourceState.FadeOut)
            FadeOutProcess(seconds);
    }

    /// <returns>Whether the fade has ended.</returns>
    private bool FadeInProcess(float seconds)
    {
        if (Approach(1, seconds) <= 1 - Audible)
            return false;

        State = ELoopSourceState.Playing;
        return true;
    }

    /// <inheritdoc cref="FadeInProcess"/>
    private bool FadeOutProcess(float seconds)
    {
        if (Approach(0, seconds) >= Audible)
            return false;

        State = ELoopSourceState.Stop;
        _audioSource.Stop();
        return true;
    }

    private float Approach(float volume, float seconds) =>
        _audioSource.Volume = Motion.Lerp(_audioSource.Volume, volume, _fadeSpeed * seconds);
}
