/*
 * Steps through a clip's interleaved samples, either the whole decoded array or a block refilled
 * from a stream. Both share one cursor, _next, which runs up to _count; Rewind resets it and
 * reopens the stream.
 */
using NVorbis;

namespace Qorvel.Engine.Audio;

/// <summary>Hands out a clip frame by frame, as left and right, from memory or straight from the decoder.</summary>
internal sealed class ClipReader
{
    private const float Unit = 1 / 32767f;

    private readonly AudioClip _clip;
    private readonly short[] _decoded;
    private readonly float[] _block;
    private VorbisReader? _stream;
    private int _count;
    private int _next;

    public ClipReader(AudioClip clip)
    {
        _clip = clip;
        // Blocks until decoding ends and rethrows its failure; Voice builds a reader only once the
        // task has completed.
        _decoded = clip.IsStreamed ? [] : clip.Samples.GetAwaiter().GetResult();
        _block = clip.IsStreamed ? new float[4096] : [];
        Rewind();
    }

    public void Rewind()
    {
        _stream?.Dispose();
        _stream = _clip.IsStreamed ? _clip.OpenStream() : null;
        (_next, _count) = (0, _decoded.Length);
    }

    public bool TryRead(out Vector2 frame)
    {
        // A refill of zero samples leaves both at 0, which the next test takes as the end.
        if (_next == _count && _stream is not null)
            (_next, _count) = (0, _stream.ReadSamples(_block, 0, _block.Length));

        if (_next == _count)
        {
            frame = default;
            return false;
        }

        // In mono this equals _next, so both sides get the same sample.
        var right = _next + _clip.Channels - 1;
        frame = _stream is null
            ? new Vector2(_decoded[_next], _decoded[right]) * Unit
            : new Vector2(_block[_next], _block[right]);
        _next += _clip.Channels;
        return true;
    }
}
