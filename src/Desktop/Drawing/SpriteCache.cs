/*
 * Converts each sprite to a Picture at its first use and hands out the same one afterwards. Tint
 * paints are kept by colour up to a fixed number. The cache owns both, so callers must not dispose
 * what they get.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ashgrove.Desktop;

/// <summary>The pictures of sprites, kept as long as their sprites, and the paints that tint them.</summary>
internal sealed class SpriteCache : IDisposable
{
    private const int MaxTints = 256;

    private readonly ConditionalWeakTable<Sprite, Picture> _pictures = [];
    private readonly Dictionary<uint, SKPaint> _tints = [];

    public Picture PictureOf(Sprite sprite) => _pictures.GetValue(sprite, Convert);

    /// <summary>Null for white, which changes nothing.</summary>
    public SKPaint? PaintFor(Color tint)
    {
        if (tint == Color.White)
            return null;

        var color = tint.ToSkia();
        // The key is the colour in bytes, so tints that differ by less than a byte step share a
        // paint.
        if (_tints.TryGetValue((uint)color, out var paint))
            return paint;

        // A full table is emptied at once, which disposes paints handed out earlier: use a paint
        // before asking for the next.
        if (_tints.Count == MaxTints)
            DropTints();
        using var filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        return _tints[(uint)color] = new SKPaint { ColorFilter = filter };
    }

    public void Dispose()
    {
        DropTints();
        foreach (var (_, picture) in _pictures)
            picture.Dispose();
    }

    private static Picture Convert(Sprite sprite)
    {
        // Sprite pixels are not premultiplied but a Picture's are, and drawing the image converts
        // them.
        var format = new SKImageInfo(sprite.Width, sprite.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(sprite.Pixels));
        var picture = new Picture(sprite.Width, sprite.Height);
        picture.Edit().DrawImage(image, 0, 0, Picture.Nearest);
        return picture;
    }

    private void DropTints()
    {
        foreach (var paint in _tints.Values)
            paint.Dispose();
        _tints.Clear();
    }
}
