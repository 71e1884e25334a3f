namespace Dunmoral.Obrel;

/// <summary>The library's own JSON reader and writer, for plain maps, lists and values.</summary>
public static partial class Skein
{
    /// <inheritdoc cref="Serializer.ToJson"/>
    public static string Serialize(object? obj) => Serializer.ToJson(obj);

    /// <inheritdoc cref="RecursiveParser.Parse"/>
    public static object? Deserialize(string? json) => RecursiveParser.Parse(json);
}
