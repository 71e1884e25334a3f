/*
 * Wires a flight request, a helper and a manager into one boot step. The helper gets the list of
 * promoted games through the request, and its event carries the list to the manager, which also
 * opens the promoted app when the widget is pressed.
 */
using _Ashgrove.Systems.Boot;
using _Ashgrove.Systems.CrossPromo;
using _Ashgrove.Systems.DLManager;
using _Ashgrove.Systems.Singleton;
using Ashgrove.Content;
using DmFrameworks.Flights;

namespace Ashgrove.Scenes;

/// <summary>The boot step that finds a game to promote, and stays to fetch its video.</summary>
internal static class CrossPromoStep
{
    private static readonly CrossPromoFlightRequestData PromotedGames = new("dmDeals", version: "1.0", flight: "live");

    public static Template<Bootable> Template { get; } = new(() =>
    {
        var request = new FlightRequest();
        var helper = new CrossPromoFlightHelper(FlightAssets.SettingsFor("dmDeals"), request, PromotedGames);
        var manager = new CrossPromoManager(helper, App.Identifier, device: "desktop");
        // Joined before the Bootable can run InitializeManager, so that no list arrives while
        // nobody is listening.
        helper.onCrossPromoGameListUpdatedEvent += manager.HandleGameListUpdatedEvent;
        return new SceneObject("Cross-promotion").With(
            new DownloadManager(),
            request,
            helper,
            manager,
            Channels.PromoWidgetPressed.To(_ => manager.OpenPromotionalApp()),
            new SingletonComponent(manager, dontDestroyOnLoad: true),
            new Bootable(manager.InitializeManager));
    });
}
