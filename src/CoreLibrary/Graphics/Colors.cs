namespace Dunmoral.Obrel;

/// <summary>A palette of named colours, and small operations on 8-bit colours.</summary>
public static partial class Colors
{
    private const int BUMP_STEP = 40;
    private const float GOOD_MIN_HSV_VALUE = 0.09f;
    private const float GOOD_MAX_HSV_VALUE = 0.91f;
    private const float HSV_VALUE_DARK = 0.52f;
    private const float HSV_VALUE_LIGHT = 0.55f;

    public static bool IsClear(this Color32 color) => color.A == 0;

    public static bool IsDefault(this Color32 color) => color == default;

    public static bool AreEqual(Color32 first, Color32 second) => first == second;

    /// <summary>The colour with red in the lowest byte and alpha in the highest.</summary>
    public static int ToInt32(this Color32 color) => color.R | (color.G << 8) | (color.B << 16) | (color.A << 24);

    public static Color32 FromInt32(int packed) =>
        new((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));

    /// <summary>An opaque colour whose channels each lie between two shares of full brightness.</summary>
    public static Color32 Random(float min = GOOD_MIN_HSV_VALUE, float max = GOOD_MAX_HSV_VALUE) =>
        new(RandomChannel(min, max), RandomChannel(min, max), RandomChannel(min, max));

    public static Color32 RandomDark() => Random(GOOD_MIN_HSV_VALUE, HSV_VALUE_DARK);

    public static Color32 RandomLight() => Random(HSV_VALUE_LIGHT, GOOD_MAX_HSV_VALUE);

    public static Color32 RandomGray(float min = GOOD_MIN_HSV_VALUE, float max = GOOD_MAX_HSV_VALUE)
    {
        var gray = RandomChannel(min, max);
        return new Color32(gray, gray, gray);
    }

    public static Color32 Average(Color32 first, Color32 second)
    {
        return new Color32(
            Mean(first.R, second.R), Mean(first.G, second.G), Mean(first.B, second.B), Mean(first.A, second.A));

        static byte Mean(byte a, byte b) => (byte)((a + b) / 2);
    }

    /// <summary>The nearest 8-bit colour.</summary>
    public static Color32 Quantized(this Color color) => color;

    public static Color32 Inverted(this Color32 color) => new((byte)~color.R, (byte)~color.G, (byte)~color.B, color.A);

    public static Color32 AlphaInverted(this Color32 color) => color with { A = (byte)~color.A };

    public static Color32 Alpha(this Color32 color, byte alpha) => color with { A = alpha };

    /// <summary>The colour with an opacity from 0 to 1.</summary>
    public static Color32 Alpha(this Color32 color, float percent) => color with { A = LowByte(percent * 255) };

    /// <summary>The colour made more opaque by some steps.</summary>
    public static Color32 AlphaBump(this Color32 color, int steps = 1) =>
        color with { A = (byte)Math.Min(color.A + BUMP_STEP * steps, 255) };

    /// <summary>The colour made more transparent by some steps.</summary>
    public static Color32 AlphaWash(this Color32 color, int steps = 1) =>
        color with { A = (byte)Math.Max(color.A - BUMP_STEP * steps, 0) };

    public static Color32 Grayscaled(this Color32 color)
    {
        var gray = LowByte(MeanChannel(color));
        return new Color32(gray, gray, gray, color.A);
    }

    /// <summary>The colour moved towards its grey by a share from 0 to 1.</summary>
    public static Color32 Grayscaled(this Color32 color, float share)
    {
        var gray = MeanChannel(color);
        return new Color32(Fade(color.R), Fade(color.G), Fade(color.B), color.A);

        byte Fade(byte channel) => LowByte(channel + (gray - channel) * share);
    }

    /// <summary>The brightest channel, from 0 to 1.</summary>
    public static float HSVValue(this Color32 color) => Math.Max(color.R, Math.Max(color.G, color.B)) / 255f;

    /// <summary>The colour at another brightness. Black has no hue to scale, and stays black.</summary>
    public static Color32 HSVValue(this Color32 color, float value)
    {
        var current = color.HSVValue();
        return current == 0 ? color : new Color32(Scale(color.R), Scale(color.G), Scale(color.B), color.A);

        byte Scale(byte channel) => LowByte(Math.Min(channel * (value / current), 255));
    }

    public static string ToHex(this Color32 color, string prefix = "") =>
        $"{prefix}{color.R:X2}{color.G:X2}{color.B:X2}{color.A:X2}";

    /// <summary>The colour that a text names, or magenta.</summary>
    public static Color32 FromHex(string? text) => FromHex(text, Parsing.DefaultColor32);

    public static Color32 FromHex(string? text, Color32 fallback) => TryParse(text, out var color) ? color : fallback;

    /// <inheritdoc cref="Parsing.TryParseColor32"/>
    public static bool TryParse(string? text, out Color32 color) => Parsing.TryParseColor32(text, out color);

    private static byte RandomChannel(float min, float max)
    {
        var low = min * 255;
        return LowByte(Math.Min(low + (max * 255 - low) * SharedRandom.Value, 255));
    }

    private static float MeanChannel(Color32 color) => (color.R + color.G + color.B) / 3f;

    private static byte LowByte(float value) => (byte)(int)value;
}
