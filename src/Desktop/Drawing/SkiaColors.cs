using SkiaSharp;

namespace Ashgrove.Desktop;

/// <summary>The platform's colours as Skia takes them.</summary>
internal static class SkiaColors
{
    public static SKColor ToSkia(this Color color)
    {
        Color32 bytes = color;
        return new SKColor(bytes.R, bytes.G, bytes.B, bytes.A);
    }
}
