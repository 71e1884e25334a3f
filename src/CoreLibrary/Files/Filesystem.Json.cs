using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dunmoral.Obrel;

public static partial class Filesystem
{
    private const int FIXUP_DEPTH = 3;

    /// <summary>Writes a plain record, or a document as it stands, without the encoding's preamble.</summary>
    public static bool TryWriteObject(string filepath, object? obj, bool pretty = false, Encoding? encoding = null) =>
        TryWrite(filepath, () => ObjectText(obj, pretty).ToBytes(encoding));

    /// <summary>Reads a plain record.</summary>
    public static bool TryReadObject<T>(string filepath, [NotNullWhen(true)] out T? obj, Encoding? encoding = null)
    {
        obj = default;
        if (!TryReadText(filepath, out var text, encoding))
            return false;

        try
        {
            obj = RecordJson.Read<T>(text);
            return obj is not null;
        }
        catch (Exception exception)
        {
            return Record(new UnanticipatedException(exception));
        }
    }

    /// <summary>Overwrites those members of a plain record that a file holds.</summary>
    public static bool TryUpdateObject(string filepath, object obj, Encoding? encoding = null)
    {
        if (!TryReadText(filepath, out var text, encoding))
            return false;

        try
        {
            RecordJson.Overwrite(text, obj);
            return true;
        }
        catch (Exception exception)
        {
            return Replace(new UnanticipatedException(exception));
        }
    }

    /// <summary>Writes any value through the serializer, after the encoding's preamble.</summary>
    public static bool TryWriteJson(
        string filepath, object? data, Encoding? encoding = null, JsonSerializerOptions? serializer = null) =>
        TryWrite(filepath, () =>
        {
            encoding ??= DefaultEncoding;
            var json = JsonSerializer.Serialize(data, serializer ?? TesselAuthority.DefaultSerializer);
            return [.. encoding.Preamble, .. json.ToBytes(encoding)];
        });

    /// <summary>Writes any value through a copy of the serializer that indents, or that doesn't.</summary>
    public static bool TryWriteJson(
        string filepath,
        object? data,
        bool pretty,
        Encoding? encoding = null,
        JsonSerializerOptions? serializer = null) =>
        TryWriteJson(filepath, data, encoding, WithIndentation(serializer, pretty));

    /// <summary>Reads any value through the serializer. A byte-order mark overrules the encoding.</summary>
    public static bool TryReadJson<T>(
        string filepath,
        [NotNullWhen(true)] out T? data,
        Encoding? encoding = null,
        JsonSerializerOptions? serializer = null) where T : class
    {
        data = null;
        object? read = null;
        if (!TryRead(filepath, Read))
            return false;

        data = read as T;
        return data is not null || Replace(new InvalidCastException(
            $"Failed to convert from <{read?.GetType().Name ?? "null"}> to <{typeof(T).Name}>."));

        void Read()
        {
            var json = File.ReadAllText(filepath, encoding ?? DefaultEncoding);
            read = WithPlainValues(TesselAuthority.Deserialize(json, typeof(T), serializer));
        }
    }

    /// <summary>Merges a file into a document of its kind, by <see cref="TesselAuthority.MergeReplace"/>.</summary>
    public static bool TryUpdateJson(
        string filepath, JsonNode objectOrArray, Encoding? encoding = null, JsonSerializerOptions? serializer = null)
    {
        if (!TryReadJson(filepath, out JsonNode? read, encoding, serializer))
            return false;

        try
        {
            return TesselAuthority.TryMerge(objectOrArray, read, TesselAuthority.MergeReplace) || Replace(
                new ArgumentException(
                    "Cannot update object representation from JSON: Container type mismatch.\n"
                        + $"previous={objectOrArray.GetValueKind()}, read={read.GetValueKind()}",
                    nameof(objectOrArray)));
        }
        catch (Exception exception)
        {
            return Replace(exception as JsonException ?? (Exception)new UnanticipatedException(exception));
        }
    }

    private static string ObjectText(object? obj, bool pretty) => obj switch
    {
        null => "{}",
        JsonNode document => document.ToJsonString(WithIndentation(null, pretty)),
        _ => RecordJson.Write(obj, pretty) is ['{', ..] json
            ? json
            : throw new UnanticipatedException("The plain-record conversion returned a bad JSON string."),
    };

    private static JsonSerializerOptions WithIndentation(JsonSerializerOptions? serializer, bool pretty) =>
        new(serializer ?? TesselAuthority.DefaultSerializer) { WriteIndented = pretty };

    private static object? WithPlainValues(object? value) => value switch
    {
        IList<object?> list => TesselAuthority.FixupNestedContainers(list, FIXUP_DEPTH),
        HashMap<string, object?> map => TesselAuthority.FixupNestedContainers(map, FIXUP_DEPTH),
        Dictionary<string, object?> map => TesselAuthority.FixupNestedContainers(map, FIXUP_DEPTH),
        _ => value,
    };
}
