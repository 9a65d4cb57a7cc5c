using SkiaSharp;

namespace Qorvel.Scenes;

/// <summary>The first thing a player sees. It needs no world and no file, so a window can show it at once.</summary>
public sealed record StartupBackdrop : Sprite
{
    public override Vector2 Size => Viewport.Size;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        using var shader = SKShader.CreateLinearGradient(
            SKPoint.Empty, new SKPoint(0, size.Height), [(SKColor)Color.Rgb(0x14306B), Palette.Navy], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(SKRect.Create(size), paint);
    }
}
