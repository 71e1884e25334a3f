using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using DmFrameworks.Future;
using DmFrameworks.Utilities;

namespace DmFrameworks.Persistence;

/// <summary>JSON documents in the app's data folder. A failure is a debug line and a result of false or null.</summary>
public static class SavefileManager
{
    private const string Tag = nameof(SavefileManager);
    private const string TemporarySuffix = ".temp";

    // Made at the first save, so that a launch that only loads doesn't pay for the serializer.
    private static JsonSerializerOptions WriterOptions => field ??= new JsonSerializerOptions
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private static string Root => Path.GetFullPath(FileUtils.GetRootDirectory());

    /// <summary>A value that can't be written as JSON is a failure like any other: a debug line and false.</summary>
    public static bool SaveObject(object value, string fileName, string? folder = null, bool atomic = false)
    {
        var path = PathOf(fileName, folder);
        string text;
        try
        {
            text = JsonSerializer.Serialize(value, WriterOptions);
        }
        catch (Exception exception)
        {
            Log.Verbose(Tag, "Saving Failed: " + exception.Message);
            return false;
        }

        return Write(text, path, atomic);
    }

    /// <summary>
    /// Writes land in the order asked. The value must not change until the future has settled, which fails only when
    /// the value can't be written as JSON.
    /// </summary>
    public static Future<bool> SaveObjectAsync(
        object value, string fileName, string? folder = null, bool atomic = false)
    {
        var path = PathOf(fileName, folder);
        return FileWriter.InTurn(() => Write(JsonSerializer.Serialize(value, WriterOptions), path, atomic));
    }

    public static JsonNode? LoadObject(string fileName, string? folder = null) => Read(PathOf(fileName, folder));

    public static Future<JsonNode?> LoadObjectAsync(string fileName, string? folder = null)
    {
        var path = PathOf(fileName, folder);
        return new Future<JsonNode?>().Process(() => Read(path));
    }

    /// <summary>A file that isn't there counts as deleted.</summary>
    public static bool DeleteSaveFileWithPath(string fileName, string? folder = null)
    {
        try
        {
            File.Delete(PathOf(fileName, folder));
            return true;
        }
        catch (Exception exception) when (FileUtils.IsRefusal(exception))
        {
            Log.Verbose(Tag, "File Deletion Failed: " + exception.Message);
            return false;
        }
    }

    /// <summary>Deletes the files directly inside the data folder, and none in its folders.</summary>
    /// <exception cref="IOException">A file can't be deleted.</exception>
    public static bool ClearAllSaveFiles()
    {
        foreach (var file in Directory.CreateDirectory(Root).GetFiles())
            file.Delete();
        return true;
    }

    private static string PathOf(string fileName, string? folder)
    {
        if (string.IsNullOrEmpty(fileName))
            return Root;

        var directory = Path.Combine(Root, folder ?? "");
        try
        {
            Directory.CreateDirectory(directory);
        }
        catch (Exception exception) when (FileUtils.IsRefusal(exception))
        {
            // The operation on the file fails next, and reports it.
        }

        return Path.Combine(directory, fileName);
    }

    private static bool Write(string text, string path, bool atomic)
    {
        try
        {
            if (atomic)
                FileWriter.Replace(path, path + TemporarySuffix, text);
            else
                File.WriteAllText(path, text);
            return true;
        }
        catch (Exception exception) when (FileUtils.IsRefusal(exception))
        {
            Log.Verbose(Tag, "Saving Failed: " + exception.Message);
            return false;
        }
    }

    private static JsonNode? Read(string path)
    {
        try
        {
            // Asked first because no file is the usual case at launch, where an exception costs milliseconds.
            return File.Exists(path) ? JsonShape.Parse(File.ReadAllText(path)) : Unread($"There is no file {path}.");
        }
        catch (Exception exception) when (exception is JsonException || FileUtils.IsRefusal(exception))
        {
            return Unread(exception.Message);
        }
    }

    private static JsonNode? Unread(string reason)
    {
        Log.Verbose(Tag, "Loading File Failed: " + reason);
        return null;
    }
}
