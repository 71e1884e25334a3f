using Plover.Utils.Events;

namespace Ashgrove;

/// <summary>Asks at boot whether there is a newer build, and prompts for it once the game scene stands.</summary>
public sealed class AppUpdateManager(AppUpdateFlightHelper flightHelper, OnGameEvent onForceAppUpdateAllowedEvent)
    : Component
{
    private readonly OnGameEvent _onForceAppUpdateAllowedEvent = onForceAppUpdateAllowedEvent;
    private readonly AppUpdateDataHandler _dataHandler = new();

    public void Initialize()
    {
        _dataHandler.Initialize();
        flightHelper.InitializeHelper();
    }

    public void HandleFlightFetchedEvent(AppUpdateData data) => _dataHandler.UpdateFlightAppData(data);

    /// <summary>The one decision of a launch. An answer that comes later shows nothing.</summary>
    public void DisplayAppUpdatePopupUpdate()
    {
        if (_dataHandler.CanShowAppUpdatePopup())
            _onForceAppUpdateAllowedEvent.Raise(new OnGameEventArgs());
    }

    public void DeleteSavedAttempt() => AppUpdateDataHandler.DeleteSavedAttemptCount();
}
