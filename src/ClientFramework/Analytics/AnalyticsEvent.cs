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

    /// <summary>The attributes, for a person to read.</summary>
    public string DataToString() => string.Join("; ", EventData.Select(pair => $"{pair.Key} : {TextOf(pair.Value)}"));

    public override string ToString() => $"Name: {Name} Category: {Category} Data: {DataToString()}";

    /// <summary>An attribute's value as text; empty for an absent one.</summary>
    public static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
