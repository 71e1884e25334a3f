using Plover.Utils.Events;

namespace Ashgrove;

/// <summary>Connects the settings popup to the stored switches and to the link opener.</summary>
public sealed class GameSettingsManager(
    GameSettings gameSettings,
    OnGameSettingsConfigSentEvent onGameSettingsConfigFetchRequestEvent,
    OnGameEvent onRateUsPopupDisplayRequestEvent) : Component
{
    private readonly GameSettings _gameSettings = gameSettings;
    private readonly OnGameSettingsConfigSentEvent _onGameSettingsConfigFetchRequestEvent =
        onGameSettingsConfigFetchRequestEvent;
    private readonly OnGameEvent _onRateUsPopupDisplayRequestEvent = onRateUsPopupDisplayRequestEvent;

    public void HandleGameSettingsPopupInitializedEvent(OnGameEventArgs? args) =>
        _onGameSettingsConfigFetchRequestEvent.Raise(new() { Config = _gameSettings.Config });

    public void HandleSoundToggledEvent(OnBoolSentEventArgs? args)
    {
        if (args is not null)
            _gameSettings.UpdateSoundToggleValue(args.Data);
    }

    public void HandleVibrationsToggledEvent(OnBoolSentEventArgs args) =>
        _gameSettings.UpdateVibrationsToggleValue(args.Data);

    public void HandleNotificationsToggledEvent(OnBoolSentEventArgs args) =>
        _gameSettings.UpdateNotificationsToggleValue(args.Data);

    /// <summary>Does nothing: the popup manager opens the language popup.</summary>
    public void HandleLanguageButtonPressedEvent(OnGameEventArgs? args)
    {
    }

    public void HandleMoreGamesButtonPressedEvent(OnGameEventArgs? args) =>
        URLRequestHandler.SendWebRequestForMoreGames();

    /// <summary>Asks for the rating popup, outside the limits of the automatic prompt and without counting.</summary>
    public void HandleRateUsButtonPressedEvent(OnGameEventArgs? args) =>
        _onRateUsPopupDisplayRequestEvent.Raise(new OnGameEventArgs());
}
