using Dunmoral.Vyr;

namespace _Ashgrove.Analytics;

/// <summary>Logs straight into the analytics client, past the hub and its other networks.</summary>
public static class HalvaneHelper
{
    public static void LogHalvaneFromEventData(IDictionary<string, object?> eventData, string name)
    {
        var builder = Halvane.BuildEvent(name);
        foreach (var (attributeName, value) in eventData)
            builder.Attribute(attributeName, value);
        builder.LogNow();
    }
}
