using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Dunmoral.Obrel;

/// <summary>Whether written JSON is laid out for people to read.</summary>
public enum JsonFormatting { None, Indented }

/// <summary>The library's bridge to System.Text.Json, and the keeper of the program-wide serializer settings.</summary>
public static partial class TesselAuthority
{
    private const int BUILDER_CAPACITY = 2048;

    private static bool s_AreDefaultsOverridden;

    /// <summary>Compact, with dates in UTC; null, default values and reference loops are left out. Read-only.</summary>
    public static JsonSerializerOptions SerializerSettings => field ??= MakeSerializerSettings();

    /// <summary>What serves wherever no serializer is given.</summary>
    public static JsonSerializerOptions DefaultSerializer =>
        s_AreDefaultsOverridden ? SerializerSettings : JsonSerializerOptions.Default;

    public static JsonFormatting Formatting =>
        SerializerSettings.WriteIndented ? JsonFormatting.Indented : JsonFormatting.None;

    /// <summary>Start-up hook: makes <see cref="SerializerSettings"/> the default, without building them.</summary>
    public static void OverrideDefaultSettings() => s_AreDefaultsOverridden = true;

    public static string Serialize(
        object? value, JsonSerializerOptions? serializer = null, StringBuilder? cachedBuilder = null)
    {
        var builder = cachedBuilder?.Clear() ?? new StringBuilder(BUILDER_CAPACITY);
        using (var writer = MakeWriter(new StringWriter(builder, CultureInfo.InvariantCulture), out _))
            JsonSerializer.Serialize(writer, value, serializer ?? SerializerSettings);
        return builder.ToString();
    }

    /// <summary>
    /// Reads a text as a type; a blank text reads as null. Where the type says only <see cref="object"/>, a leaf comes
    /// as its plain value and a container as a document. A document type gets whatever node the text holds.
    /// </summary>
    public static object? Deserialize(string? json, Type type, JsonSerializerOptions? serializer = null)
    {
        if (string.IsNullOrWhiteSpace(json))
            return null;

        return type.IsAssignableTo(typeof(JsonNode))
            ? Parse(json, LoadStrict)
            : JsonSerializer.Deserialize(json, type, ForReading(serializer ?? DefaultSerializer));
    }

    /// <summary>A JSON writer whose output reaches a text writer when it is flushed or disposed.</summary>
    public static Utf8JsonWriter MakeWriter(
        TextWriter target, out JsonConverter[] converters, JsonSerializerOptions? overrides = null)
    {
        converters = ConvertersWith(overrides);
        overrides ??= SerializerSettings;
        var options = new JsonWriterOptions { Indented = overrides.WriteIndented, Encoder = overrides.Encoder };
        return new Utf8JsonWriter(new TextWriterBuffer(target), options);
    }

    /// <summary>A JSON reader over all that is left of a text reader.</summary>
    public static Utf8JsonReader MakeReader(
        TextReader source, out JsonConverter[] converters, JsonSerializerOptions? overrides = null)
    {
        converters = ConvertersWith(overrides);
        overrides ??= SerializerSettings;
        return new Utf8JsonReader(Encoding.UTF8.GetBytes(source.ReadToEnd()), new JsonReaderOptions
        {
            MaxDepth = overrides.MaxDepth,
            CommentHandling = overrides.ReadCommentHandling,
            AllowTrailingCommas = overrides.AllowTrailingCommas,
        });
    }

    /// <summary>Whether metadata members such as "$id" are read ahead, wherever they stand in an object.</summary>
    public static JsonSerializerOptions EnableMetadata(JsonSerializerOptions? settings, bool enable = true)
    {
        settings ??= new JsonSerializerOptions();
        settings.AllowOutOfOrderMetadataProperties = enable;
        return settings;
    }

    /// <summary>Whether an object that is met again is written as a reference to its first appearance.</summary>
    public static JsonSerializerOptions EnableReferences(JsonSerializerOptions? settings, bool enable = true)
    {
        settings ??= new JsonSerializerOptions();
        if (enable || settings.ReferenceHandler != ReferenceHandler.IgnoreCycles)
            settings.ReferenceHandler = enable ? ReferenceHandler.Preserve : null;
        return settings;
    }

    /// <summary>Whether each object is written with the name of its type. Reading never follows such a name.</summary>
    public static JsonSerializerOptions EnableExplicitTypes(JsonSerializerOptions? settings, bool enable = true)
    {
        settings ??= new JsonSerializerOptions();
        var resolver = settings.TypeInfoResolver ?? new DefaultJsonTypeInfoResolver();
        if (resolver is TypeNamingResolver naming)
            resolver = naming.Inner;

        settings.TypeInfoResolver = enable ? new TypeNamingResolver(resolver) : resolver;
        return settings;
    }

    private static JsonSerializerOptions MakeSerializerSettings()
    {
        var settings = new JsonSerializerOptions
        {
            IncludeFields = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            ReferenceHandler = ReferenceHandler.IgnoreCycles,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            Converters = { new UtcDateConverter(), new FloatConverter<float>(), new FloatConverter<double>() },
            TypeInfoResolver = new DefaultJsonTypeInfoResolver
            {
                Modifiers = { JsonContracts.AllowNonPublicConstructor, JsonContracts.OmitAndRestoreDefaults },
            },
        };
        settings.MakeReadOnly();
        return settings;
    }

    // The package won't fill existing members while it watches for loops, nor see loops through a converter of
    // object, so reading has settings of its own.
    private static JsonSerializerOptions ForReading(JsonSerializerOptions serializer)
    {
        var settings = new JsonSerializerOptions(serializer);
        if (settings.ReferenceHandler is null || settings.ReferenceHandler == ReferenceHandler.IgnoreCycles)
        {
            settings.ReferenceHandler = null;
            settings.PreferredObjectCreationHandling = JsonObjectCreationHandling.Populate;
            settings.Converters.Add(PlainValueConverter.Instance);
        }

        return settings;
    }

    private static JsonConverter[] ConvertersWith(JsonSerializerOptions? overrides) =>
        [.. overrides?.Converters ?? [], .. SerializerSettings.Converters];
}
