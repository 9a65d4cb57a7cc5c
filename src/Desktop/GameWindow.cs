using System.Numerics;
using Qorvel.Engine;
using Qorvel.Engine.Rendering;
using Qorvel.Host;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Qorvel.Desktop;

/// <summary>The window. Skia draws straight into its surface, and only changed pixels go to the display.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int IconSide = 128;

    private readonly SDL_Window* _window;
    private SKBitmap? _surface;
    private Framing _framing;

    private GameWindow(SDL_Window* window) => _window = window;

    /// <summary>Brings up the system's input methods, which compose what is typed.</summary>
    public bool TakesText
    {
        set
        {
            if (value != SDL_TextInputActive(_window))
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    /// <exception cref="StartupException">There is no display.</exception>
    public static GameWindow Open((int Width, int Height)? size)
    {
        SDL_SetAppMetadata("Wendrel", "1.0", "wendrel");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Without a display SDL falls back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Cannot open a window: no display was found.");

        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var (width, height) = size ?? ComfortableSize();
        var window = SDL_CreateWindow(
            "Wendrel", width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null)
            throw new StartupException($"Cannot open a window: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(window, Math.Min(width, 180), Math.Min(height, 320));
        return new GameWindow(window);
    }

    /// <summary>From the window's coordinates, in which events come, to a screen point of the game.</summary>
    public Vector2 ToScreen(float x, float y) => _framing.PixelToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    /// <summary>Fills the window with one picture, for the moment before there is a game to draw.</summary>
    public void Show(Sprite picture)
    {
        if ((_surface ??= AttachToSurface()) is not { } surface)
            return;

        using var canvas = new SKCanvas(surface);
        picture.Draw(canvas, new SKSize(surface.Width, surface.Height));
        SDL_UpdateWindowSurface(_window);
    }

    /// <returns>The share of the window's pixels that changed.</returns>
    public double Show(Renderer renderer)
    {
        if ((_surface ??= AttachToSurface()) is not { } surface)
            return 0;

        var painted = renderer.Draw(surface);
        if (painted.IsEmpty)
            return 0;

        var area = new SDL_Rect { x = painted.Left, y = painted.Top, w = painted.Width, h = painted.Height };
        SDL_UpdateWindowSurfaceRects(_window, &area, 1);
        return (double)painted.Width * painted.Height / ((long)surface.Width * surface.Height);
    }

    /// <summary>
    /// After a change of size or an exposure: the next frame is drawn whole, on the surface the window has then.
    /// </summary>
    public void DropSurface()
    {
        _surface?.Dispose();
        _surface = null;
    }

    public void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(Renderer.PixelFormat(IconSide, IconSide));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        icon.Draw(canvas, new SKSize(IconSide, IconSide));
        var surface = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        DropSurface();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static (int, int) ComfortableSize()
    {
        SDL_Rect desktop;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? desktop.h * 9 / 10 : 960;
        var steps = Math.Clamp(height, 480, Viewport.Height) / 16;
        return (steps * 9, steps * 16);
    }

    private SKBitmap? AttachToSurface()
    {
        var surface = SDL_GetWindowSurface(_window);
        if (surface is null)
            return null;

        var colorType = surface->format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 => SKColorType.Bgr101010x,
            SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
            var other => throw new StartupException($"Cannot draw on this display: its pixel format is {other}."),
        };
        _framing = new Framing(surface->w, surface->h);
        var bitmap = new SKBitmap();
        bitmap.InstallPixels(
            new SKImageInfo(surface->w, surface->h, colorType, SKAlphaType.Premul), surface->pixels, surface->pitch);
        return bitmap;
    }
}
