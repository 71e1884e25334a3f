/*
 * Pairs each named profiler recorder with a Statistics object and drives the pairs together.
 * AddRecorder starts a recorder, each Update copies its last value into the statistics, and the
 * display methods read only those figures. Since values enter only through Update, the caller's
 * interval sets how much time a sample window covers. The owner must dispose the tracker to
 * release the recorders.
 */
using Dunmoral.Obrel;

namespace Dunmoral.Tallyhawk;

/// <summary>Profiler counters by name, each with its statistics, in the order they were added.</summary>
public sealed class ProfileRecorderTracker : IDisposable
{
    private readonly OrderedDictionary<string, StatRecorder> _activeRecorders = [];

    /// <summary>Starts following a counter, unless one of that name is followed already.</summary>
    public void AddRecorder(string profilerName, ProfilerCategory category, int sampleCount)
    {
        // The first registration wins: a later call with another category or sample count changes
        // nothing.
        if (_activeRecorders.ContainsKey(profilerName))
            return;

        var recorder = ProfilerRecorder.StartNew(category, profilerName);
        // The unit comes from the started recorder and decides how figures are scaled for display.
        // Statistics throws unless sampleCount is at least 1.
        _activeRecorders.Add(profilerName, new StatRecorder(recorder, new Statistics(sampleCount, recorder.Unit)));
    }

    /// <summary>Takes one sample of every counter.</summary>
    public void Update()
    {
        foreach (var (name, (recorder, statistics)) in _activeRecorders)
        {
            // An invalid recorder adds no sample, not even a zero, so its average and deviation
            // stay as they were.
            if (recorder.IsValid)
                statistics.Record(recorder.LastValue);
            else
                Murmur.ErrorOnce($"Invalid Release Profiler: {name}");
        }
    }

    public void StartRecorders(bool reset)
    {
        if (reset)
            ResetStatistics();
        ForEach(entry => entry.Recorder.Start());
    }

    public void StopRecorders() => ForEach(entry => entry.Recorder.Stop());

    public Statistics? GetStatistic(string profilerName) =>
        _activeRecorders.TryGetValue(profilerName, out var entry) ? entry.Statistics : null;

    public void ResetStatistics() => ForEach(entry => entry.Statistics.Reset());

    public void StartSpan() => ForEach(entry => entry.Statistics.StartSpan());

    public void StopSpan() => ForEach(entry => entry.Statistics.StopSpan());

    public void ResetSpans() => ForEach(entry => entry.Statistics.ResetSpan());

    public IEnumerable<Statistics> EnumerateStats() => _activeRecorders.Values.Select(entry => entry.Statistics);

    /// <summary>One line for each counter: its name and its figures.</summary>
    public string DisplayStrings() =>
        string.Concat(_activeRecorders.Select(pair => $"{pair.Key}: {pair.Value.Statistics.DisplayString()}\n"));

    public override string ToString() => string.Join(',', EnumerateStats());

    public void Dispose()
    {
        // Recorders are disposed before the entries are dropped; clearing makes a second call do
        // nothing.
        ForEach(entry => entry.Recorder.Dispose());
        _activeRecorders.Clear();
    }

    private void ForEach(Action<StatRecorder> action)
    {
        foreach (var entry in _activeRecorders.Values)
            action(entry);
    }

    private readonly record struct StatRecorder(ProfilerRecorder Recorder, Statistics Statistics);
}
