using System.Numerics;
using System.Text;
using HarfBuzzSharp;

namespace Ashgrove.Desktop;

/// <summary>A glyph and its place from its cluster's start on the baseline, in ems.</summary>
internal readonly record struct Glyph(ushort Id, Vector2 Offset);

/// <summary>What a reader takes for one character: a letter with its marks. Lengths are in ems.</summary>
internal sealed class Cluster(int start, int end, Rune first)
{
    /// <summary>Where it starts in its text.</summary>
    public int Start => start;

    public int End => end;

    public Rune First => first;

    /// <summary>For digits, blanks and punctuation, the script of the words around them.</summary>
    public Script Script { get; set; }

    /// <summary>How deeply it is nested in changes of direction. Odd levels run from right to left.</summary>
    public int Level { get; set; }

    /// <summary>How good a place its start is for a new line.</summary>
    public LineBreak Break { get; set; }

    public Typeface? Typeface { get; set; }

    /// <summary>From left to right. None when it is part of the previous cluster's ligature, or has no font.</summary>
    public List<Glyph> Glyphs { get; } = [];

    public float Width { get; set; }

    /// <summary>How far its ink reaches above the baseline.</summary>
    public float Ascent { get; set; }

    public float Descent { get; set; }

    public bool IsRightToLeft => Level % 2 == 1;

    public bool IsBlank => Rune.IsWhiteSpace(first);
}
