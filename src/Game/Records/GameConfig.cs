using _Ashgrove.Scripts.Core;
using DmFrameworks.Flights;

namespace _Ashgrove.Systems.Config;

/// <summary>The game's remote values. They are all zero until a flight with their table is applied.</summary>
public sealed class GameConfig(string configName = nameof(GameConfig)) : FlightConfig(configName)
{
    public bool ForceAppUpdateEnabled { get; private set; }

    public string? ForceAppUpdateMessage { get; private set; }

    public string? LatestVersionString { get; private set; }

    /// <summary>The seconds that a speed-up takes off the tick period.</summary>
    public float EngineTickDecreaseValue { get; private set; }

    /// <summary>The pellets from one speed-up to the next.</summary>
    public int EngineTickDecreaseInterval { get; private set; }

    /// <summary>The shortest tick period, in seconds.</summary>
    public float EngineTickRateMinimum { get; private set; }

    public override void UpdateConfig(Flight flight)
    {
        if (flight.GetTable(configName) is not Dictionary<string, string> table)
            return;

        ForceAppUpdateEnabled = DictionaryHelper.GetBool(table, "ForceAppUpdateEnabled", false);
        ForceAppUpdateMessage = table.GetValueOrDefault("ForceAppUpdateMessage");
        LatestVersionString = table.GetValueOrDefault("LatestVersionString");
        EngineTickDecreaseValue = DictionaryHelper.GetFloat(table, "EngineTickDecreaseValue", 0);
        EngineTickDecreaseInterval = DictionaryHelper.GetInt(table, "EngineTickDecreaseInterval", 1);
        EngineTickRateMinimum = DictionaryHelper.GetFloat(table, "EngineTickRateMinimum", 0.075f);
    }
}

/// <summary>Gives the flight manager the game's config, which the framework can't name.</summary>
public static class GameConfigLookup
{
    extension(FlightManager manager)
    {
        public GameConfig? GameConfig => manager.GetConfig<GameConfig>(nameof(GameConfig));
    }
}
