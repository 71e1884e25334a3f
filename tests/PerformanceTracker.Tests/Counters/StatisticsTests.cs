/*
 * Checks the text that Statistics makes of recorded values, with a window of four samples and, in
 * the second test, a span inside the run.
 */
using Dunmoral.Tallyhawk;

namespace Ashgrove.PerformanceTracker.Tests;

public class StatisticsTests
{
    /// <summary>
    /// For 100 to 500 the average 300 and maximum 500 take in all five values, but the deviation
    /// takes the last four: sqrt(50000 / 3) is 129. Bytes show the first two figures in millions
    /// and the deviation in thousands, so 1500 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(ProfilerUnit.Count, new double[0], "0|0|0")]
    [InlineData(ProfilerUnit.Count, new double[] { 7 }, "7|7|0")]
    [InlineData(ProfilerUnit.Count, new double[] { 100, 200, 300, 400, 500 }, "300|500|129")]
    [InlineData(ProfilerUnit.Bytes, new double[] { 2_498_500, 2_500_000, 2_501_500 }, "3|3|2")]
    [InlineData(ProfilerUnit.Percent, new[] { 0.123 }, "12|12|0")]
    [InlineData(ProfilerUnit.Undefined, new double[] { 5, 9 }, "0|0|0")]
    public void Figures_are_shown_in_their_unit(ProfilerUnit unit, double[] values, string expected)
    {
        var statistics = new Statistics(4, unit);

        Array.ForEach(values, statistics.Record);

        Assert.Equal(expected, statistics.OverallString());
    }

    [Fact]
    public void A_span_covers_only_its_own_values_wherever_the_ring_stands()
    {
        var statistics = new Statistics(4, ProfilerUnit.Count);
        // Six samples overfill the window of four, so the span that follows straddles its end.
        Array.ForEach([0d, 0, 0, 0, 0, 0], statistics.Record);

        statistics.StartSpan();
        Array.ForEach([10d, 20, 30], statistics.Record);
        statistics.StopSpan();
        statistics.Record(40);
        // In order: last 40, average 100 / 10, maximum 40, deviation 13 of 10 to 40, then average
        // 20, maximum 30 and deviation 10 of the span, which 40 came too late to join.
        Assert.Equal("40,10,40,13,20,30,10", statistics.DisplayString());

        statistics.ResetSpan();
        Assert.Equal("10|40|13|0|0|0", statistics.ToString());
    }
}
