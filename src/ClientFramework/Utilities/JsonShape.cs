using System.Text.Json;
using System.Text.Json.Nodes;

namespace DmFrameworks.Utilities;

/// <summary>Reads documents from outside, so that whatever is amiss is a <see cref="JsonException"/>.</summary>
internal static class JsonShape
{
    // A repeated name would otherwise only throw later, when its object is first looked into.
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    public static JsonNode? Parse(string text) => Decode(() => JsonNode.Parse(text, documentOptions: Strict));

    public static JsonObject RequireObject(this JsonNode? node) => node as JsonObject ?? throw Expected("an object");

    public static JsonArray RequireArray(this JsonNode? node) => node as JsonArray ?? throw Expected("an array");

    public static string RequireText(this JsonNode? node) =>
        node?.GetValueKind() == JsonValueKind.String ? Decode(node.GetValue<string>) : throw Expected("a string");

    public static long RequireWholeNumber(this JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out long number) ? number : throw Expected("a whole number");

    private static JsonException Expected(string kind) => new($"Expected {kind}.");

    // Half a surrogate pair passes for JSON but can't be made a string.
    private static T Decode<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (InvalidOperationException exception)
        {
            throw new JsonException(exception.Message, exception);
        }
    }
}
