namespace Ashgrove.Benchmarks;

/// <summary>One measured value beside the limit that it should stay within.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double Limit, string Target)
{
    public bool IsMet => Value <= Limit;

    /// <summary>A value with a fixed limit.</summary>
    public static Figure AtMost(string name, double value, string unit, double limit) =>
        new(name, value, unit, limit, $"at most {limit:0.##} {unit}");

    /// <summary>A value that may be some multiple of a reference measured in the same run.</summary>
    public static Figure Against(
        string name, double value, string unit, string referenceName, double reference, double factor) =>
        new(name, value, unit, reference * factor,
            $"{value / reference:0.00} x {referenceName} ({reference:0.##} {unit}), at most {factor} x");

    public override string ToString() => $"{(IsMet ? "ok  " : "MISS")} {Name,-58} {Value,10:0.##} {Unit,-5} {Target}";
}
