using _Ashgrove.Systems.Boot;
using _Ashgrove.Systems.Device;
using _Ashgrove.Systems.Singleton;
using Ashgrove.Content;
using DmFrameworks.Context;

namespace Ashgrove.Scenes;

/// <summary>The first scene: shows the splash while the long-lived services start.</summary>
public static class BootScene
{
    public static SceneRecipe Recipe { get; } = new("Boot", () =>
    [
        Context(),
        DeviceServices(),
        Boot(),
        Splash.Build(),
    ]);

    // The flight comes first: the later steps read the configuration that it applies. Analytics follows advertising
    // so as to hear of a lost round before it, while the interstitial that "ad_ready" reports is still unused.
    private static BootableCollection Steps() => new(
        FlightStep.Template,
        UpdateStep.Template,
        AdsStep.Template,
        AnalyticsStep.Template,
        CrossPromoStep.Template,
        NotificationStep.Template
    );

    private static SceneObject Context()
    {
        // Started as it is built, so that the framework stands before anything else in the scene wakes.
        var context = new ApplicationContext();
        context.InitContext();
        return new SceneObject("Context").With(context, new SingletonComponent(context, dontDestroyOnLoad: true));
    }

    private static SceneObject Boot()
    {
        var steps = Steps();
        var manager = new BootManager(steps, GameScene.BuildIndex) { SplashDelay = 0.5f, TransitionDuration = 0.1f };
        return new SceneObject("Boot").With(steps, manager);
    }

    private static SceneObject DeviceServices()
    {
        var scheduler = new EngineScheduler();
        return new SceneObject("Device").With(
            scheduler,
            new DeviceEventBroadcaster(Channels.DeviceQuit, Channels.DeviceFocus, Channels.DevicePause),
            new SingletonComponent(scheduler, dontDestroyOnLoad: true));
    }
}
