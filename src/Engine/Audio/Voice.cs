
namespace Qorvel.Engine.Audio;

/// <summary>
/// One playing of a clip. It runs on two clocks: the game's, which decides <see cref="IsPlaying"/> with or without a sound
/// device, and the device's, which decides what is heard.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool isOneShot, float volume, float delay)
{
    private float _gamePosition = -delay;
    private volatile bool _isStopped;
    private volatile bool _isMixed;
    private volatile bool _isSpent;

    // Touched by the audio thread alone.
    private ClipReader? _reader;
    private int _silentFrames = (int)(delay * AudioMixer.SampleRate);
    private float _gain;
    private float _phase = 2;
    private Vector2 _from;
    private Vector2 _to;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool IsOneShot => isOneShot;

    public bool IsPlaying => !_isStopped && (Loops || _gamePosition < clip.Length);

    /// <summary>A voice that the device has begun is left to it to finish, so that no tail is cut off.</summary>
    public bool IsOver => !IsPlaying && (_isSpent || !_isMixed);

    public Exception? Failure { get; private set; }

    private bool Loops => !isOneShot && source.Loop;

    public void Stop() => _isStopped = true;

    public void Advance(float seconds) => _gamePosition += _gamePosition < 0 ? seconds : seconds * source.Pitch;

    public void MixInto(Span<Vector2> frames, float groupGain)
    {
        _isMixed = true;
        if (_isSpent)
            return;

        var silent = Math.Min(_silentFrames, frames.Length);
        _silentFrames -= silent;
        var isStopped = _isStopped;
        try
        {
            if (silent < frames.Length && (clip.IsStreamed || clip.Samples.IsCompleted))
                Render(frames[silent..], isStopped || source.Mute ? 0 : groupGain * source.Volume * volume);
        }
        catch (Exception error)
        {
            // Nothing may escape into the device's callback; the main thread reports it.
            Failure = error;
            _isStopped = isStopped = true;
        }

        _isSpent |= isStopped;
    }

    private void Render(Span<Vector2> frames, float gain)
    {
        if (_reader is null)
            (_reader, _gain) = (new ClipReader(clip), gain);

        // A change of volume is spread over the block, because a jump would click.
        var gainStep = (gain - _gain) / frames.Length;
        var step = source.Pitch * clip.SampleRate / AudioMixer.SampleRate;
        foreach (ref var frame in frames)
        {
            for (; _phase >= 1; _phase--)
            {
                _from = _to;
                if (!TryRead(_reader, out _to))
                {
                    _isSpent = true;
                    return;
                }
            }

            _gain += gainStep;
            frame += Vector2.Lerp(_from, _to, _phase) * _gain;
            _phase += step;
        }

        _gain = gain;
    }

    private bool TryRead(ClipReader reader, out Vector2 frame)
    {
        if (reader.TryRead(out frame))
            return true;

        if (!Loops)
            return false;

        reader.Rewind();
        return reader.TryRead(out frame);
    }
}
