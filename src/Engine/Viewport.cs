namespace Qorvel.Engine;

/// <summary>
/// The fixed picture that every window shows. Screen points are canvas units from its bottom-left corner, whatever the
/// window's size; world points are world units from its centre.
/// </summary>
public static class Viewport
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float UnitsPerWorldUnit = 96;

    public static Vector2 Size => new(Width, Height);
    public static Rect WorldRect => Rect.Around(Vector2.Zero, Size / UnitsPerWorldUnit);

    public static Vector2 ScreenToWorld(Vector2 screen) => (screen - Size / 2) / UnitsPerWorldUnit;

    public static Vector2 WorldToScreen(Vector2 world) => world * UnitsPerWorldUnit + Size / 2;

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 WorldToNormalized(Vector2 world) => WorldToScreen(world) / Size;
}
