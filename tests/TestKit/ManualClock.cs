using Microsoft.Extensions.Time.Testing;

namespace Ashgrove.Testing;

/// <summary>A clock that moves only by hand. It starts at noon UTC on 1 March 2030.</summary>
public sealed class ManualClock() : FakeTimeProvider(new DateTimeOffset(2030, 3, 1, 12, 0, 0, TimeSpan.Zero))
{
    /// <summary>How wrong the wall clock is set. As on a real machine, elapsed time knows nothing of it.</summary>
    public TimeSpan WallClockError { get; set; }

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + WallClockError;

    public override long GetTimestamp() => base.GetUtcNow().UtcTicks;
}
