using System.Diagnostics;

namespace Ashgrove.Desktop;

/// <summary>Runs the app's frames at its rate and sleeps between them. A press starts the next frame at once.</summary>
internal sealed class FrameLoop : IDisposable
{
    private static readonly long FrameTicks = Stopwatch.Frequency / App.TargetFrameRate;

    private readonly GameWindow _window;
    private readonly Overlays _overlays;
    private readonly EventPump _events;
    private readonly Compositor _compositor;
    private readonly CancellationTokenRegistration _closeOnSignal;
    private readonly Action _draw;
    private long _frameDueAt;

    public FrameLoop(GameWindow window, Overlays overlays, Fonts fonts, QuitSignals signals)
    {
        (_window, _overlays) = (window, overlays);
        _events = new EventPump(window, overlays);
        _compositor = new Compositor(fonts, overlays.Draw);
        _closeOnSignal = signals.Received.Register(EventPump.RequestClose);
        _draw = Draw;
    }

    private bool IsInForeground => _events.IsActive && !_overlays.CoversApp;

    /// <summary>Returns when the window is closed or the app asks to quit.</summary>
    public void Run()
    {
        _window.Show();
        while (!_events.IsClosed && !App.IsQuitRequested)
        {
            RunFrame();
            if (Runtime.IsPaused && !IsInForeground)
                _events.Wait(_overlays.TimeToNextChange);
            else
                WaitForFrame();
        }
    }

    public void Dispose()
    {
        _closeOnSignal.Dispose();
        _compositor.Dispose();
    }

    private void RunFrame()
    {
        // Frames keep their beat over a late wake-up, but don't hurry to make up for missed ones.
        var now = Stopwatch.GetTimestamp();
        var isOnBeat = now >= _frameDueAt && now < _frameDueAt + FrameTicks / 2;
        _frameDueAt = (isOnBeat ? _frameDueAt : now) + FrameTicks;

        _overlays.Update();
        Runtime.IsInForeground = IsInForeground;
        Runtime.Frame(_draw);

        // A paused app runs no frames, but its window still shows what the pause changed, and the overlays.
        if (Runtime.IsPaused && Screen.NeedsDrawing)
            Draw();

        _window.TakesText = Input.KeyboardTarget is not null;
        _window.IsScreenSaverBlocked = _window.KeepsDisplayAwake && !Runtime.IsPaused;
    }

    private void WaitForFrame()
    {
        // A press that is still queued gets a frame of its own, which a later one mustn't cut short.
        var mayWakeEarly = !Input.HasPending;
        TimeSpan left;
        do
        {
            left = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), _frameDueAt);
            if (_events.Wait(left > TimeSpan.Zero ? left : TimeSpan.Zero) && mayWakeEarly)
                return;
        }
        while (!_events.IsClosed && Stopwatch.GetTimestamp() < _frameDueAt);
    }

    private void Draw()
    {
        var canvas = _window.Canvas;
        _window.Present(_compositor.Draw(canvas, _window.Viewport));
    }
}
