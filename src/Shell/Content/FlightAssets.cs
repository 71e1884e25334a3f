using _Ashgrove.Systems.Config;
using DmFrameworks.Flights;

namespace Ashgrove.Content;

/// <summary>The remote configuration's assets. The built-in flight is <c>Resources/Flights/flight.json</c>.</summary>
public static class FlightAssets
{
    public static FlightConfigSettings Settings { get; } = SettingsFor("flight");

    /// <summary>What every flight is applied to, in order. Readers find these by their names.</summary>
    public static IReadOnlyList<FlightConfig> Configs { get; } =
    [
        new GameConfig(),
        new AdsManagerConfig(),
        new CrossPromoConfig(),
        new DmDealGamesConfig(),
    ];

    /// <summary>The settings of one user of the flight server, whose saved and built-in files have that name.</summary>
    public static FlightConfigSettings SettingsFor(string fileName) => new(
        persistentFileName: fileName,
        persistentFileExtension: "json",
        persistentFolder: "Flight Cache",
        binaryFolder: "Flights/",
        App.Services.FlightPublicKey,
        App.Services.FlightPrivateKey,
        statusValueDebug: "debug",
        statusValueLive: "live");
}
