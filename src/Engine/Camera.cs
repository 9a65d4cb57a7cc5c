namespace Qorvel.Engine;

/// <summary>How much of the screen a view takes.</summary>
public readonly record struct Camera(int PixelWidth, int PixelHeight)
{
    public static Camera Main => new(Viewport.Width, Viewport.Height);
}
