using SkiaSharp;

namespace Qorvel.Engine.Rendering;

/// <summary>
/// The painted pixels of the graphics at the back, kept while they stand still and frame after frame much of the picture
/// changes in front of them, as a dimmed board does behind a shower of confetti. A frame then copies them from here in
/// place of painting them again.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    /// <summary>How long the graphics at the back stand still under busy frames before they are kept, for keeping them costs about one whole repaint.</summary>
    internal const int SteadyFrames = 10;
    private const int FewestGraphics = 4;

    // Pixels given up are kept this many painted frames for the next backdrop, which so needs no fresh memory.
    private const int SpareFrames = 120;

    private int _steadyFor;
    private int _spareFor;

    /// <summary>How many graphics from the back its pixels hold; none while it holds no picture.</summary>
    public int Count { get; private set; }

    private SKBitmap? _picture;

    /// <summary>The pixels, while it holds any.</summary>
    public SKImage? Image { get; private set; }

    /// <inheritdoc cref="Image"/>
    public SKBitmap? Pixels => Image is null ? null : _picture;

    /// <summary>Copies the backdrop as it stands, without blending.</summary>
    public SKPaint Copying { get; } = new() { BlendMode = SKBlendMode.Src };

    /// <summary>Takes in a rebuilt draw list. The pixels are given up as soon as one of the graphics they hold changes.</summary>
    /// <param name="unchanged">How many graphics at the back stand as they did in the frame before.</param>
    /// <param name="painted">The bounds of what the frame paints.</param>
    /// <returns>Whether the backdrop should now be made of that many graphics.</returns>
    public bool Follow(int unchanged, SKRectI painted, Framing framing)
    {
        if (unchanged < Count)
            Forget();

        if (Count == 0 && _picture is not null && ++_spareFor > SpareFrames)
            Release();

        var pays = unchanged >= Count + FewestGraphics
            && 2L * painted.Width * painted.Height >= (long)framing.Width * framing.Height;
        _steadyFor = pays ? _steadyFor + 1 : 0;
        return _steadyFor >= SteadyFrames;
    }

    /// <summary>A picture to paint the backdrop on, cleared to a colour.</summary>
    public SKBitmap Begin(Framing framing, SKColor clear)
    {
        Forget();
        if (_picture is not null && (_picture.Width, _picture.Height) != (framing.Width, framing.Height))
            Release();

        _picture ??= new SKBitmap(Renderer.PixelFormat(framing.Width, framing.Height));
        _picture.Erase(clear);
        return _picture;
    }

    /// <summary>Marks the picture begun last as holding the pixels of that many graphics from the back.</summary>
    public void Hold(int count)
    {
        if (count == 0)
        {
            Forget();
            return;
        }

        Count = count;
        Image = SKImage.FromPixels(_picture!.PeekPixels());
    }

    /// <summary>Gives up the pixels; their memory, a whole picture's, goes unless another backdrop soon takes it.</summary>
    public void Forget()
    {
        (Count, _steadyFor, _spareFor) = (0, 0, 0);
        Image?.Dispose();
        Image = null;
    }

    public void Dispose()
    {
        Release();
        Copying.Dispose();
    }

    private void Release()
    {
        Forget();
        _picture?.Dispose();
        _picture = null;
    }
}
