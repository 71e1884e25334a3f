namespace DmFrameworks.Flights;

/// <summary>An asset whose values come from a flight. The flight manager finds it by its name.</summary>
public class FlightConfig(string configName = "") : DataAsset
{
    /// <summary>The name of the table that the asset reads.</summary>
    protected readonly string configName = configName;

    /// <summary>Called whenever a flight is applied.</summary>
    public virtual void UpdateConfig(Flight flight)
    {
    }
}
