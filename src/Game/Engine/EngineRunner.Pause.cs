using Plover.Utils.Events;

namespace Ashgrove.Engines;

public sealed partial class EngineRunner
{
    private bool _didPause;
    private bool _isPopupActive;

    /// <summary>Whether the player holds the game, by the pause button or by having the settings open.</summary>
    public bool IsPaused => _didPause || _isPopupActive;

    /// <summary>Whether the next press of the pause button resumes.</summary>
    public bool IsPausedByButton => _didPause;

    public void HandlePauseButtonPressedEvent(OnGameEventArgs? args)
    {
        if (_isPopupActive)
            return;

        _didPause = !_didPause;
        if (_didPause)
            Time.Scale = 0;
        else
            ResumeEngine();
    }

    public void HandleSettingsButtonPressedEvent(OnGameEventArgs? args)
    {
        _isPopupActive = true;
        Time.Scale = 0;
    }

    /// <summary>Resumes, also a game that was paused before the settings were opened.</summary>
    public void HandleSettingsPopupDismissedEvent(OnGameEventArgs? args)
    {
        _isPopupActive = _didPause = false;
        ResumeEngine();
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            Time.Scale = 0;
        else if (!IsPaused)
            ResumeEngine();
    }

    private void ResumeEngine()
    {
        Time.Scale = 1;
        _onEngineResumedEvent.Raise(new OnGameEventArgs());
    }
}
