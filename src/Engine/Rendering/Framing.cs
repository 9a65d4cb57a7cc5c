using SkiaSharp;

namespace Qorvel.Engine.Rendering;

/// <summary>Where the viewport lies in a picture of some size: as large as fits, and centred.</summary>
public readonly record struct Framing(int Width, int Height)
{
    /// <summary>Pixels for each canvas unit.</summary>
    public float Scale => MathF.Min((float)Width / Viewport.Width, (float)Height / Viewport.Height);

    public SKRectI Area
    {
        get
        {
            var (width, height) = ((int)MathF.Round(Viewport.Width * Scale), (int)MathF.Round(Viewport.Height * Scale));
            return SKRectI.Create((Width - width) / 2, (Height - height) / 2, width, height);
        }
    }

    public Matrix3x2 WorldToPixels =>
        Matrix3x2.CreateScale(new Vector2(Area.Width, -Area.Height) / Viewport.WorldRect.Size)
        * Matrix3x2.CreateTranslation(Area.Left + Area.Width / 2f, Area.Top + Area.Height / 2f);

    /// <summary>From pixels counted from the picture's top left to a screen point.</summary>
    public Vector2 PixelToScreen(Vector2 pixel) => new Vector2(pixel.X - Area.Left, Area.Bottom - pixel.Y) / Scale;
}
