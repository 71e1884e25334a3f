/*
 * Builds three scene objects, for the settings, the language and the rating prompt. Each holds one
 * manager beside the channel subscriptions that feed it, so a manager is reached through channels
 * and not by a direct call from a popup. The channels given to a constructor are the manager's
 * own, while those joined with To bring events in. A new event therefore needs a handler on the
 * manager and a line in the matching list here.
 */
using Ashgrove.Content;

namespace Ashgrove.Scenes;

/// <summary>The managers behind the settings, the language and the rating prompt.</summary>
internal static class PlayerServices
{
    public static SceneObject Build() => new SceneObject("Player services").With(Settings(), Language(), Rating());

    private static SceneObject Settings()
    {
        // SettingsFetched carries the answer to SettingsPopupInitialized: the manager raises it
        // with the stored config, and the settings popup listens. RateMePopupRequested is raised
        // when "Rate us" is pressed.
        var manager = new GameSettingsManager(
            Assets.GameSettings, Channels.SettingsFetched, Channels.RateMePopupRequested);
        return new SceneObject("Settings manager").With(
            manager,
            Channels.SettingsPopupInitialized.To(manager.HandleGameSettingsPopupInitializedEvent),
            Channels.SoundToggled.To(manager.HandleSoundToggledEvent),
            Channels.VibrationsToggled.To(manager.HandleVibrationsToggledEvent),
            Channels.NotificationsToggled.To(manager.HandleNotificationsToggledEvent),
            Channels.LanguageButtonPressed.To(manager.HandleLanguageButtonPressedEvent),
            Channels.MoreGamesButtonPressed.To(manager.HandleMoreGamesButtonPressedEvent),
            Channels.RateUsButtonPressed.To(manager.HandleRateUsButtonPressedEvent));
    }

    private static SceneObject Language()
    {
        var manager = new LocalizationManager(
            Channels.LocalesFetched, Channels.SelectedLocaleFetched, Channels.LocalizationApplied);
        return new SceneObject("Language manager").With(
            manager,
            Channels.LocalesRequested.To(manager.HandleLocaleRequestEvent),
            Channels.LocaleButtonsInitialized.To(manager.HandleLocalizationButtonsInitializedEvent),
            Channels.LocaleSelected.To(manager.HandleLocaleSelectedEvent),
            Channels.LocaleConfirmed.To(manager.HandleLocalizationConfirmedEvent));
    }

    private static SceneObject Rating()
    {
        // RateMePopupRequested is the channel that the settings manager also holds, and
        // PopupManager subscribes to it once for both.
        var manager = new RateMeManager(Channels.RateMePopupRequested, Channels.HighScoreRequested);
        return new SceneObject("Rating manager").With(
            manager,
            Channels.EngineReset.To(manager.HandleGameResetEvent),
            Channels.HighScoreFetched.To(manager.HandleHighscoreFetchedEvent));
    }
}
