using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Ashgrove.Desktop;

internal sealed unsafe partial class GameWindow
{
    private const float DpiAtScaleOne = 160;

    public DisplayFacts Display
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            var rate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : App.TargetFrameRate;
            var dpi = DpiAtScaleOne * SDL_GetWindowDisplayScale(_window);
            return new DisplayFacts(width, height, dpi, (int)MathF.Round(rate));
        }
    }

    /// <summary>What the app wants. It holds only while the app is in the foreground.</summary>
    public bool KeepsDisplayAwake { get; set; }

    public bool IsScreenSaverBlocked
    {
        get;
        set
        {
            if (field != value)
                _ = (field = value) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    /// <summary>Only while this is set do keys also arrive as text, through the system's input method.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = (field = value) ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    /// <summary>The user's first language and, where the system tells it, their country.</summary>
    public static (string? Language, string? Country) PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var first = count > 0
            ? (Marshal.PtrToStringUTF8((nint)locales[0]->language), Marshal.PtrToStringUTF8((nint)locales[0]->country))
            : default;
        SDL_free(locales);
        return first;
    }

    /// <summary>The opener gets the link as one escaped argument. No shell sees it.</summary>
    public static void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            PlatformLog.Error($"A link could not be opened: {SDL_GetError()}");
    }
}
