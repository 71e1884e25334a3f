using _Ashgrove.Scripts.Core;
using DmFrameworks.Flights;

namespace _Ashgrove.Systems.Config;

/// <summary>The pacing of interstitials. Both values are zero until a flight with their table is applied.</summary>
public sealed class AdsManagerConfig(string configName = nameof(AdsManagerConfig)) : FlightConfig(configName)
{
    /// <summary>The lost rounds from one attempt to the next.</summary>
    public int INT_gameComplete { get; private set; }

    /// <summary>An attempt is skipped unless more seconds than this have passed since the last one ended.</summary>
    public int INT_secInterval { get; private set; }

    public override void UpdateConfig(Flight flight)
    {
        if (flight.GetTable(configName) is not Dictionary<string, string> table)
            return;

        INT_gameComplete = DictionaryHelper.GetInt(table, "INT_gameComplete", 2);
        INT_secInterval = DictionaryHelper.GetInt(table, "INT_secInterval", 20);
    }
}

/// <summary>Gives the flight manager the advertising config, which the framework can't name.</summary>
public static class AdsManagerConfigLookup
{
    extension(FlightManager manager)
    {
        public AdsManagerConfig? AdsManagerConfig => manager.GetConfig<AdsManagerConfig>(nameof(AdsManagerConfig));
    }
}
