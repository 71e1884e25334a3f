/*
 * Holds one shared event object for each signal, so that senders and listeners can meet without
 * knowing each other. The properties store their object rather than make one on each read;
 * otherwise a sender and a listener would hold different channels and nothing would arrive. A
 * channel's type fixes what it carries, and the Wiring class uses that type to build the matching
 * listener. Ui.Text shows the pattern: it ties LocalizationApplied to a label's handler and adds
 * the listener to the label's object.
 */
using Plover.Utils.Events;

namespace Ashgrove.Content;

/// <summary>Every channel of the game. The scenes say who raises and who hears each.</summary>
public static class Channels
{
    // The round
    public static OnGameEvent EngineSubsystemsInitialized { get; } = new();
    public static OnGameEvent EngineStarted { get; } = new();
    public static OnGameEvent EngineStopped { get; } = new();
    public static OnGameEvent EngineResumed { get; } = new();
    public static OnGameEvent EngineReset { get; } = new();

    // The score
    public static OnIntSentEvent ScorePointGained { get; } = new();
    /// <summary>
    /// The score channels that carry a number share one type, so the compiler won't notice if a
    /// listener is tied to the wrong one.
    /// </summary>
    public static OnIntSentEvent ScoreUpdated { get; } = new();
    public static OnIntSentEvent HighScoreUpdated { get; } = new();
    public static OnGameEvent HighScoreRequested { get; } = new();
    public static OnIntSentEvent HighScoreFetched { get; } = new();

    // The controls
    public static OnDirectionSentEvent DirectionSent { get; } = new();
    public static OnGameEvent TickSkipRequested { get; } = new();
    public static OnGameEvent SettingsButtonPressed { get; } = new();
    public static OnGameEvent PauseButtonPressed { get; } = new();
    public static OnGameEvent InteractionAllowed { get; } = new();

    // Popups and prompts
    public static OnGameEvent PopupDismissed { get; } = new();
    public static OnGameEvent GameOverPopupDismissed { get; } = new();
    public static OnGameEvent RateMePopupRequested { get; } = new();
    public static OnGameEvent AppUpdateAllowed { get; } = new();

    // The settings
    public static OnGameEvent SettingsPopupInitialized { get; } = new();
    /// <summary>
    /// Carries the whole settings configuration, whereas the toggles below carry a single bool
    /// each.
    /// </summary>
    public static OnGameSettingsConfigSentEvent SettingsFetched { get; } = new();
    public static OnBoolSentEvent SoundToggled { get; } = new();
    public static OnBoolSentEvent VibrationsToggled { get; } = new();
    public static OnBoolSentEvent NotificationsToggled { get; } = new();
    public static OnGameEvent LanguageButtonPressed { get; } = new();
    public static OnGameEvent MoreGamesButtonPressed { get; } = new();
    public static OnGameEvent RateUsButtonPressed { get; } = new();
    public static OnGameEvent SettingsPopupDismissed { get; } = new();

    // The language
    public static OnGameEvent LocalesRequested { get; } = new();
    /// <summary>
    /// Carries the list of locales; SelectedLocaleFetched carries just one. The types differ by one
    /// letter, and so do the handlers' argument types.
    /// </summary>
    public static OnLocalesSentEvent LocalesFetched { get; } = new();
    public static OnGameEvent LocaleButtonsInitialized { get; } = new();
    public static OnLocaleSentEvent SelectedLocaleFetched { get; } = new();
    public static OnStringSentEvent LocaleSelected { get; } = new();
    public static OnStringSentEvent LocaleDeselectRequested { get; } = new();
    public static OnGameEvent LocaleConfirmed { get; } = new();
    /// <summary>
    /// Every text made by Ui.Text listens here, so raising it reaches all the translated labels
    /// that are listening at that time.
    /// </summary>
    public static OnStringSentEvent LocalizationApplied { get; } = new();

    // Advertising
    public static OnGameEvent InterstitialAttempted { get; } = new();
    public static OnGameEvent InterstitialDisplayReady { get; } = new();
    public static OnGameEvent InterstitialDismissed { get; } = new();
    public static OnGameEvent RewardedAttempted { get; } = new();
    public static OnGameEvent RewardedDisplayReady { get; } = new();
    public static OnGameEvent RewardedDismissed { get; } = new();
    /// <summary>
    /// Wiring has no To overload for this channel's type, so its listener is not made the way those
    /// of the other channels are.
    /// </summary>
    public static OnRevenueLogEvent RevenueLogged { get; } = new();
    public static OnGameEvent PromoWidgetPressed { get; } = new();

    // The app
    public static OnGameEvent DeviceQuit { get; } = new();
    public static OnBoolSentEvent DeviceFocus { get; } = new();
    public static OnBoolSentEvent DevicePause { get; } = new();
    public static OnGameEvent FlightDataUpdated { get; } = new();
}
