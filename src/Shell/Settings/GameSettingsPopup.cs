/*
 * Links the settings popup's switches and buttons to channels, and shows the stored settings. On
 * start it either asks for the settings record or shows the one it already has, and the record
 * comes back through a channel to HandleGameSettingsConfigFetchRequestEvent. A flipped switch goes
 * the other way: the toggle raises OnToggle, a handler here raises the matching channel, and
 * GameSettingsManager passes the value to the stored settings.
 */
using Ashgrove.Chat;
using Plover.Utils.Events;

namespace Ashgrove.UI;

/// <summary>The player's three switches, and the ways to the language, rating, help and the maker's pages.</summary>
public sealed class GameSettingsPopup(OnGameEvent onPopupDismissedEvent) : Popup(onPopupDismissedEvent)
{
    /// <summary>
    /// Null until a record arrives, which is how OnStart tells whether it still has to ask for one.
    /// </summary>
    private GameSettingsConfig? _config;

    public override string ID => PopupIds.GameSettingsPopupId;

    public required ToggleButtonController SoundToggle { private get; init; }

    public required ToggleButtonController VibrationsToggle { private get; init; }

    public required ToggleButtonController NotificationsToggle { private get; init; }

    /// <summary>Asks for the settings record.</summary>
    public required OnGameEvent OnGameSettingsPopupInitializedEvent { private get; init; }

    public required OnBoolSentEvent OnSoundToggledEvent { private get; init; }

    public required OnBoolSentEvent OnVibrationsToggledEvent { private get; init; }

    public required OnBoolSentEvent OnNotificationsToggledEvent { private get; init; }

    public required OnGameEvent OnLanguageButtonPressedEvent { private get; init; }

    public required OnGameEvent OnMoreGamesButtonPressedEvent { private get; init; }

    public required OnGameEvent OnRateUsButtonPressedEvent { private get; init; }

    public required OnGameEvent OnSettingsPopupDismissedEvent { private get; init; }

    public void Initialize()
    {
        SoundToggle.OnToggle += HandleSoundToggledEvent;
        VibrationsToggle.OnToggle += HandleVibrationsToggledEvent;
        NotificationsToggle.OnToggle += HandleNotificationsToggledEvent;
        // Raised after the toggles are connected. GameSettingsManager answers with the stored
        // config.
        OnGameSettingsPopupInitializedEvent.Raise(new OnGameEventArgs());
    }

    /// <summary>
    /// Sets the toggles without raising OnToggle, so showing the record doesn't send its values
    /// back to be stored.
    /// </summary>
    public void UpdateUI(GameSettingsConfig? config)
    {
        if (config is null)
            return;

        SoundToggle.UpdateToggleButtonImage(config.SoundEnabled);
        VibrationsToggle.UpdateToggleButtonImage(config.VibrationsEnabled);
        NotificationsToggle.UpdateToggleButtonImage(config.NotificationsEnabled);
    }

    public void HandleGameSettingsConfigFetchRequestEvent(OnGameSettingsConfigSentEventArgs? args)
    {
        // An event without arguments or without a config is ignored, so it can't wipe a record
        // already kept.
        if (args?.Config is { } config)
            UpdateUI(_config = config);
    }

    /// <summary>
    /// Gets the state after the flip, since the toggle updates itself before it raises OnToggle.
    /// </summary>
    public void HandleSoundToggledEvent(bool isEnabled) => OnSoundToggledEvent.Raise(new() { Data = isEnabled });

    public void HandleVibrationsToggledEvent(bool isEnabled) =>
        OnVibrationsToggledEvent.Raise(new() { Data = isEnabled });

    public void HandleNotificationsToggledEvent(bool isEnabled) =>
        OnNotificationsToggledEvent.Raise(new() { Data = isEnabled });

    /// <summary>
    /// PopupManager listens to this channel and opens the language popup over this one.
    /// </summary>
    public void HandleLanguageButtonPressedEvent() => OnLanguageButtonPressedEvent.Raise(new OnGameEventArgs());

    public void HandleMoreGamesButtonPressedEvent() => OnMoreGamesButtonPressedEvent.Raise(new OnGameEventArgs());

    public void HandleRateUsButtonPressedEvent() => OnRateUsButtonPressedEvent.Raise(new OnGameEventArgs());

    public void HandleHelpButtonPressedEvent() => ParleyboxManager.OpenParleybox();

    public void HandleTermsAndPrivacyClicked() => URLRequestHandler.SendWebRequestForTermsAndPrivacy();

    /// <summary>
    /// Dismisses the popup first and then raises the settings popup's own channel, besides the
    /// general one given to the base class.
    /// </summary>
    public void HandleCloseButtonPressedEvent()
    {
        Dismiss();
        OnSettingsPopupDismissedEvent.Raise(new OnGameEventArgs());
    }

    protected override void OnStart()
    {
        if (_config is null)
            Initialize();
        else
            UpdateUI(_config);
    }

    /// <summary>
    /// Takes back the subscriptions made in Initialize. Removing a handler that was never added
    /// does nothing in C#, so this also holds if Initialize never ran.
    /// </summary>
    protected override void OnDestroy()
    {
        SoundToggle.OnToggle -= HandleSoundToggledEvent;
        VibrationsToggle.OnToggle -= HandleVibrationsToggledEvent;
        NotificationsToggle.OnToggle -= HandleNotificationsToggledEvent;
    }
}
