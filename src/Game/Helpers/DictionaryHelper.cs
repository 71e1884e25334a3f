using System.Globalization;

namespace _Ashgrove.Scripts.Core;

/// <summary>Typed reads from tables of text. Whatever is absent or doesn't parse gives the default.</summary>
public static class DictionaryHelper
{
    public static int GetInt(IReadOnlyDictionary<string, string>? dict, string key, int defaultVal) =>
        int.TryParse(dict?.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : defaultVal;

    /// <summary>NaN and infinity count as absent.</summary>
    public static float GetFloat(IReadOnlyDictionary<string, string>? dict, string key, float defaultVal) =>
        float.TryParse(dict?.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value)
        && float.IsFinite(value)
            ? value
            : defaultVal;

    /// <summary>An entry is true only if it is exactly "1".</summary>
    public static bool GetBool(IReadOnlyDictionary<string, string>? dict, string key, bool defaultVal) =>
        dict is not null && dict.TryGetValue(key, out var text) ? text == "1" : defaultVal;

    /// <inheritdoc cref="GetObject(IReadOnlyDictionary{string, object?}, Type)"/>
    public static T GetObject<T>(IReadOnlyDictionary<string, object?> dict) => (T)GetObject(dict, typeof(T));

    /// <summary>A new object with its public properties set from the entries of their names, in depth.</summary>
    /// <exception cref="ArgumentException">A value doesn't fit its property, or the property is read-only.</exception>
    /// <exception cref="MissingMethodException">The type has no parameterless constructor.</exception>
    public static object GetObject(IReadOnlyDictionary<string, object?> dict, Type type)
    {
        var result = Activator.CreateInstance(type) ?? throw new MissingMethodException(type.FullName, ".ctor");
        foreach (var (name, value) in dict)
        {
            if (type.GetProperty(name) is not { } property)
                continue;

            var nested = value as IReadOnlyDictionary<string, object?>;
            property.SetValue(result, nested is null ? value : GetObject(nested, property.PropertyType));
        }

        return result;
    }
}
