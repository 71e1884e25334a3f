namespace Ashgrove.Content;

/// <summary>Every colour of the game.</summary>
public static class Palette
{
    /// <summary>Text, outlines and the snake.</summary>
    public static Color Ink { get; } = Color.FromRgb(0x1F2A1E);

    /// <summary>Quieter text, and markings on ink.</summary>
    public static Color Moss { get; } = Color.FromRgb(0x4C5E46);

    public static Color Sage { get; } = Color.FromRgb(0x75886E);

    /// <summary>The board.</summary>
    public static Color Meadow { get; } = Color.FromRgb(0xB2C19B);

    /// <summary>Behind everything, and plain buttons.</summary>
    public static Color Mist { get; } = Color.FromRgb(0xD6DEC4);

    /// <summary>Popups, and text on ink.</summary>
    public static Color Paper { get; } = Color.FromRgb(0xEEF1E3);

    /// <summary>The one accent: the pellet, and what went wrong.</summary>
    public static Color Berry { get; } = Color.FromRgb(0xA8432F);

    /// <summary>Dims what a popup covers.</summary>
    public static Color Shade { get; } = Ink with { A = 0.55f };

    /// <summary>Reads pixel art. A dot is empty, and an x is white, so that it takes an image's tint.</summary>
    internal static Sprite Paint(string map) => Sprite.FromMap(map, pixel => pixel switch
    {
        '#' => Ink,
        'o' => Moss,
        's' => Sage,
        'm' => Meadow,
        'w' => Paper,
        'r' => Berry,
        '-' => Ink with { A = 0.07f },
        'x' => Color.White,
        '.' => Color.Clear,
        _ => throw new ArgumentException($"The palette has no '{pixel}'.", nameof(map)),
    });
}
