using System.Text.Json.Nodes;

namespace Ashgrove.Testing;

/// <summary>Reads what an analytics backend was sent.</summary>
public static class AnalyticsBackend
{
    /// <summary>The log of a single request, or those of a batch.</summary>
    public static IReadOnlyList<JsonObject> Logs(this Request request) => JsonNode.Parse(request.Body) switch
    {
        JsonObject batch when batch["data"] is JsonArray logs => [.. logs.Cast<JsonObject>()],
        JsonObject log => [log],
        _ => throw new FormatException($"The body is no JSON object: {request.Body}"),
    };

    /// <summary>The logs of every request so far, whatever it was answered.</summary>
    public static IReadOnlyList<JsonObject> Logs(this LoopbackServer server) => [.. server.Requests.SelectMany(Logs)];

    /// <summary>Each event's name, and "s" or "c" for a session's start or close.</summary>
    public static string Names(this IEnumerable<JsonObject> logs) => string.Join(' ', logs.Select(Name));

    /// <inheritdoc cref="Names"/>
    public static string Name(this JsonObject log) => $"{log["name"] ?? log["type"]}";

    /// <summary>Some fields as the JSON of each, with a hyphen for one that is missing.</summary>
    public static string Show(this JsonNode? log, params string[] keys) => string.Join(' ', keys.Select(key =>
        log is JsonObject fields && fields.TryGetPropertyValue(key, out var value)
            ? value?.ToJsonString() ?? "null"
            : "-"));
}
