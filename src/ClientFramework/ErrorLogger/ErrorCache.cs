using DmFrameworks.Core;
using DmFrameworks.Utilities;

namespace DmFrameworks.ErrorLogger;

/// <summary>The descriptions that this app version has reported, kept in a file with one on each line.</summary>
public sealed class ErrorCache
{
    private List<string> _ErrorCacheList = [];

    private static string FilePath => Paths.Combine(Paths.ErrorLogsCacheDirectory, ApplicationInfo.Version);

    public void Load() => Attempt(() =>
    {
        if (ObjectDeserializer.ReadAllLines(FilePath) is { Length: > 0 } lines)
            _ErrorCacheList = [.. lines];
    });

    public bool Contains(string description) => _ErrorCacheList.Contains(OneLine(description));

    /// <summary>If the file can't be written, the description is still known for this run.</summary>
    public void Add(string description)
    {
        _ErrorCacheList.Add(OneLine(description));
        Attempt(() => ObjectSerializer.WriteAllLines(FilePath, _ErrorCacheList));
    }

    private static string OneLine(string description) => description.ReplaceLineEndings(@"\n");

    private static void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (FileUtils.IsRefusal(exception))
        {
            PlatformLog.Info(exception.Message);
        }
    }
}
