using SkiaSharp;

namespace Ashgrove.Desktop;

/// <summary>Brings a surface up to date: the app, the host's overlays over it, and the margins.</summary>
internal sealed class Compositor(Fonts fonts, Action<IPainter> drawOverlays) : IDisposable
{
    /// <summary>Letters may reach this far beyond their label.</summary>
    private const float Overhang = 1.5f;

    private readonly Painter _painter = new(fonts);
    private SKCanvas? _lastCanvas;
    private Color _marginColor;

    /// <summary>Draws what is stale, or everything on a canvas that wasn't drawn on last time.</summary>
    /// <returns>The pixels that were drawn.</returns>
    public SKRectI Draw(SKCanvas canvas, Viewport viewport)
    {
        var isFresh = canvas != _lastCanvas || _marginColor != Screen.Background;
        if (isFresh)
        {
            (_lastCanvas, _marginColor) = (canvas, Screen.Background);
            canvas.Clear(_marginColor.ToSkia());
            Screen.Redraw();
        }

        var stale = SKRectI.Intersect(
            viewport.ToPixels(Screen.StaleArea.Inset(-Overhang, -Overhang)), viewport.ToPixels(Screen.Area));
        var depth = canvas.Save();
        try
        {
            canvas.ClipRect(stale);
            _painter.Target(canvas, viewport);
            Screen.Draw(_painter);
            drawOverlays(_painter);
        }
        catch (Exception exception)
        {
            // Widgets and camera effects are the app's callbacks: one that fails spoils a picture, not the game.
            PlatformLog.Exception(exception);
        }

        canvas.RestoreToCount(depth);
        return isFresh ? viewport.Surface : stale;
    }

    public void Dispose() => _painter.Dispose();
}
