/*
 * Carries out drawing calls on the canvas last given to Target, which has to come first. Areas
 * arrive in layout units, and the viewport turns them into pixels. Sprites, text and camera images
 * are cached here between frames. One fill paint serves shapes, text and opacity layers, so each
 * use sets its colour again.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Ashgrove.Desktop;

/// <summary>Draws the layout on a Skia canvas. Boxes and sprites lie on whole pixels at any scale.</summary>
internal sealed class Painter(Fonts fonts) : IPainter, IDisposable
{
    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke };
    private readonly SpriteCache _sprites = new();
    private readonly TextCache _texts = new(fonts);
    private readonly ConditionalWeakTable<Camera, CameraImage> _cameras = [];
    private SKCanvas? _canvas;
    private Viewport _viewport;

    private SKCanvas Canvas => _canvas ?? throw new InvalidOperationException("The painter has no canvas.");

    /// <summary>Says where all further drawing goes.</summary>
    public void Target(SKCanvas canvas, Viewport viewport) => (_canvas, _viewport) = (canvas, viewport);

    public void Fill(Rect area, Color color, float cornerRadius = 0)
    {
        var radius = cornerRadius * _viewport.Scale;
        _fill.Color = color.ToSkia();
        Canvas.DrawRoundRect(Visible(area), radius, radius, _fill);
    }

    public void Outline(Rect area, Color color, float width, float cornerRadius = 0)
    {
        // A stroke is centred on its path, so the path moves inwards by half the width to keep the
        // outline within the area. At scale 2, a width of 1.5 becomes 3 pixels, the inset 1.5, and
        // a corner radius of 4 becomes 6.5.
        var pixels = Math.Max(1, MathF.Round(width * _viewport.Scale));
        var radius = Math.Max(0, cornerRadius * _viewport.Scale - pixels / 2);
        _stroke.Color = color.ToSkia();
        _stroke.StrokeWidth = pixels;
        Canvas.DrawRoundRect(SKRect.Inflate(Visible(area), -pixels / 2, -pixels / 2), radius, radius, _stroke);
    }

    public void DrawSprite(Sprite sprite, Rect area, Color tint) =>
        _sprites.PictureOf(sprite).Draw(Canvas, Visible(area), _sprites.PaintFor(tint));

    public void DrawText(string text, TextStyle style, Rect area)
    {
        if (area.IsEmpty || _texts.Get(text, style, area.Width, area.Height) is not { } glyphs)
            return;

        var corner = _viewport.ToPixels(area);
        _fill.Color = style.Color.ToSkia();
        Canvas.Save();
        Canvas.Translate(corner.Left, corner.Top);
        // Glyphs are laid out in layout units and scaled only here, from a corner that already
        // lies in pixels.
        Canvas.Scale(_viewport.Scale);
        Canvas.DrawText(glyphs, 0, 0, _fill);
        Canvas.Restore();
    }

    public void DrawCamera(Camera camera, Rect area)
    {
        // A new image is blank, so it is rendered at once, whether or not the camera calls itself
        // stale.
        if (!_cameras.TryGetValue(camera, out var image) || image.Size != camera.ImageSize)
        {
            image?.Dispose();
            _cameras.AddOrUpdate(camera, image = new CameraImage(camera.ImageSize, _sprites));
            camera.Render(image);
        }
        else if (camera.IsStale)
        {
            camera.Render(image);
        }

        image.Picture.Draw(Canvas, Visible(area), paint: null);
    }

    public void PushClip(Rect area)
    {
        Canvas.Save();
        Canvas.ClipRect(_viewport.ToPixels(area));
    }

    public void PushOpacity(float opacity)
    {
        // Skia copies the paint when the layer opens, so recolouring the fill paint inside the
        // layer doesn't alter its opacity.
        _fill.Color = (Color.White with { A = opacity }).ToSkia();
        Canvas.SaveLayer(_fill);
    }

    /// <summary>
    /// Each push saves the canvas once, so one restore ends the latest push of either kind.
    /// </summary>
    public void Pop() => Canvas.Restore();

    public void Dispose()
    {
        foreach (var (_, image) in _cameras)
            image.Dispose();
        _texts.Dispose();
        _sprites.Dispose();
        _stroke.Dispose();
        _fill.Dispose();
    }

    /// <summary>A hairline keeps one pixel in a small window.</summary>
    private SKRectI Visible(Rect area)
    {
        var pixels = _viewport.ToPixels(area);
        return area.IsEmpty
            ? SKRectI.Empty
            : SKRectI.Create(pixels.Left, pixels.Top, Math.Max(1, pixels.Width), Math.Max(1, pixels.Height));
    }
}
