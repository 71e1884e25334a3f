using _Ashgrove.Systems.Boot;
using _Ashgrove.Systems.Singleton;
using Ashgrove.Content;
using DmFrameworks.Flights;

namespace Ashgrove.Scenes;

/// <summary>The boot step that applies the saved or built-in flight, and stays to fetch newer ones.</summary>
internal static class FlightStep
{
    public static Template<Bootable> Template { get; } = new(() =>
    {
        var request = new FlightRequest();
        var manager =
            new FlightManager(FlightAssets.Settings, request, FlightAssets.Configs, Channels.FlightDataUpdated);
        return new SceneObject("Flight").With(
            request,
            manager,
            new SingletonComponent(manager, dontDestroyOnLoad: true),
            new Bootable(manager.InitializeManager));
    });
}
