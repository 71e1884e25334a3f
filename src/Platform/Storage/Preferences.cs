using System.Globalization;

namespace Ashgrove.Platform;

/// <summary>Stored key-value settings. Changes reach the disk at <see cref="Save"/>, pause and quit.</summary>
public static class Preferences
{
    public const string FileName = "Preferences";

    private static bool _isDirty;

    private static Dictionary<string, string?> Values =>
        field ??= SaveFacility.Load<Dictionary<string, string?>>(SaveFacility.PathOf(FileName)).Record ?? [];

    public static bool Has(string key) => GetString(key) is not null;

    public static string? GetString(string key) => Values.GetValueOrDefault(key);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        _isDirty |= GetString(key) != value;
        Values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => _isDirty |= Values.Remove(key);

    /// <summary>Writes the changes. If that fails they stay pending for the next try.</summary>
    public static void Save()
    {
        if (_isDirty)
            _isDirty = SaveFacility.Save(Values, SaveFacility.PathOf(FileName)).Result != SaveResult.Success;
    }
}
