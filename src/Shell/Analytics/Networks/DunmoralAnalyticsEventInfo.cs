using System.Text.Json;
using System.Text.Json.Serialization;
using DmFrameworks.Utilities;

namespace DmFrameworks.Analytics;

/// <summary>An event in the log server's queue. The fields are the members of its file.</summary>
public sealed class DunmoralAnalyticsEventInfo(AnalyticsEvent analyticsEvent)
    : ICachedLogEntry<long>, ISerializationCallbacks
{
    /// <summary>The second of logging, counted in UTC from the year 1, or the next free one after it.</summary>
    public long _Key = TimeUtils.TicksInSecond;

    public string Name = analyticsEvent.Name;
    public string Category = analyticsEvent.Category;

    /// <summary>In the file, the attributes as the text of a JSON object.</summary>
    public string? EventData = analyticsEvent.ToString();

    [JsonConstructor]
    private DunmoralAnalyticsEventInfo() : this(new AnalyticsEvent("", ""))
    {
    }

    [JsonIgnore]
    public AnalyticsEvent Event { get; private set; } = analyticsEvent;

    [JsonIgnore]
    public long Key { get => _Key; set => _Key = value; }

    public void OnBeforeSerialize() =>
        (Name, Category, EventData) = (Event.Name, Event.Category, RecordJson.Write(Event.EventData));

    /// <summary>A text that isn't JSON counts as no attributes.</summary>
    /// <exception cref="JsonException">It is JSON, but neither an object nor null.</exception>
    public void OnAfterDeserialize()
    {
        // Each value becomes text here, where a garbled one costs only this entry, rather than while it is sent.
        var attributes = new OrderedDictionary<string, object?>();
        foreach (var (name, value) in TryParse(EventData)?.Deserialize<OrderedDictionary<string, object?>>() ?? [])
            attributes[name] = value?.ToString();
        Event = new AnalyticsEvent(Name, Category, attributes);
    }

    private static JsonElement? TryParse(string? json)
    {
        try
        {
            return JsonElement.Parse(json ?? "null");
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
