using Ashgrove.Content;
using SkiaSharp;

namespace Ashgrove.Desktop;

/// <summary>
/// Draws a scrap on another thread while the window opens and the app starts. That loads the native libraries and the
/// system's list of fonts, and compiles the drawing code, before a frame has to wait for them.
/// </summary>
internal sealed class WarmUp : IDisposable
{
    private readonly Thread _thread = new(Run) { Name = nameof(WarmUp) };

    public WarmUp() => _thread.Start();

    public void Dispose() => _thread.Join();

    private static void Run()
    {
        try
        {
            DrawScrap();
        }
        catch (Exception exception) when (exception.GetBaseException() is DllNotFoundException)
        {
            // The main thread comes upon the same lack, and reports it.
        }
    }

    private static void DrawScrap()
    {
        var area = new Rect(0, 0, 48, 80);
        using var surface = SKSurface.Create(new SKImageInfo((int)area.Width, (int)area.Height));
        using var fonts = new Fonts();
        using var painter = new Painter(fonts);
        painter.Target(surface.Canvas, new Viewport((int)area.Width, (int)area.Height));
        painter.Fill(area, Palette.Mist);
        painter.DrawSprite(Icons.App, area, Palette.Ink);
        painter.DrawText("Warm up", Ui.Title, area);
    }
}
