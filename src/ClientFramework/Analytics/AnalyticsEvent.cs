using System.Globalization;

namespace DmFrameworks.Analytics;

/// <summary>Something that happened, as every analytics network receives it.</summary>
public sealed class AnalyticsEvent(string name, string category, IDictionary<string, object?>? eventData = null)
{
    /// <summary>The revenue that the event stands for.</summary>
    public float CustomerValueIncrease;

    public string Name { get; } = name;

    public string Category { get; } = category;

    /// <summary>The attributes, in the order in which the networks see them.</summary>
    public IDictionary<string, object?> EventData { get; } = eventData ?? new OrderedDictionary<string, object?>();

    /// <summary>A copy with attributes of its own and no revenue, which networks are given separately.</summary>
    public AnalyticsEvent Clone() => new(Name, Category, new OrderedDictionary<string, object?>(EventData));

    public override string ToString()
    {
        var entries = EventData.Select(entry => $"{entry.Key} : {TextOf(entry.Value)}");
        return $"Name: {Name} Category: {Category} Data: {string.Join("; ", entries)}";
    }

    /// <summary>An attribute's value as text; empty for an absent one.</summary>
    public static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
