using System.Globalization;

namespace Dunmoral.Obrel;

public partial struct TimeInterval
{
    public const double TICKS2MS = 0.0001;
    public const double TICKS2SEC = 1.0000000000000001e-07;
    public const double TICKS2MIN = 1.666666666666667e-09;
    public const double TICKS2HR = 2.7777777777777783e-11;
    public const double TICKS2DAY = 1.1574074074074076e-12;
    public const double TICKS2WK = 1.6534391534391537e-13;

    /// <summary>What an interval can be measured in.</summary>
    public enum Units { Frames, Ticks, Milliseconds, Seconds, Minutes, Hours, Days, Weeks }

    /// <summary>The interval in milliseconds. Writing this or any other unit makes the interval count ticks.</summary>
    public double Millis { readonly get => SystemTicks * TICKS2MS; set => this = OfMillis(value); }

    public double Seconds { readonly get => SystemTicks * TICKS2SEC; set => this = OfSeconds(value); }

    public double Minutes { readonly get => SystemTicks * TICKS2MIN; set => this = OfMinutes(value); }

    public double Hours { readonly get => SystemTicks * TICKS2HR; set => this = OfHours(value); }

    public double Days { readonly get => SystemTicks * TICKS2DAY; set => this = OfDays(value); }

    public float FMillis { readonly get => (float)Millis; set => Millis = value; }

    public float FSeconds { readonly get => (float)Seconds; set => Seconds = value; }

    public float FMinutes { readonly get => (float)Minutes; set => Minutes = value; }

    public float FHours { readonly get => (float)Hours; set => Hours = value; }

    public float FDays { readonly get => (float)Days; set => Days = value; }

    public static TimeInterval OfMillis(double millis) => OfTicks((millis / TICKS2MS).Rounded());

    public static TimeInterval OfSeconds(double seconds) => OfTicks((seconds / TICKS2SEC).Rounded());

    public static TimeInterval OfMinutes(double minutes) => OfTicks((minutes / TICKS2MIN).Rounded());

    public static TimeInterval OfHours(double hours) => OfTicks((hours / TICKS2HR).Rounded());

    public static TimeInterval OfDays(double days) => OfTicks((days / TICKS2DAY).Rounded());

    /// <summary>
    /// Reads a number in the user's own format and a unit known by its first letters, as in "250ms" or "2 hours".
    /// Without a known unit the number counts frames; one that doesn't read is 0.
    /// </summary>
    public static TimeInterval SmolParse(string? text)
    {
        if (text.IsEmpty())
            return Zero;

        var unitStart = text.AsSpan().LastIndexOfAnyInRange('.', '9') + 1;
        var number = double.TryParse(text.AsSpan(..unitStart), CultureInfo.CurrentCulture, out var read) ? read : 0;
        return text.AsSpan(unitStart).Trim() switch
        {
            ['L' or 't', ..] => OfTicks((long)number),
            ['m', 's', ..] => OfMillis(number),
            ['s', ..] => OfSeconds(number),
            ['m', ..] => OfMinutes(number),
            ['h', ..] => OfHours(number),
            ['d', ..] => OfDays(number),
            ['w', ..] => OfTicks((number / TICKS2WK).Rounded()),
            _ => OfFrames((float)number),
        };
    }

    /// <summary>The unit in which a tick count reads best.</summary>
    public static Units DetectUnits(long ticks) => ticks.Abs() switch
    {
        < TimeSpan.TicksPerMillisecond => Units.Ticks,
        < TimeSpan.TicksPerSecond / 2 => Units.Milliseconds,
        < TimeSpan.TicksPerMinute * 5 => Units.Seconds,
        < TimeSpan.TicksPerHour * 4 => Units.Minutes,
        < TimeSpan.TicksPerDay * 3 => Units.Hours,
        _ => Units.Days,
    };

    public readonly double ToUnits(Units units) => units switch
    {
        Units.Frames => Frames,
        Units.Ticks => SystemTicks,
        Units.Milliseconds => Millis,
        Units.Seconds => Seconds,
        Units.Minutes => Minutes,
        Units.Hours => Hours,
        Units.Days => Days,
        Units.Weeks => Days / 7,
        _ => Ticks,
    };
}
