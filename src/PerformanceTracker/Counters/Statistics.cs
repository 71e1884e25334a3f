using static System.FormattableString;

namespace Dunmoral.Tallyhawk;

/// <summary>The figures of one counter: over all its values, and over a span that can be started and stopped.</summary>
public class Statistics
{
    private readonly double[] _samples;
    private readonly SampleStats _overallStats = new();
    private readonly SampleStats _spanStats = new();
    private readonly ProfilerUnit _unit;
    private bool _spanSampleEnabled;

    /// <summary>The deviations cover the latest <paramref name="maxSampleCount"/> values.</summary>
    public Statistics(int maxSampleCount, ProfilerUnit unit)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxSampleCount);
        (_samples, _unit) = (new double[maxSampleCount], unit);
    }

    public double LastSample { get; private set; }

    private int NextSlot => _overallStats.SampleCount % _samples.Length;

    public void Record(double value)
    {
        _samples[NextSlot] = LastSample = value;
        _overallStats.Record(value);
        if (_spanSampleEnabled)
            _spanStats.Record(value);
    }

    /// <summary>Clears all figures. A span that is on stays on.</summary>
    public void Reset()
    {
        _overallStats.Reset();
        ResetSpan();
        LastSample = 0;
    }

    public void ResetSpan() => _spanStats.Reset();

    public void StartSpan() => (_spanSampleEnabled, _spanStats.Index) = (true, NextSlot);

    public void StopSpan() => _spanSampleEnabled = false;

    /// <summary>Average, maximum and deviation, with bars between them.</summary>
    public string OverallString() => Figures(_overallStats, '|');

    public string SpanString() => Figures(_spanStats, '|');

    /// <summary>The last value, the overall figures and the span's, with commas between them.</summary>
    public string DisplayString()
    {
        var last = SampleStats.ConvertNumericForDisplay(_unit, LastSample);
        return Invariant($"{last},{Figures(_overallStats, ',')},{Figures(_spanStats, ',')}");
    }

    public override string ToString() => $"{OverallString()}|{SpanString()}";

    private string Figures(SampleStats stats, char separator)
    {
        var (average, max, stdev) = stats.DisplayNumericsConversion(_unit, _samples);
        return Invariant($"{average}{separator}{max}{separator}{stdev}");
    }
}
