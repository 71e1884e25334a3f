using _Ashgrove.Systems.Boot;
using _Ashgrove.Systems.Singleton;
using Ashgrove.Content;
using DmFrameworks.Flights;

namespace Ashgrove.Scenes;

/// <summary>The boot step that asks for the latest build, and stays to keep the answer for the game scene.</summary>
internal static class UpdateStep
{
    private static readonly AppUpdateFlightRequestData LatestBuilds = new("AppUpdates", version: "1.0", flight: "live");

    public static Template<Bootable> Template { get; } = new(() =>
    {
        var request = new FlightRequest();
        var helper = new AppUpdateFlightHelper(FlightAssets.Settings, request, LatestBuilds);
        var manager = new AppUpdateManager(helper, Channels.AppUpdateAllowed);
        helper.onFlightFetchSucceed += manager.HandleFlightFetchedEvent;
        return new SceneObject("App update").With(
            request,
            helper,
            manager,
            new SingletonComponent(manager, dontDestroyOnLoad: true),
            new Bootable(manager.Initialize));
    });
}
