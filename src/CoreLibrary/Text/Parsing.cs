using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Dunmoral.Obrel;

/// <summary>Reads numbers, colours and offsets from text, alike in every culture and without throwing.</summary>
public static class Parsing
{
    /// <summary>The magenta that stands for a colour that couldn't be read.</summary>
    public static readonly Color32 DefaultColor32 = new Color(1, 0, 1);

    public static bool TryParseFloat(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out value);

    public static bool TryParseInt32(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out value);

    public static bool TryParseInt64(string? text, out long value) =>
        long.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out value);

    /// <summary>Reads hexadecimal digits that have neither prefix nor sign.</summary>
    public static bool TryParseHex(string? text, out int value) =>
        int.TryParse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out value);

    /// <inheritdoc cref="TryParseHex(string?, out int)"/>
    public static bool TryParseHex(string? text, out long value) =>
        long.TryParse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out value);

    /// <summary>Reads the non-negative number between the first '[' and the next ']'.</summary>
    public static bool TryParseNextIndex(string? text, out int index)
    {
        index = -1;
        var rest = text.AsSpan(text.AsSpan().IndexOf('[') + 1);
        var length = rest.IndexOf(']');
        return length > 0 && int.TryParse(rest[..length], CultureInfo.InvariantCulture, out index) && index >= 0;
    }

    /// <summary>Reads an offset such as "+05:30" or "GMT-8". Minutes that don't read are ignored.</summary>
    public static bool TryParseTimezoneOffset(string? text, out float hours)
    {
        hours = 0;
        var start = text.AsSpan().IndexOfAnyInRange('0', '9');
        if (text is null || start < 0)
            return false;

        var minus = text.IndexOf('-', 0, start);
        var digits = PartialParsePositive(text, start, 2, 23, out var wholeHours);
        if (digits == 0 || (minus >= 0 && minus != start - 1))
            return false;

        var position = start + digits;
        if (position < text.Length && text[position] == ':')
            position++;

        hours = wholeHours + (PartialParsePositive(text, position, 2, 59, out var minutes) > 0 ? minutes / 60f : 0);
        if (minus >= 0)
            hours = -hours;
        return true;
    }

    /// <inheritdoc cref="TryParseTimezoneOffset(string?, out float)"/>
    public static bool TryParseTimezoneOffset(string? text, out TimeSpan offset)
    {
        var isRead = TryParseTimezoneOffset(text, out float hours);

        // Most counts of minutes have no exact form as hours in single precision.
        offset = TimeSpan.FromMinutes(MathF.Round(hours * 60));
        return isRead;
    }

    /// <summary>Reads the digits at a position in a longer text.</summary>
    /// <returns>How many digits were read; 0 when there are none or the value passes the ceiling.</returns>
    public static int PartialParsePositive(string text, int start, int maxLength, int ceiling, out int value)
    {
        value = 0;
        var count = 0;
        for (; count < maxLength && start + count < text.Length && char.IsAsciiDigit(text[start + count]); count++)
        {
            // Below this bound an overflow always shows as a negative value.
            if (value >= 1 << 28)
                return 0;

            value = value * 10 + text[start + count] - '0';
            if (value < 0 || value > ceiling)
                return 0;
        }

        return count;
    }

    /// <summary>
    /// Reads "#RGBA", "#RRGGBBAA", "0xRRGGBBAA" or bare pairs of digits, as far as they go: a missing channel is 0 and
    /// a missing alpha is opaque. When not one channel reads, the colour is <see cref="DefaultColor32"/>.
    /// </summary>
    public static bool TryParseColor32(string? text, out Color32 color)
    {
        color = DefaultColor32;
        if (text is null or { Length: < 2 })
            return false;

        var hasHash = text[0] == '#';
        var digits = text.AsSpan(hasHash ? 1 : 0);
        if (digits is ['0', 'x' or 'X', .. var afterPrefix])
            digits = afterPrefix.Length < 2 ? [] : afterPrefix;

        var width = hasHash && digits.Length <= 4 ? 1 : 2;
        Span<byte> channels = [0, 0, 0, 255];
        var count = 0;
        for (; count < channels.Length && digits.Length >= width; digits = digits[width..])
        {
            byte channel = 0;
            if (!TryParseHexByte(digits[0], digits[width - 1], ref channel))
                break;

            channels[count++] = channel;
        }

        if (count > 0)
            color = new Color32(channels[0], channels[1], channels[2], channels[3]);
        return count > 0;
    }

    public static bool TryParseHexByte(char high, char low, ref byte value)
    {
        if (!TryParseHexNybble(high, ref value))
            return false;

        value <<= 4;
        return TryParseHexNybble(low, ref value);
    }

    /// <summary>Reads a digit into the low four bits of a byte, and keeps the high four.</summary>
    public static bool TryParseHexNybble(char digit, ref byte value)
    {
        if (!char.IsAsciiHexDigit(digit))
            return false;

        var nybble = char.IsAsciiDigit(digit) ? digit - '0' : char.ToLowerInvariant(digit) - 'a' + 10;
        value = (byte)((value & 0xF0) | nybble);
        return true;
    }

    /// <summary>Finds the first line, empty ones included, that a predicate accepts.</summary>
    public static bool FindLine(string text, Predicate<string>? predicate, [NotNullWhen(true)] out string? line)
    {
        line = predicate is null ? null : Array.Find(text.Split('\n'), predicate);
        return line is not null;
    }
}
