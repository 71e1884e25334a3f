using System.Collections;
using _Ashgrove.Systems.Grid;
using _Ashgrove.Systems.Manager;
using _Ashgrove.Systems.Score;
using _Ashgrove.Systems.Singleton;
using Ashgrove.Analytics;
using Dunmoral.Tallyhawk;
using Plover.Utils.Events;

namespace Ashgrove.Engines;

/// <summary>Drives the engine through its rounds, one step for each tick and for each turn.</summary>
public sealed partial class EngineRunner(
    EngineSettings engineSettings,
    OnGameEvent onEngineSubsystemsInitializedEvent,
    OnGameEvent onEngineStartedEvent,
    OnGameEvent onEngineStoppedEvent,
    OnGameEvent onEngineResumedEvent,
    OnGameEvent onEngineResetEvent) : MonoManager
{
    private static readonly WaitForSeconds StopDelay = new(1);

    private readonly EngineSettings _engineSettings = engineSettings;
    private readonly OnGameEvent _onEngineResumedEvent = onEngineResumedEvent;
    private readonly OnGameEvent _onEngineResetEvent = onEngineResetEvent;
    private readonly Engine _engine = new();
    private Routine? _engineRoutine;
    private bool _didSkipTickWait;
    private float _elapsed;
    private int? _unsteppedStartFrame;

    public RoundState State { get; private set; }

    public override IEnumerator InitializeManager()
    {
        var grid = SingletonComponent.GetInstance<GridManager>()
                   ?? throw new InvalidOperationException($"The scene has no {nameof(GridManager)}.");
        grid.SetEngineSettings(_engineSettings);
        _engine.DidInitializeSubsystems += HandleSubsystemsInitializedEvent;
        _engine.Init(grid, _engineSettings);
        State = RoundState.Waiting;
        yield return null;
    }

    /// <summary>Starts a round. No step runs inside the call, so that the press behind it can still steer.</summary>
    /// <exception cref="InvalidOperationException">A round has not stopped yet.</exception>
    public void StartEngine()
    {
        if (_engineRoutine is not null)
            throw new InvalidOperationException("Engine coroutine running!");

        PerformanceTracker.Current?.StartTracking();
        ResetTickRate();
        (State, _elapsed, _didSkipTickWait) = (RoundState.Running, 0, false);
        _unsteppedStartFrame = Time.FrameCount;
        _engineRoutine = StartRoutine(RunRound());
        onEngineStartedEvent.Raise(new OnGameEventArgs());
    }

    /// <summary>Ends the round, if there is one: records its figures, announces it and clears the board.</summary>
    public void StopEngine()
    {
        if (_engineRoutine is null)
            return;

        RecordRound();
        _engineRoutine.Stop();
        (_engineRoutine, State) = (null, RoundState.Over);
        onEngineStoppedEvent.Raise(new OnGameEventArgs());
        _engine.ResetGrid();
    }

    /// <summary>Has the next step run in this frame, so that a turn never waits out the tick.</summary>
    public void SkipTickWait()
    {
        _didSkipTickWait = State == RoundState.Running;

        // The routine has had its pass in the frame that starts it, and the next frame's press would undo this turn.
        if (_didSkipTickWait && _unsteppedStartFrame == Time.FrameCount)
            Execute();
    }

    public void HandleTickSkipRequestSentEvent(OnGameEventArgs? args) => SkipTickWait();

    /// <summary>Starts the waiting round, or lays the cleared board out, whatever the direction.</summary>
    public void HandleDirectionSentEvent(OnDirectionSentEventArgs args)
    {
        if (IsPaused)
            return;

        if (State == RoundState.Waiting)
            StartEngine();
        else if (TryLayOutBoard())
            _onEngineResetEvent.Raise(new OnGameEventArgs());
    }

    public void HandleGameOverPopupDismissedEvent(OnGameEventArgs? args) => TryLayOutBoard();

    public void HandleSubsystemsInitializedEvent() => onEngineSubsystemsInitializedEvent.Raise(new OnGameEventArgs());

    protected override void OnDestroy() => _engine.DidInitializeSubsystems -= HandleSubsystemsInitializedEvent;

    private static void RecordRound()
    {
        var tracker = PerformanceTracker.Current;
        tracker?.StopTracking();
        if (AnalyticsData.Instance is not { } data)
            return;

        data.timeSec = tracker?.GetTimeSec() ?? 0;
        data.perfFps = tracker?.GetAverageFPS() ?? 0;
        data.perfRam = tracker?.GetAverageSystemUsedRam() ?? 0;
        data.gameScore = SingletonComponent.GetInstance<ScoreManager>()?.CurrentScore ?? 0;
    }

    // The frame that holds time still brings game time with it, so the hold is tested as well.
    private IEnumerator RunRound()
    {
        while (State == RoundState.Running)
        {
            yield return null;
            _elapsed += Time.DeltaTime;
            if (State == RoundState.Running && (_didSkipTickWait || (_elapsed >= _tickScale && Time.Scale > 0)))
                Execute();
        }
    }

    private IEnumerator StopAfterDelay()
    {
        yield return StopDelay;
        while (IsPaused)
            yield return null;

        StopEngine();
    }

    // The step that ends a round is neither committed nor drawn. The delay takes the tick routine's place at once,
    // because a step made by a press runs outside that routine, which would only see the end in the next frame.
    private void Execute()
    {
        (_elapsed, _didSkipTickWait, _unsteppedStartFrame) = (0, false, null);
        if (_engine.Tick() != EngineStatus.Stopped && _engine.Process() != EngineStatus.Stopped)
        {
            _engine.Render();
            return;
        }

        State = RoundState.Stopping;
        _engineRoutine?.Stop();
        _engineRoutine = StartRoutine(StopAfterDelay());
    }

    private bool TryLayOutBoard()
    {
        if (State != RoundState.Over)
            return false;

        _engine.ResetEngine();
        State = RoundState.Waiting;
        return true;
    }
}
