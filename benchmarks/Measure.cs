using System.Diagnostics;

namespace Ashgrove.Benchmarks;

/// <summary>Timing and allocation counts of small pieces of work.</summary>
internal static class Measure
{
    private const int Samples = 21;
    private static readonly TimeSpan WarmUp = TimeSpan.FromMilliseconds(500);
    private static readonly TimeSpan SampleTime = TimeSpan.FromMilliseconds(10);

    /// <summary>
    /// The median nanoseconds that one call of each action takes. The actions take turns, so that a busy moment of
    /// the machine weighs on all of them alike.
    /// </summary>
    public static double[] Nanoseconds(params Action[] actions)
    {
        var samples = Array.ConvertAll(actions, _ => new double[Samples]);
        foreach (var action in actions)
            Sample(action, WarmUp);

        for (var turn = 0; turn < Samples; turn++)
        {
            for (var i = 0; i < actions.Length; i++)
                samples[i][turn] = Sample(actions[i], SampleTime);
        }

        return Array.ConvertAll(samples, times => Percentile(times, 0.5));
    }

    /// <summary>The bytes that one call allocates on this thread, once a first call has filled any caches.</summary>
    public static long AllocatedBytes(Action action)
    {
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public static double Percentile(IReadOnlyCollection<double> values, double share) =>
        values.Order().ElementAt((int)Math.Ceiling(share * (values.Count - 1)));

    private static double Sample(Action action, TimeSpan duration)
    {
        var start = Stopwatch.GetTimestamp();
        long calls = 0;

        // Doubling batches keep the clock's own cost out of the figure.
        for (long batch = 1; Stopwatch.GetElapsedTime(start) < duration; batch *= 2)
        {
            for (long i = 0; i < batch; i++)
                action();
            calls += batch;
        }

        return Stopwatch.GetElapsedTime(start).TotalNanoseconds / calls;
    }
}
