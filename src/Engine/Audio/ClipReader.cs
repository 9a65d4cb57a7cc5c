using NVorbis;

namespace Qorvel.Engine.Audio;

/// <summary>Hands out a clip frame by frame, as left and right, from memory or straight from the decoder.</summary>
internal sealed class ClipReader
{
    private readonly AudioClip _clip;
    private readonly float[] _samples;
    private VorbisReader? _stream;
    private int _count;
    private int _next;

    public ClipReader(AudioClip clip)
    {
        _clip = clip;
        _samples = clip.IsStreamed ? new float[4096] : clip.Samples.GetAwaiter().GetResult();
        Rewind();
    }

    public void Rewind()
    {
        _stream?.Dispose();
        _stream = _clip.IsStreamed ? _clip.OpenStream() : null;
        (_next, _count) = (0, _clip.IsStreamed ? 0 : _samples.Length);
    }

    public bool TryRead(out Vector2 frame)
    {
        if (_next == _count && _stream is not null)
            (_next, _count) = (0, _stream.ReadSamples(_samples, 0, _samples.Length));

        if (_next == _count)
        {
            frame = default;
            return false;
        }

        frame = new Vector2(_samples[_next], _samples[_next + _clip.Channels - 1]);
        _next += _clip.Channels;
        return true;
    }
}
