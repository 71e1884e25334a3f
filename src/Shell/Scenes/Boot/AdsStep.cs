/*
 * Builds the advertising object for the boot sequence around one AdsManager, which is shared by
 * the channel listeners, the singleton and the Bootable that starts it.
 */
using _Ashgrove.Systems.Boot;
using _Ashgrove.Systems.Singleton;
using Ashgrove.Content;
using Monetization.Ads;

namespace Ashgrove.Scenes;

/// <summary>The boot step that starts advertising, and stays to count lost rounds.</summary>
internal static class AdsStep
{
    public static Template<Bootable> Template { get; } = new(() =>
    {
        var manager = new AdsManager(
            Channels.InterstitialAttempted,
            Channels.InterstitialDismissed,
            Channels.RewardedAttempted,
            Channels.RewardedDismissed,
            Channels.RevenueLogged);
        // The object outlives the boot scene, so its listeners still hear EngineStopped when
        // rounds are played in the game scene.
        return new SceneObject("Advertising").With(
            manager,
            Channels.EngineStopped.To(manager.HandleLoseGameEvent),
            Channels.InterstitialDisplayReady.To(manager.HandleInterstitialAdDisplayReadyEvent),
            Channels.RewardedDisplayReady.To(manager.HandleRewardedVideoAdReadyEvent),
            new SingletonComponent(manager, dontDestroyOnLoad: true),
            new Bootable(manager.InitializeManager));
    });
}
