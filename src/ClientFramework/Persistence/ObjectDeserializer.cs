using DmFrameworks.Future;

namespace DmFrameworks.Utilities;

/// <summary>Reads what <see cref="ObjectSerializer"/> wrote. No file reads as nothing; malformed JSON throws.</summary>
public static class ObjectDeserializer
{
    public static string ReadFile(string path) => File.Exists(path) ? File.ReadAllText(path) : "";

    public static string[] ReadAllLines(string path) => File.Exists(path) ? File.ReadAllLines(path) : [];

    public static T? Deserialize<T>(string path) =>
        ReadFile(path) is { Length: > 0 } json ? DeserializeObjectFromJson<T>(json) : default;

    public static Future<T?> DeserializeAsync<T>(string path) => new Future<T?>().Process(() => Deserialize<T>(path));

    public static T? DeserializeObjectFromJson<T>(string json) => RecordJson.Read<T>(json);

    /// <summary>Overwrites the asset's stored members from the file.</summary>
    /// <returns>Whether the file held anything.</returns>
    public static bool DeserializeScriptableObject(string path, DataAsset asset)
    {
        if (ReadFile(path) is not { Length: > 0 } json)
            return false;

        DeserializeScriptableObjectFromJson(json, asset);
        return true;
    }

    public static Future<T> DeserializeScriptableObjectAsync<T>(string path, T asset) where T : DataAsset =>
        new Future<T>().Process(() =>
        {
            DeserializeScriptableObject(path, asset);
            return asset;
        });

    public static void DeserializeScriptableObjectFromJson(string json, DataAsset asset) =>
        RecordJson.Overwrite(json, asset);
}
