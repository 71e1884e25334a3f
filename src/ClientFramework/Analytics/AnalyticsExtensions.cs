using System.Globalization;
using Attributes = System.Collections.Generic.IDictionary<string, object?>;

namespace DmFrameworks.Analytics;

/// <summary>Sets one attribute as text and hands the map on. Numbers take the device's own decimal separator.</summary>
public static class AnalyticsExtensions
{
    public static Attributes AppendCustomAttribute(this Attributes map, string name, string? value)
    {
        map[name] = value;
        return map;
    }

    public static Attributes AppendCustomAttribute(this Attributes map, string name, float value) =>
        map.AppendCustomAttribute(name, value.ToString(CultureInfo.CurrentCulture));

    public static Attributes AppendCustomAttribute(this Attributes map, string name, double value) =>
        map.AppendCustomAttribute(name, value.ToString(CultureInfo.CurrentCulture));

    public static Attributes AppendCustomAttribute(this Attributes map, string name, bool value) =>
        map.AppendCustomAttribute(name, value ? "1" : "0");

    public static Attributes AppendAdReadyAttribute(this Attributes map, string name, bool isReady) =>
        map.AppendCustomAttribute(name, isReady ? "ready" : "no_fill");
}
