namespace Dunmoral.Tallyhawk;

/// <summary>The running figures of a series of values, whose latest ones lie in a ring that another keeps.</summary>
public class SampleStats
{
    private const double MILLION = 1_000_000;
    private const double THOUSAND = 1000;

    public int SampleCount { get; private set; }

    /// <summary>The largest value, and at least 0.</summary>
    public double Max { get; private set; }

    public double Sum { get; private set; }

    /// <summary>The slot of the ring at which the series begins.</summary>
    public int Index { get; set; }

    /// <summary>A value as whole milliseconds, megabytes, counts or percent; 0 for any other unit.</summary>
    public static int ConvertNumericForDisplay(ProfilerUnit unit, double value) => ForDisplay(unit, value, MILLION);

    public void Reset() => (SampleCount, Max, Sum, Index) = (0, 0, 0, 0);

    public void Record(double value)
    {
        SampleCount++;
        Max = Math.Max(Max, value);
        Sum += value;
    }

    public double Average() => SampleCount > 0 ? Sum / SampleCount : 0;

    /// <summary>The sample standard deviation of those values of the series that the ring still holds.</summary>
    public double Stdev(double[] samples)
    {
        var count = Math.Min(samples.Length, SampleCount);
        if (count < 2)
            return 0;

        double sum = 0, squares = 0;
        for (var i = 0; i < count; i++)
            sum += samples[(Index + i) % samples.Length];
        for (var i = 0; i < count; i++)
            squares += Math.Pow(samples[(Index + i) % samples.Length] - sum / count, 2);
        return Math.Sqrt(squares / (count - 1));
    }

    /// <summary>The deviation of times and bytes is a thousand times finer: microseconds and kilobytes.</summary>
    public (int Average, int Max, int Stdev) DisplayNumericsConversion(ProfilerUnit unit, double[] samples) => (
        ConvertNumericForDisplay(unit, Average()),
        ConvertNumericForDisplay(unit, Max),
        ForDisplay(unit, Stdev(samples), THOUSAND));

    private static int ForDisplay(ProfilerUnit unit, double value, double divisor) => (int)(0.5 + unit switch
    {
        ProfilerUnit.Nanoseconds or ProfilerUnit.Bytes => value / divisor,
        ProfilerUnit.Count => value,
        ProfilerUnit.Percent => value * 100,
        _ => 0,
    });
}
