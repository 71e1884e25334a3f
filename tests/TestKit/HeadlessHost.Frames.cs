using System.Diagnostics;

namespace Ashgrove.Testing;

public sealed partial class HeadlessHost
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>How far the clock moves for each frame.</summary>
    public TimeSpan FrameTime { get; set; } = TimeSpan.FromTicks(166_667);

    /// <summary>Called in each frame in which the screen needs drawing.</summary>
    public Action? Draw { get; set; }

    public void Start(AppDefinition app)
    {
        Runtime.Start(this, app);
        ThrowIfUnhandled();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameTime);
            RunFrame();
        }
    }

    /// <summary>Steps as many frames as fill the time.</summary>
    public void StepSeconds(double seconds) => Step((int)Math.Round(seconds / FrameTime.TotalSeconds));

    /// <summary>Steps frames until the condition holds, for at most that long on the host's clock.</summary>
    public void StepUntil(Func<bool> condition, double seconds = 60)
    {
        for (var left = seconds; !condition(); left -= FrameTime.TotalSeconds)
        {
            if (left <= 0)
                throw new TimeoutException($"The condition did not hold within {seconds} s of frames.");

            Step();
        }
    }

    /// <summary>Waits for the network or the thread pool: runs frames, with the clock standing still.</summary>
    public void Await(Func<bool> condition)
    {
        var startedAt = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(startedAt) > Patience)
                throw new TimeoutException("The background work did not end.");

            Thread.Sleep(1);
            RunFrame();
        }
    }

    /// <summary>Waits until every web request that was sent has completed.</summary>
    public void AwaitRequests() => Await(() => WebRequest.InFlight == 0);

    /// <summary>Lets time pass, with every request answered before the clock moves on.</summary>
    public void Deliver(double seconds = 6)
    {
        for (var frame = 0; frame < seconds * App.TargetFrameRate; frame++)
        {
            Step();
            AwaitRequests();
        }
    }

    public void GoToBackground()
    {
        Runtime.IsInForeground = false;
        RunFrame();
    }

    /// <summary>Lets the time pass and runs the first frame back.</summary>
    public void ComeBack(TimeSpan after = default)
    {
        Clock.Advance(after);
        Runtime.IsInForeground = true;
        Step();
    }

    public void Quit()
    {
        Runtime.Quit();
        ThrowIfUnhandled();
    }

    private void RunFrame()
    {
        Runtime.Frame(Draw);
        ThrowIfUnhandled();
    }
}
