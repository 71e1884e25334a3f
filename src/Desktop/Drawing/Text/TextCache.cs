using SkiaSharp;

namespace Ashgrove.Desktop;

/// <summary>Keeps laid-out texts, so that drawing a label again neither shapes nor allocates.</summary>
internal sealed class TextCache(Fonts fonts) : IDisposable
{
    private const int Capacity = 512;

    private readonly Dictionary<Request, SKTextBlob?> _glyphs = [];

    /// <summary>The glyphs in layout units from the area's corner, or null when the text shows nothing.</summary>
    public SKTextBlob? Get(string text, TextStyle style, float width, float height)
    {
        var request = new Request(text, style with { Color = default }, width, height);
        if (_glyphs.TryGetValue(request, out var glyphs))
            return glyphs;

        if (_glyphs.Count == Capacity)
            Clear();
        return _glyphs[request] = new TextLayout(TextShaper.Shape(text, style, fonts), style, width, height).ToGlyphs();
    }

    public void Dispose() => Clear();

    private void Clear()
    {
        foreach (var glyphs in _glyphs.Values)
            glyphs?.Dispose();
        _glyphs.Clear();
    }

    private readonly record struct Request(string Text, TextStyle Style, float Width, float Height);
}
