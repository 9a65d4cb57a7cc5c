using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Qorvel.Benchmark;

/// <summary>The yardstick: a process that does nothing but draw a background into a window and show it.</summary>
internal static unsafe class BareWindow
{
    public const string Argument = "--bare-window";

    /// <summary>Prints one line at its first frame, then the milliseconds of a whole frame, then its resident megabytes.</summary>
    public static void Show(WindowSize size)
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var window = SDL_CreateWindow("Bare", size.Width, size.Height, 0);
        var pixels = SDL_GetWindowSurface(window);
        var format = new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888);
        using var surface = SKSurface.Create(format, pixels->pixels, pixels->pitch);
        surface.Canvas.Clear(SKColors.Navy);
        SDL_UpdateWindowSurface(window);
        Console.WriteLine("shown");

        using var background = surface.Snapshot();
        Console.WriteLine(FormattableString.Invariant($"{Enumerable.Range(0, 200).Select(_ => TimeFrame()).Median()}"));
        Console.WriteLine(Environment.WorkingSet >> 20);
        SDL_Quit();

        // As the game's frame does: the picture is painted, then the window shows it.
        double TimeFrame()
        {
            var start = Stopwatch.GetTimestamp();
            surface.Canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
            surface.Flush();
            SDL_UpdateWindowSurface(window);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
