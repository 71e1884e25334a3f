namespace Ashgrove.Platform;

public enum TextAlignment
{
    Center,
    Left,
    Right,
}

/// <summary>How a text looks. It stands in the vertical middle of its area unless it starts at the top.</summary>
public readonly record struct TextStyle(float Size, Color Color, TextAlignment Alignment = TextAlignment.Center)
{
    public bool IsBold { get; init; }

    public bool StartsAtTop { get; init; }

    /// <summary>The direction of the paragraph. Each script within it keeps its own.</summary>
    public bool IsRightToLeft { get; init; }

    /// <summary>The language whose letter forms are wanted where scripts are shared, such as "ja".</summary>
    public string? LocaleCode { get; init; }
}
