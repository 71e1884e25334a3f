using System.Globalization;
using System.Numerics;

namespace Ashgrove.Debugging;

/// <summary>The options that the debug panel lists under one heading.</summary>
public sealed record DebugCategory(string Name, params DebugOption[] Options)
{
    /// <summary>Stands beside the heading, where a change doesn't show at once.</summary>
    public string Note { get; init; } = "";
}

/// <summary>One row of the debug panel.</summary>
public abstract record DebugOption(string Name)
{
    public static DebugReading Reading<T>(string name, Func<T> read) => new(name, () => Format(read()));

    public static DebugChoice Switch(string name, Func<bool> read, Action<bool> write) =>
        new(name, () => Format(read()), () => write(!read()));

    public static DebugChoice Choice<T>(string name, Func<T> read, Action<T> write) where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return new(name, () => Format(read()), () => write(After(read())));

        T After(T value) => values[(Array.IndexOf(values, value) + 1) % values.Length];
    }

    public static DebugField Text(string name, Func<string> read, Action<string> write) =>
        new(name, read, "a text", text =>
        {
            write(text);
            return true;
        });

    /// <summary>A field that refuses whatever is no number within the bounds.</summary>
    public static DebugField Number<T>(string name, Func<T> read, Action<T> write, T min, T max) where T : INumber<T>
    {
        var (kind, style) = min is int ? ("a whole number", NumberStyles.Integer) : ("a number", NumberStyles.Float);
        return new(name, () => Format(read()), $"{kind} from {Format(min)} to {Format(max)}", text =>
        {
            if (T.TryParse(text, style, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max)
            {
                write(value);
                return true;
            }

            return false;
        });
    }

    private static string Format<T>(T value) => value switch
    {
        bool isOn => isOn ? "Yes" : "No",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}

/// <summary>Something to run.</summary>
public sealed record DebugAction(string Name, Action Run) : DebugOption(Name);

/// <summary>A value that can only be looked at.</summary>
public record DebugReading(string Name, Func<string> Read) : DebugOption(Name);

/// <summary>A value that steps through a few possibilities.</summary>
public sealed record DebugChoice(string Name, Func<string> Read, Action Step) : DebugReading(Name, Read);

/// <summary>A value that is typed. A write that is refused changes nothing.</summary>
public sealed record DebugField(string Name, Func<string> Read, string Expects, Func<string, bool> TryWrite)
    : DebugReading(Name, Read);
