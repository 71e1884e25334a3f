using System.Text;
using System.Text.Json;

namespace Ashgrove.Platform;

public enum SaveResult
{
    Success = 0,
    Error = 1,
    EmptyData = 2,
}

/// <summary>Keeps small records as JSON files. Failures are reported, never thrown.</summary>
public static class SaveFacility
{
    /// <summary>The path of a file in the app's data folder.</summary>
    public static string PathOf(string fileName) => Path.Join(App.DataFolder, fileName);

    /// <summary>Scrambling keeps a file from being read or edited at a glance. It is not encryption.</summary>
    public static (SaveResult Result, string Message) Save(object record, string path, bool scramble = false)
    {
        try
        {
            var bytes = Encoding.UTF8.GetBytes(RecordJson.Write(record));
            AtomicFile.Write(path, scramble ? Scramble(bytes) : bytes);
            return (SaveResult.Success, $"Saved {path}.");
        }
        catch (Exception exception) when (IsSaveError(exception))
        {
            return (SaveResult.Error, $"Could not save {path}: {exception.Message}");
        }
    }

    /// <summary>The record is present exactly when the result is <see cref="SaveResult.Success"/>.</summary>
    public static (T? Record, SaveResult Result, string Message) Load<T>(string path, bool scramble = false)
        where T : class
    {
        try
        {
            var bytes = File.Exists(path) ? File.ReadAllBytes(path) : [];
            var json = Encoding.UTF8.GetString(scramble ? Scramble(bytes) : bytes).TrimStart('\uFEFF');
            return !string.IsNullOrWhiteSpace(json) && RecordJson.Read<T>(json) is { } record
                ? (record, SaveResult.Success, $"Loaded {path}.")
                : (null, SaveResult.EmptyData, $"Nothing is saved in {path}.");
        }
        catch (Exception exception) when (IsSaveError(exception))
        {
            return (null, SaveResult.Error, $"Could not load {path}: {exception.Message}");
        }
    }

    /// <summary>The saved record, or else a new one, which is saved at once.</summary>
    public static (T Record, string Message) LoadOrCreate<T>(string path) where T : class, new()
    {
        var (record, _, message) = Load<T>(path);
        if (record is null)
            Save(record = new T(), path);
        return (record, message);
    }

    private static bool IsSaveError(Exception exception) =>
        exception is JsonException || AtomicFile.IsFileError(exception);

    // Its own inverse.
    private static byte[] Scramble(byte[] bytes) => [.. bytes.Select((value, i) => (byte)(value ^ (0xA5 + i * 31)))];
}
