/*
 * Opens an SDL window, fills its surface with gray through Skia and shows it again after each
 * event. The loop looks at no event, not even a request to quit, so whoever starts it has to kill
 * it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ashgrove.Benchmarks;

/// <summary>The reference for the window's figures: an SDL window cleared through Skia, until it is killed.</summary>
internal static unsafe class BareWindow
{
    public const string Argument = "--bare-window";

    public static void Show()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var window = SDL_CreateWindow("Bare", 480, 800, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        var target = SDL_GetWindowSurface(window);
        // Skia draws straight into the window surface's own pixels.
        using var surface = SKSurface.Create(
            new SKImageInfo(target->w, target->h, SKColorType.Bgra8888), target->pixels, target->pitch);
        surface.Canvas.Clear(SKColors.Gray);

        SDL_Event next;
        do
            SDL_UpdateWindowSurface(window);
        while (SDL_WaitEvent(&next));
    }
}
