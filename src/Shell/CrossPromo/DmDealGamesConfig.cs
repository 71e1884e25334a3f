using _Ashgrove.Systems.CrossPromo;
using DmFrameworks.Flights;

namespace _Ashgrove.Systems.Config;

/// <summary>The promoted games of a flight. They are read only from one that also has this asset's own table.</summary>
public sealed class DmDealGamesConfig(string configName = nameof(DmDealGamesConfig)) : FlightConfig(configName)
{
    public IReadOnlyList<CrossPromoGame> Games { get; private set; } = [];

    public override void UpdateConfig(Flight flight)
    {
        if (flight.GetTable(configName) is not null)
            Games = CrossPromoGame.ListFrom(flight.Tables) ?? Games;
    }
}
