using Ashgrove.Engines;
using Plover.Utils.Events;

namespace Ashgrove.UI;

/// <summary>Decides which presses of the pad, the pause button and the settings button reach the game.</summary>
public sealed class GameInterfaceController(
    OnDirectionSentEvent onControlInputSentEvent,
    OnGameEvent onTickSkipRequestSentEvent,
    OnGameEvent onSettingsButtonPressedEvent,
    OnGameEvent onPauseButtonPressedEvent,
    GameSettings gameSettings) : Component
{
    private readonly OnDirectionSentEvent _onControlInputSentEvent = onControlInputSentEvent;
    private readonly OnGameEvent _onTickSkipRequestSentEvent = onTickSkipRequestSentEvent;
    private readonly OnGameEvent _onSettingsButtonPressedEvent = onSettingsButtonPressedEvent;
    private readonly OnGameEvent _onPauseButtonPressedEvent = onPauseButtonPressedEvent;
    private readonly GameSettings _gameSettings = gameSettings;
    private Direction _currentDirection;
    private bool _interactionEnabled = true;
    private bool _engineRunning;

    public void OnUpDpadButtonPressed() => OnDirectionInputSent(Direction.Up);

    public void OnDownDpadButtonPressed() => OnDirectionInputSent(Direction.Down);

    public void OnLeftDpadButtonPressed() => OnDirectionInputSent(Direction.Left);

    public void OnRightDpadButtonPressed() => OnDirectionInputSent(Direction.Right);

    public void OnSettingsButtonPressed()
    {
        EnableInteraction(false);
        _onSettingsButtonPressedEvent.Raise(new OnGameEventArgs());
    }

    /// <summary>When the press resumes the game, the resumed channel switches the pad on again.</summary>
    public void OnPauseButtonPressed()
    {
        EnableInteraction(false);
        _onPauseButtonPressedEvent.Raise(new OnGameEventArgs());
    }

    public void HandleEngineStartedEvent(OnGameEventArgs? _) => _engineRunning = true;

    public void HandleEngineStoppedEvent(OnGameEventArgs? _)
    {
        EnableInteraction(false);
        _engineRunning = false;
        ResetCurrentDirection();
    }

    public void HandleInteractionAllowedEvent(OnGameEventArgs? _) => EnableInteraction(true);

    public void HandleEngineResumedEvent(OnGameEventArgs? _) => EnableInteraction(true);

    public void ResetCurrentDirection() => _currentDirection = Direction.None;

    public void EnableInteraction(bool isEnabled) => _interactionEnabled = isEnabled;

    private void OnDirectionInputSent(Direction next)
    {
        if (!_interactionEnabled || next == _currentDirection)
            return;
        if (!DirectionMap.IsNextDirectionValidForCurrentDirection(_currentDirection, next))
            return;

        if (_gameSettings.Config.VibrationsEnabled)
            App.Phone.Vibrate();
        _onControlInputSentEvent.Raise(new OnDirectionSentEventArgs { Direction = next });
        _onTickSkipRequestSentEvent.Raise(new OnGameEventArgs());

        // Tested last, since the press may just have started the round.
        if (_engineRunning)
            _currentDirection = next;
    }
}
