using System.Diagnostics;

namespace Ashgrove.Testing;

/// <summary>Waits for other processes, as long as a loaded machine may need.</summary>
public static class Wait
{
    public static TimeSpan Patience { get; } = TimeSpan.FromSeconds(90);

    public static void Until(Func<bool> condition, string what)
    {
        if (!AtMost(Patience, condition))
            throw new TimeoutException($"Gave up waiting for {what}.");
    }

    /// <returns>Whether the condition came to hold.</returns>
    public static bool AtMost(TimeSpan limit, Func<bool> condition)
    {
        var startedAt = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(startedAt) > limit)
                return false;
            Thread.Sleep(2);
        }

        return true;
    }
}
