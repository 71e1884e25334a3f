/*
 * Builds the layer that holds the popup manager and a full-screen image. The manager gets the
 * popup templates, the image and two advertisement channels, and is also wrapped in a
 * SingletonComponent. Game, settings, update and advertisement events reach it through the
 * subscriptions listed beside it. Popups come from templates, so none of their objects is built
 * here.
 */
using _Ashgrove.Systems.Singleton;
using Ashgrove.Content;
using Ashgrove.UI;

namespace Ashgrove.Scenes;

/// <summary>The popups, and over them the overlay behind full-screen advertisements.</summary>
internal static class PopupLayer
{
    public static SceneObject Build()
    {
        // From the bottom up: the language list and the rating prompt open over the settings.
        Template[] popups =
        [
            GameOverCard.Template,
            SettingsCard.Template,
            LanguageCard.Template,
            PromptCards.Rating,
            PromotionCard.Template,
            PromptCards.Update,
        ];

        // The image is made first because two places need the same instance: the manager, and the
        // "Overlay" object that puts it on the screen.
        var overlay = new Image { Color = Palette.Ink };
        var manager = new PopupManager(
            popups, overlay, Channels.InterstitialDisplayReady, Channels.RewardedDisplayReady);
        // "Overlay" follows "Popups" so that it is drawn above them. It starts inactive, or its
        // ink would cover the game from the first frame.
        return new SceneObject("Popup layer").With(
            new SceneObject("Popups").With(
                manager,
                new SingletonComponent(manager),
                Channels.EngineStopped.To(manager.HandleLoseGameEvent),
                Channels.SettingsButtonPressed.To(manager.HandleSettingsButtonPressedEvent),
                Channels.LanguageButtonPressed.To(manager.HandleLanguageButtonPressedEvent),
                Channels.RateMePopupRequested.To(manager.HandleRateMePopupDisplayRequestEvent),
                Channels.AppUpdateAllowed.To(manager.HandleForceAppUpdateAllowedEvent),
                Channels.PopupDismissed.To(manager.HandlePopupDismissedEvent),
                Channels.InterstitialAttempted.To(manager.HandleInterstitialAdDisplayAttemptEvent),
                Channels.InterstitialDismissed.To(manager.HandleInterstitialAdDismissedEvent),
                Channels.RewardedAttempted.To(manager.HandleRewardedVideoAdDisplayAttemptEvent),
                Channels.RewardedDismissed.To(manager.HandleRewardedVideoAdDismissed)),
            new SceneObject("Overlay", Screen.Area) { IsActive = false }.With(overlay));
    }
}
