using SkiaSharp;

namespace Ashgrove.Desktop;

/// <summary>A shaped text wrapped into an area, at its style's size or the largest at which all fits.</summary>
internal sealed class TextLayout
{
    private const float LineSpacing = 1.3f;

    /// <summary>A line is centred on the middle of its capitals, this far above the baseline.</summary>
    private const float Middle = 0.36f;

    /// <summary>Fitting a letter to the pixels may lift its top by this much.</summary>
    private const float Headroom = 0.1f;

    private const int SearchSteps = 10;

    private readonly Cluster[] _clusters;
    private readonly TextStyle _style;
    private readonly float _width;
    private readonly float _height;
    private readonly float _ascent = 0.8f;
    private readonly float _descent = 0.24f;

    public TextLayout(Cluster[] clusters, TextStyle style, float width, float height)
    {
        (_clusters, _style, _width, _height) = (clusters, style, width, height);
        foreach (var cluster in clusters)
        {
            _ascent = Math.Max(_ascent, cluster.Ascent + Headroom);
            _descent = Math.Max(_descent, cluster.Descent);
        }

        // A worse place for a new line has to earn itself with a much larger size.
        var (breaks, best) = (LineBreak.Word, Size = LargestSize(LineBreak.Word));
        Consider(LineBreak.Syllable, worth: 0.85f);
        Consider(LineBreak.Letter, worth: 0.5f);

        Lines = Wrap(width / Size, breaks);
        if (style.Alignment == TextAlignment.Center && Lines.Count > 1)
            Lines = Balance(Lines, breaks);

        void Consider(LineBreak worse, float worth)
        {
            if (best < style.Size * worth && LargestSize(worse) is var size && size * worth > best)
                (breaks, best, Size) = (worse, size * worth, size);
        }
    }

    public float Size { get; private set; }

    /// <summary>The clusters of each line in reading order, without the blanks at its end.</summary>
    public List<Cluster[]> Lines { get; }

    /// <summary>Tall scripts get more room, so that the marks of two lines never touch.</summary>
    private float LineHeight => Math.Max(LineSpacing, _ascent + _descent);

    /// <summary>The glyphs, placed from the area's top left corner. Null when there are none.</summary>
    public SKTextBlob? ToGlyphs()
    {
        using var builder = new SKTextBlobBuilder();
        var baseline = FirstBaseline();
        foreach (var line in Lines)
        {
            var spare = _width - WidthOf(line) * Size;
            var left = _style.Alignment switch
            {
                TextAlignment.Left => 0,
                TextAlignment.Right => spare,
                _ => spare / 2,
            };
            AddLine(builder, [.. line], left, baseline);
            baseline += LineHeight * Size;
        }

        return builder.Build();
    }

    private static float WidthOf(Cluster[] line)
    {
        var width = 0f;
        foreach (var cluster in line)
            width += cluster.Width;
        return width;
    }

    private void AddLine(SKTextBlobBuilder builder, Cluster[] line, float x, float baseline)
    {
        Bidi.Reorder(line);
        foreach (var cluster in line)
        {
            foreach (var (id, offset) in cluster.Glyphs)
            {
                var place = new SKPoint(x + offset.X * Size, baseline + offset.Y * Size);
                if (cluster.Typeface is { } typeface)
                    builder.AddPositionedRun([id], typeface.At(Size), [place]);
            }

            x += cluster.Width * Size;
        }
    }

    private float FirstBaseline()
    {
        var toLast = (Lines.Count - 1) * LineHeight * Size;
        var wanted = _style.StartsAtTop ? Size : (_height - toLast) / 2 + Middle * Size;
        return Math.Max(_ascent * Size, Math.Min(wanted, _height - toLast - _descent * Size));
    }

    private float LargestSize(LineBreak breaks)
    {
        if (Fits(_style.Size, breaks))
            return _style.Size;

        var (fitting, tooLarge) = (_style.Size / (1 << SearchSteps), _style.Size);
        for (var step = 0; step < SearchSteps; step++)
        {
            var size = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = Fits(size, breaks) ? (size, tooLarge) : (fitting, size);
        }

        return fitting;
    }

    private bool Fits(float size, LineBreak breaks)
    {
        var lines = Wrap(_width / size, breaks);
        return ((lines.Count - 1) * LineHeight + _ascent + _descent) * size <= _height
               && lines.TrueForAll(line => WidthOf(line) * size <= _width);
    }

    /// <summary>Narrows the lines as far as their number allows, so that no word is left alone on the last.</summary>
    private List<Cluster[]> Balance(List<Cluster[]> lines, LineBreak breaks)
    {
        var (tooNarrow, enough) = (0f, _width / Size);
        for (var step = 0; step < SearchSteps; step++)
        {
            var width = (tooNarrow + enough) / 2;
            var narrower = Wrap(width, breaks);
            if (narrower.Count == lines.Count && narrower.TrueForAll(line => WidthOf(line) <= width))
                (lines, enough) = (narrower, width);
            else
                tooNarrow = width;
        }

        return lines;
    }

    /// <summary>Fills each line as far as it goes. One without a place to break stays too long.</summary>
    private List<Cluster[]> Wrap(float width, LineBreak breaks)
    {
        var lines = new List<Cluster[]>();
        var (start, lastBreak, used, sinceBreak) = (0, 0, 0f, 0f);
        for (var i = 0; i < _clusters.Length; i++)
        {
            var cluster = _clusters[i];
            if (cluster.Break >= breaks)
                (lastBreak, sinceBreak) = (i, 0);

            used += cluster.Width;
            sinceBreak += cluster.Width;
            if (lastBreak > start && (cluster.Break == LineBreak.Always || (used > width && !cluster.IsBlank)))
            {
                lines.Add(Line(start, lastBreak));
                (start, used) = (lastBreak, sinceBreak);
            }
        }

        lines.Add(Line(start, _clusters.Length));
        return lines;
    }

    private Cluster[] Line(int start, int end)
    {
        while (end > start && _clusters[end - 1].IsBlank)
            end--;
        return _clusters[start..end];
    }
}
