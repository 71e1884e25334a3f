using System.Numerics;
using Ashgrove.Content;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ashgrove.Desktop;

/// <summary>There is no display, or it refuses the window.</summary>
internal sealed class WindowException(string message) : Exception(message);

/// <summary>The native window, and a canvas that draws straight into its pixels.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    /// <summary>The share of the screen's free height that a new window may take, leaving room for its frame.</summary>
    private const float ScreenShare = 0.93f;

    private const float SmallestScale = 0.4f;

    private readonly SDL_Window* _window;
    private SKSurface? _surface;
    private SKCanvas? _canvas;
    private nint _pixels;

    private GameWindow(SDL_Window* window) => _window = window;

    /// <summary>Where the layout lies on the canvas that <see cref="Canvas"/> gave last.</summary>
    public Viewport Viewport { get; private set; }

    /// <summary>The canvas on the window's pixels. It is another one after the window's size has changed.</summary>
    public SKCanvas Canvas
    {
        get
        {
            var target = SDL_GetWindowSurface(_window);
            if (target is null)
                throw Failure();

            var isSame = target->pixels == _pixels && Viewport.Surface.Size == new SKSizeI(target->w, target->h);
            if (isSame && _canvas is not null)
                return _canvas;

            DropCanvas();
            var format = new SKImageInfo(target->w, target->h, ColorTypeOf(target->format), SKAlphaType.Premul);
            _surface = SKSurface.Create(format, target->pixels, target->pitch);
            (_pixels, Viewport) = (target->pixels, new Viewport(target->w, target->h));
            return _canvas = _surface.Canvas;
        }
    }

    /// <exception cref="WindowException">There is no display.</exception>
    public static GameWindow Open(string title)
    {
        StartVideo(title);

        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect free;
        if (SDL_GetDisplayUsableBounds(display, &free))
            scale = Math.Clamp(free.h * ScreenShare / Screen.Area.Height, SmallestScale, scale);

        var (width, height) = (Screen.Area.Width, Screen.Area.Height);
        var window = SDL_CreateWindow(
            title, (int)MathF.Round(width * scale), (int)MathF.Round(height * scale),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                                                 | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null)
            throw Failure();

        SDL_SetWindowMinimumSize(window, (int)(width * SmallestScale), (int)(height * SmallestScale));
        return new GameWindow(window);
    }

    /// <summary>The window opens hidden, so that nobody sees it empty.</summary>
    public void Show()
    {
        SetIcon(Icons.App);
        SDL_ShowWindow(_window);
    }

    /// <summary>Puts a part of the canvas on the display.</summary>
    public void Present(SKRectI pixels)
    {
        var area = new SDL_Rect { x = pixels.Left, y = pixels.Top, w = pixels.Width, h = pixels.Height };
        if (area is { w: > 0, h: > 0 })
            SDL_UpdateWindowSurfaceRects(_window, &area, 1);
    }

    /// <summary>Forgets the canvas. The system may have replaced the pixels under it.</summary>
    public void DropCanvas()
    {
        _surface?.Dispose();
        (_surface, _canvas) = (null, null);
    }

    /// <summary>The place in the layout of a point that an event gives.</summary>
    public Vector2 ToLayout(float x, float y) =>
        Viewport.ToLayout(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    public void Dispose()
    {
        DropCanvas();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo(string appName)
    {
        // The runtime takes the signals first, and QuitSignals hears them from there.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, appName);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Left to itself, SDL would fall back on a driver that shows nothing.
        if (OperatingSystem.IsLinux())
        {
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new WindowException($"there is no display ({SDL_GetError()}).");

        // X11 takes pixels as they are. Going through a graphics driver would only cost memory and time.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010 =>
            SKColorType.Bgra1010102,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new WindowException($"the display's pixel format {format} is not supported."),
    };

    private static WindowException Failure() => new($"{SDL_GetError()}.");

    private void SetIcon(Sprite icon)
    {
        const int Size = 128;
        fixed (Color32* pixels = icon.Pixels)
        {
            var small = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels,
                icon.Width * sizeof(Color32));
            var large = SDL_ScaleSurface(small, Size, Size, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
            SDL_SetWindowIcon(_window, large);
            SDL_DestroySurface(large);
            SDL_DestroySurface(small);
        }
    }
}
