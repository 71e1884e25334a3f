using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using DmFrameworks.Core;
using DmFrameworks.Utilities;
using TextMap = System.Collections.Generic.Dictionary<string, string>;

namespace DmFrameworks.Flights;

/// <summary>One version of the remote configuration. It never changes once built, so any thread may read it.</summary>
public sealed class Flight
{
    /// <summary>The number that stands for no flight at all.</summary>
    public const string NoNumber = "0";

    /// <summary>The hash that matches no data, so that the server always sends its tables.</summary>
    public const string NoHash = "-";

    private const string _LastUpdateHashKey = "LastUpdateHash";
    private const string _TablesKey = "Tables";
    private const string _FlightNumberKey = "FlightNumber";
    private const string _AppVersionKey = "AppVersion";

    public Flight()
    {
    }

    /// <summary>Reads a flight document. One that names no app version is taken for the running one's.</summary>
    /// <exception cref="JsonException">The document is not a flight.</exception>
    public Flight(JsonNode? document)
    {
        var root = document.RequireObject();
        Tables = LoadTables(root[_TablesKey].RequireObject());
        LastUpdateHash = root[_LastUpdateHashKey].RequireText();
        FlightNumber = root[_FlightNumberKey].RequireText();
        AppVersion = root.ContainsKey(_AppVersionKey) ? root[_AppVersionKey].RequireText() : ApplicationInfo.Version;
    }

    /// <summary>The server's hash of this data, by which it can tell that the device is up to date.</summary>
    [JsonPropertyName(_LastUpdateHashKey)]
    public string? LastUpdateHash { get; init; }

    /// <summary>
    /// The tables by name. Each is a text map (<c>Dictionary&lt;string, string&gt;</c>), a text list
    /// (<c>List&lt;string&gt;</c>) or a keyed list: a <c>List</c> of dictionaries from one key to a text map.
    /// </summary>
    [JsonPropertyName(_TablesKey)]
    public Dictionary<string, object> Tables { get; init; } = [];

    [JsonPropertyName(_FlightNumberKey)]
    public string? FlightNumber { get; init; } = NoNumber;

    /// <summary>The version that fetched the flight. No other uses its saved file.</summary>
    [JsonPropertyName(_AppVersionKey)]
    public string? AppVersion { get; init; }

    /// <summary>The table of exactly that name, or null. The caller tests which kind it got.</summary>
    public object? GetTable(string tableName) => Tables.GetValueOrDefault(tableName);

    private static Dictionary<string, object> LoadTables(JsonObject document)
    {
        var tables = new Dictionary<string, object>();
        foreach (var (name, node) in document)
        {
            if (ToTable(node) is { } table)
                tables[name] = table;
        }

        return tables;
    }

    private static object? ToTable(JsonNode? node) => node switch
    {
        JsonObject => ConvertDictionaryOfObjects(node),
        JsonArray and [JsonObject, ..] => node.AsArray().Select(ToKeyedEntry).ToList(),
        JsonArray and [{ } first, ..] when first.GetValueKind() == JsonValueKind.String =>
            node.AsArray().Select(JsonShape.RequireText).ToList(),
        _ => null,
    };

    private static Dictionary<string, TextMap> ToKeyedEntry(JsonNode? node) =>
        node.RequireObject().ToDictionary(pair => pair.Key, pair => ConvertDictionaryOfObjects(pair.Value));

    private static TextMap ConvertDictionaryOfObjects(JsonNode? node) =>
        node.RequireObject().ToDictionary(pair => pair.Key, pair => pair.Value.RequireText());
}
