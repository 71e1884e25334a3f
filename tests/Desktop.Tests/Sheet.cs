/*
 * Joins a bitmap, its canvas, the fonts and a compositor, so that a test can draw the active scene
 * and read the pixels back.
 */
using SkiaSharp;

namespace Ashgrove.Desktop.Tests;

/// <summary>A surface in memory, drawn on as the window's is.</summary>
internal sealed class Sheet : IDisposable
{
    private readonly SKBitmap _bitmap;
    private readonly SKCanvas _canvas;
    private readonly Fonts _fonts = new();
    private readonly Compositor _compositor;

    /// <summary>
    /// The default size equals that of the layout, so positions in a scene are also positions of
    /// pixels.
    /// </summary>
    public Sheet(int width = 480, int height = 800, Overlays? overlays = null)
    {
        _bitmap = new SKBitmap(width, height);
        _canvas = new SKCanvas(_bitmap);
        _compositor = new Compositor(_fonts, painter => overlays?.Draw(painter));
        Viewport = new Viewport(width, height);
    }

    public Viewport Viewport { get; }

    public SKColor[] Pixels => _bitmap.Pixels;

    public SKColor this[int x, int y] => _bitmap.GetPixel(x, y);

    /// <summary>A new object of the active scene with that area.</summary>
    public static SceneObject Place(Rect area)
    {
        var placed = World.Spawn("Placed");
        placed.Rect = area;
        return placed;
    }

    /// <summary>
    /// Returns the area that was repainted, in pixels of the surface.
    /// </summary>
    public SKRectI Draw() => _compositor.Draw(_canvas, Viewport);

    public void Dispose()
    {
        // What uses another object goes first: the compositor before its fonts, the canvas before
        // its bitmap.
        _compositor.Dispose();
        _fonts.Dispose();
        _canvas.Dispose();
        _bitmap.Dispose();
    }
}
