using System.Globalization;
using Qorvel.Engine.Assets;
using SkiaSharp;

namespace Qorvel.WordGame.Support.Common;

// The screen tests look at the viewport unless they are given another size.
public static partial class CUtils
{
    private const int DefaultColor = 0x8BA0EF;

    public static bool IsIphoneX(Vector2? screen = null) => (screen ?? Viewport.Size) == new Vector2(1125, 2436);

    public static bool IsSpecialScreen(Vector2? screen = null) => Ratio(screen) >= 2;

    public static bool NeedAdjustWordRegion(Vector2? screen = null) => Ratio(screen) < 1.8;

    public static bool IsIpad(Vector2? screen = null) => Ratio(screen) < 1.4f;

    /// <summary>The control point of a curved flight: halfway, and <paramref name="delta"/> to the left of the way.</summary>
    public static Vector2 GetMiddlePoint(Vector2 begin, Vector2 end, float delta)
    {
        var way = end - begin;
        return (begin + end) / 2 + (way == Vector2.Zero ? way : Vector2.Normalize(new Vector2(-way.Y, way.X)) * delta);
    }

    /// <param name="colorString">"RRGGBB"; anything else gives a soft blue.</param>
    public static Color ConvertColor(string? colorString) => Color.Rgb(
        int.TryParse(colorString, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb) ? rgb : DefaultColor);

    public static Vector2 Vector3to2(Vector3 v) => new(v.X, v.Y);

    /// <param name="delta">The margin around the viewport, as a share of its size.</param>
    public static bool IsObjectSeenByCamera(SceneObject gameObj, float delta)
    {
        var seen = Viewport.WorldToNormalized(gameObj.Position);
        return seen.X > -delta && seen.X < 1 + delta && seen.Y > -delta && seen.Y < 1 + delta;
    }

    /// <summary>The bottom left part of a picture.</summary>
    public static Sprite CreateSprite(Sprite texture, int width, int height) =>
        new CroppedSprite(texture, SKRect.Create(0, texture.Size.Y - height, width, height));

    public static Clip? GetAnimationClip(ClipPlayer anim, string name) => anim.Clips.FirstOrDefault(clip => clip.Name == name);

    private static float Ratio(Vector2? screen)
    {
        var size = screen ?? Viewport.Size;
        return size.Y / size.X;
    }
}
