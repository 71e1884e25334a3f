using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dunmoral.Obrel;

/// <summary>How one document is merged into another.</summary>
public readonly record struct JsonMergeSettings(StringComparison NameComparison, bool ConcatArrays, bool IgnoreNulls);

public static partial class TesselAuthority
{
    private const int SHORTEST_DATE_TIME = 19;

    /// <summary>For <see cref="Parse"/>: comments are skipped, and of a repeated member the last one counts.</summary>
    public static JsonDocumentOptions LoadStrict =>
        new() { CommentHandling = JsonCommentHandling.Skip, AllowDuplicateProperties = true };

    /// <summary>Names match in either case, arrays replace arrays, and null changes nothing.</summary>
    public static JsonMergeSettings MergeReplace =>
        new(StringComparison.InvariantCultureIgnoreCase, ConcatArrays: false, IgnoreNulls: true);

    /// <summary>As <see cref="MergeReplace"/>, but an array is appended to the one that is there.</summary>
    public static JsonMergeSettings MergeConcat => MergeReplace with { ConcatArrays = true };

    /// <summary>Loads a document. Texts that look like dates stay texts, so stored data comes back as it was.</summary>
    /// <exception cref="JsonException">The text isn't JSON.</exception>
    public static JsonNode? Parse(string json, JsonDocumentOptions settings) =>
        ToNode(JsonElement.Parse(json, settings), readDates: false);

    /// <summary>Merges an object into an object, or an array into an array.</summary>
    /// <returns>False, with nothing changed, for any other pair.</returns>
    public static bool TryMerge(JsonNode? target, JsonNode? source, JsonMergeSettings settings)
    {
        switch (target, source)
        {
            case (JsonObject members, JsonObject incoming):
                foreach (var (name, value) in incoming)
                    MergeMember(members, name, value, settings);
                return true;

            case (JsonArray elements, JsonArray incoming):
                var copies = incoming.Select(element => element?.DeepClone()).ToList();
                if (!settings.ConcatArrays)
                    elements.Clear();
                copies.ForEach(elements.Add);
                return true;

            default:
                return false;
        }
    }

    // The package's own nodes accept a repeated member when they are parsed, and throw when they are first read.
    internal static JsonNode? ToNode(JsonElement element, bool readDates)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var members = new JsonObject();
                foreach (var member in element.EnumerateObject())
                    members[member.Name] = ToNode(member.Value, readDates);
                return members;

            case JsonValueKind.Array:
                return new JsonArray([.. element.EnumerateArray().Select(item => ToNode(item, readDates))]);

            case JsonValueKind.String when readDates
                && element.GetString() is { Length: >= SHORTEST_DATE_TIME }
                && element.TryGetDateTime(out _):
                return JsonValue.Create(UtcDateConverter.Read(element));

            default:
                return JsonValue.Create(element);
        }
    }

    private static void MergeMember(JsonObject members, string name, JsonNode? value, JsonMergeSettings settings)
    {
        if (value is null && settings.IgnoreNulls)
            return;

        if (!members.ContainsKey(name))
            name = members.FirstOrDefault(member => member.Key.Equals(name, settings.NameComparison)).Key ?? name;
        if (!TryMerge(members[name], value, settings))
            members[name] = value?.DeepClone();
    }
}
