namespace Dunmoral.Tallyhawk;

public sealed partial class PerformanceTracker
{
    /// <summary>A stopwatch in unscaled time that leaves out the time spent in the background.</summary>
    private sealed class DurationTimer
    {
        private double _startTime;
        private double _stopTime;
        private bool _isActive;
        private bool _recentlyMultitasked;

        public void Start() => (_isActive, _startTime) = (true, Time.UnscaledTime);

        public void Stop()
        {
            if (_isActive)
                (_isActive, _stopTime) = (false, Time.UnscaledTime);
        }

        public void Update()
        {
            // The click that brings the app back may also start the round, which then lies wholly after the gap.
            if (_recentlyMultitasked && _startTime < Time.UnscaledTime)
                _startTime += Time.UnscaledDeltaTime;
            _recentlyMultitasked = false;
        }

        public void UserMultitasked() => _recentlyMultitasked = true;

        public float GetDuration() => SecondsUntil(_stopTime);

        public float GetCurrentDuration() => SecondsUntil(Time.RealtimeSinceStartup);

        private float SecondsUntil(double time) => (float)Math.Max(time - _startTime, 0);
    }
}
