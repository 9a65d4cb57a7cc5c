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

    private int _steadyFor;

    /// <summary>How many graphics from the back its pixels hold; none while it holds no picture.</summary>
    public int Count { get; private set; }

    private SKBitmap? _picture;

    /// <summary>The pixels, while it holds any.</summary>
    public SKImage? Image { get; private set; }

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

        var pays = unchanged >= Count + FewestGraphics
            && 2L * painted.Width * painted.Height >= (long)framing.Width * framing.Height;
        _steadyFor = pays ? _steadyFor + 1 : 0;
        return _steadyFor >= SteadyFrames;
    }

    /// <summary>A picture to paint the backdrop on, cleared to a colour.</summary>
    public SKBitmap Begin(Framing framing, SKColor clear)
    {
        Forget();
        _picture = new SKBitmap(Renderer.PixelFormat(framing.Width, framing.Height));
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

    /// <summary>Gives up the pixels, and their memory, which is a whole picture's: making them anew costs little beside painting them.</summary>
    public void Forget()
    {
        (Count, _steadyFor) = (0, 0);
        Image?.Dispose();
        Image = null;
        _picture?.Dispose();
        _picture = null;
    }

    public void Dispose()
    {
        Forget();
        Copying.Dispose();
    }
}
