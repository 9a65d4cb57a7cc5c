/*
 * Fills the canvas it is given with white, so tests can recognise it by pixel.
 */
using Qorvel.Engine.Rendering;
using SkiaSharp;

namespace Qorvel.Engine.Tests.Animation;

internal sealed record Block : Sprite
{
    public override Vector2 Size => new(10);

    public override void Draw(SKCanvas canvas, SKSize size) => canvas.Clear(SKColors.White);
}
