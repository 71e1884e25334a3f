/*
 * Builds one object that holds the analytics manager, a handler for rounds and a handler for
 * advertisements. The Bootable starts only the manager; the round handler is driven by the two
 * engine channels.
 */
using _Ashgrove.Analytics;
using _Ashgrove.Systems.Boot;
using _Ashgrove.Systems.Singleton;
using Ashgrove.Content;

namespace Ashgrove.Scenes;

/// <summary>The boot step that logs the launch, and stays to log rounds, advertisements and exits.</summary>
internal static class AnalyticsStep
{
    public static Template<Bootable> Template { get; } = new(() =>
    {
        var manager = new AnalyticsManager("AnalyticsData", AnalyticsAssets.Networks());
        // Kept in a local because both engine listeners have to call the same instance.
        var rounds = new GameAnalyticsHandler();
        return new SceneObject("Analytics").With(
            manager,
            rounds,
            new AdsAnalyticsHandler(manager),
            Channels.EngineStarted.To(rounds.HandleGameStartEvent),
            Channels.EngineStopped.To(rounds.HandleGameCompleteEvent),
            new SingletonComponent(manager, dontDestroyOnLoad: true),
            new Bootable(manager.InitializeManager));
    });
}
