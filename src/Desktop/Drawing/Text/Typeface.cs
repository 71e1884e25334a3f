using System.Numerics;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Ashgrove.Desktop;

/// <summary>An installed font, ready for shaping and for drawing.</summary>
internal sealed class Typeface : IDisposable
{
    private const int UnitsPerEm = 2048;

    private readonly Font _shaper;
    private readonly SKFont _font;

    private Typeface(SKTypeface typeface, SKStreamAsset file, int index)
    {
        using var blob = file.ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        _shaper = new Font(face);
        _shaper.SetScale(UnitsPerEm, UnitsPerEm);
        _font = new SKFont(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.Slight };
    }

    /// <summary>Null when the font has no file that can be read.</summary>
    public static Typeface? Open(SKTypeface typeface) =>
        typeface.OpenStream(out var index) is { } file ? new Typeface(typeface, file, index) : null;

    public bool Has(int codePoint) => _shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>The font at a size. Good until the next call.</summary>
    public SKFont At(float size)
    {
        _font.Size = size;
        return _font;
    }

    /// <summary>Gives their glyphs to clusters of a text that follow each other in one script and direction.</summary>
    public void Shape(string text, ReadOnlySpan<Cluster> run, string? localeCode)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text, run[0].Start, run[^1].End - run[0].Start);
        buffer.Direction = run[0].IsRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Script = run[0].Script;
        buffer.Language = new Language(localeCode ?? "und");
        _shaper.Shape(buffer);

        var glyphs = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var owner = 0;
        for (var i = 0; i < glyphs.Length; i++)
        {
            while (glyphs[i].Cluster >= run[owner].End)
                owner++;
            while (glyphs[i].Cluster < run[owner].Start)
                owner--;

            // Glyph 0 is the font's box for what it lacks.
            if (glyphs[i].Codepoint != 0)
                Append(run[owner], glyphs[i].Codepoint, positions[i]);
        }
    }

    public void Dispose()
    {
        _font.Dispose();
        _shaper.Dispose();
    }

    private void Append(Cluster cluster, uint glyph, GlyphPosition position)
    {
        var offset = new Vector2(position.XOffset, -position.YOffset) / UnitsPerEm;
        cluster.Glyphs.Add(new Glyph((ushort)glyph, offset with { X = cluster.Width + offset.X }));
        cluster.Width += (float)position.XAdvance / UnitsPerEm;
        if (!_shaper.TryGetGlyphExtents(glyph, out var ink))
            return;

        cluster.Ascent = Math.Max(cluster.Ascent, (float)ink.YBearing / UnitsPerEm - offset.Y);
        cluster.Descent = Math.Max(cluster.Descent, offset.Y - (float)(ink.YBearing + ink.Height) / UnitsPerEm);
    }
}
