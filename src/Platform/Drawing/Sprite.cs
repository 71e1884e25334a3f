namespace Ashgrove.Platform;

/// <summary>A small picture that never changes. It is always scaled crisply.</summary>
public sealed class Sprite : EngineObject
{
    /// <summary>How many of a sprite's pixels span one unit of the world.</summary>
    public const int PixelsPerUnit = 16;

    private readonly Color32[] _pixels;

    /// <summary>Takes over <paramref name="pixels"/>, which run row by row from the top.</summary>
    public Sprite(int width, int height, Color32[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height);
        (Width, Height, _pixels) = (width, height, pixels);
    }

    public int Width { get; }

    public int Height { get; }

    public ReadOnlySpan<Color32> Pixels => _pixels;

    public Color32 this[int x, int y] => _pixels[y * Width + x];

    /// <summary>Reads a map with one character for each pixel and one line for each row.</summary>
    public static Sprite FromMap(string map, Func<char, Color> palette)
    {
        var rows = map.ReplaceLineEndings("\n").Split('\n');
        var pixels = new Color32[rows.Length * rows[0].Length];
        for (var y = 0; y < rows.Length; y++)
        {
            if (rows[y].Length != rows[0].Length)
                throw new ArgumentException($"Row {y} is not as long as the first.", nameof(map));

            for (var x = 0; x < rows[y].Length; x++)
                pixels[y * rows[y].Length + x] = palette(rows[y][x]);
        }

        return new Sprite(rows[0].Length, rows.Length, pixels);
    }

    /// <summary>A copy turned a quarter clockwise.</summary>
    public Sprite Turned()
    {
        var pixels = new Color32[_pixels.Length];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = this[i / Height, Height - 1 - i % Height];
        return new Sprite(Height, Width, pixels);
    }
}

/// <summary>Names a sprite that is made only when it is loaded. A loaded sprite is released by destroying it.</summary>
public sealed class SpriteReference(string name, Func<Sprite?> load)
{
    /// <summary>Makes the sprite anew, under the reference's name.</summary>
    public Sprite? Load()
    {
        var sprite = load();
        sprite?.Name = name;
        return sprite;
    }
}
