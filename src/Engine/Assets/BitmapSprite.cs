using Qorvel.Engine.Rendering;
using SkiaSharp;

namespace Qorvel.Engine.Assets;

/// <summary>A PNG, JPEG or WebP picture from outside the content, one canvas unit to the pixel.</summary>
public sealed record BitmapSprite : Sprite
{
    /// <summary>A few bytes from a server can claim a picture that would fill the memory.</summary>
    private const int LongestSide = 4096;

    private readonly SKImage _image;

    private BitmapSprite(SKImage image) => _image = image;

    public override Vector2 Size => new(_image.Width, _image.Height);

    /// <returns>Null when the bytes are no picture, or an unreasonably large one.</returns>
    public static BitmapSprite? Decode(ReadOnlySpan<byte> bytes) =>
        !bytes.IsEmpty && SKImage.FromEncodedData(bytes) is { Width: <= LongestSide, Height: <= LongestSide } image
            ? new BitmapSprite(image)
            : null;

    public override void Draw(SKCanvas canvas, SKSize size) =>
        canvas.DrawImage(_image, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
}
