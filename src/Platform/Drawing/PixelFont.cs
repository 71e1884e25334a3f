namespace Ashgrove.Platform;

/// <summary>A font of sprites, all of one size, for single lines. Characters that it lacks are left blank.</summary>
public sealed class PixelFont(IReadOnlyDictionary<char, Sprite> glyphs)
{
    private readonly Sprite _sample = glyphs.Values.First();

    internal void Draw(IPainter painter, string text, TextStyle style, Rect area)
    {
        var advance = _sample.Width + 1;
        var columns = text.Length * advance - 1;
        var scale = Math.Min(style.Size / _sample.Height, area.Width / columns);

        // Whole units keep all of a glyph's pixels the same size.
        if (scale > 1)
            scale = MathF.Floor(scale);

        var line = area.Centered(columns * scale, _sample.Height * scale);
        var left = MathF.Round(style.Alignment switch
        {
            TextAlignment.Left => area.X,
            TextAlignment.Right => area.Right - line.Width,
            _ => line.X,
        });
        for (var i = 0; i < text.Length; i++)
        {
            var cell = new Rect(left + i * advance * scale, MathF.Round(line.Y), _sample.Width * scale, line.Height);
            if (glyphs.TryGetValue(text[i], out var glyph))
                painter.DrawSprite(glyph, cell, style.Color);
        }
    }
}
