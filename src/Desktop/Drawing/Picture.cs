using SkiaSharp;

namespace Ashgrove.Desktop;

/// <summary>Pixels that can be drawn into, and shown crisply at any size.</summary>
internal sealed class Picture(int width, int height) : IDisposable
{
    /// <summary>From this enlargement on, the eye no longer sees that some pixels come out one wider.</summary>
    private const int EvenLookingScale = 4;

    private readonly SKSurface _surface =
        SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));

    private SKImage? _image;
    private Picture? _enlarged;
    private bool _isEnlargedCurrent;

    public static SKSamplingOptions Nearest => new(SKFilterMode.Nearest);

    public int Width => width;

    public int Height => height;

    /// <summary>The pixels as they are now. Good until the next <see cref="Edit"/>.</summary>
    public SKImage Image => _image ??= _surface.Snapshot();

    public SKCanvas Edit()
    {
        // A snapshot that is still held would make the surface copy itself.
        _image?.Dispose();
        (_image, _isEnlargedCurrent) = (null, false);
        return _surface.Canvas;
    }

    /// <summary>
    /// Stretches the picture over an area. Between whole scales it is enlarged to the next whole one and smoothed down
    /// from there, which keeps its pixels equally large and their edges sharp.
    /// </summary>
    public void Draw(SKCanvas canvas, SKRectI area, SKPaint? paint)
    {
        var scale = Math.Max((area.Width + width - 1) / width, (area.Height + height - 1) / height);
        if (scale > EvenLookingScale || (area.Width % width == 0 && area.Height % height == 0))
            canvas.DrawImage(Image, area, Nearest, paint);
        else
            canvas.DrawImage(Enlarged(scale).Image, area, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    public void Dispose()
    {
        _image?.Dispose();
        _enlarged?.Dispose();
        _surface.Dispose();
    }

    private Picture Enlarged(int scale)
    {
        if (scale <= 1)
            return this;

        if (_enlarged is null || _enlarged.Width != width * scale)
        {
            _enlarged?.Dispose();
            (_enlarged, _isEnlargedCurrent) = (new Picture(width * scale, height * scale), false);
        }

        if (!_isEnlargedCurrent)
        {
            var canvas = _enlarged.Edit();
            canvas.Clear();
            canvas.DrawImage(Image, SKRect.Create(_enlarged.Width, _enlarged.Height), Nearest);
            _isEnlargedCurrent = true;
        }

        return _enlarged;
    }
}
