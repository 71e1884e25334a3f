using System.Globalization;
using System.Numerics;

namespace DmFrameworks.Utilities;

/// <summary>A queue of entries with one file each, so that it outlives the run. Only the paths are in memory.</summary>
public sealed class CachedLogs<TKey, TEntry>
    where TKey : struct, IBinaryInteger<TKey>
    where TEntry : class, ICachedLogEntry<TKey>
{
    private readonly string _directory;
    private readonly Queue<string> _LogPaths;
    private TKey _newestKey;

    /// <summary>Takes over the files that earlier runs left in the folder, oldest first.</summary>
    public CachedLogs(string name, string directoryName)
    {
        Name = name;
        _directory = Paths.GetPath(directoryName);
        _LogPaths = new Queue<string>(FileUtils.GetFiles(_directory).OrderBy(KeyOf));
        _newestKey = Count > 0 ? KeyOf(_LogPaths.Last()) : default;
    }

    /// <summary>The tag of the queue's log lines.</summary>
    public string Name { get; }

    /// <summary>Counts paths, also those whose files have gone.</summary>
    public int Count => _LogPaths.Count;

    /// <summary>A copy of the queue.</summary>
    public Queue<string> LogPaths => new(_LogPaths);

    public void Enqueue(TEntry entry)
    {
        try
        {
            entry.Key = FreeKeyFrom(entry.Key);
            var path = PathOf(entry.Key);
            ObjectSerializer.Serialize(path, entry, atomic: true);
            _LogPaths.Enqueue(path);
            _newestKey = entry.Key;
        }
        catch (Exception exception)
        {
            // The entry's own code runs while it is written, and logging must never fail its caller.
            Log.Warning(Name, exception.Message);
        }
    }

    /// <summary>
    /// The oldest entry. If that can't be read it leaves the queue, and this is null; its file stays, unless a cut-off
    /// write left it.
    /// </summary>
    public TEntry? Peek()
    {
        if (!_LogPaths.TryPeek(out var path))
            return null;

        var entry = Read(path);
        if (entry is null)
            _LogPaths.Dequeue();
        return entry;
    }

    /// <summary>Takes the oldest entry out of the queue and, if it can be read, deletes its file.</summary>
    public TEntry? Dequeue()
    {
        if (!_LogPaths.TryDequeue(out var path) || Read(path) is not { } entry)
            return null;

        FileUtils.Delete(path);
        return entry;
    }

    // Up to the first dot, since a crash may have left an entry under its temporary name.
    private static TKey KeyOf(string path) =>
        TKey.TryParse(Path.GetFileName(path).Split('.')[0], CultureInfo.InvariantCulture, out var key) ? key : default;

    private string PathOf(TKey key) => Paths.Combine(_directory, FormattableString.Invariant($"{key}.log"));

    // Never below a queued key, even where there is a gap: the next launch has only the keys to tell the order by.
    private TKey FreeKeyFrom(TKey key)
    {
        if (Count > 0)
            key = TKey.Max(key, _newestKey + TKey.One);
        while (File.Exists(PathOf(key)))
            key++;
        return key;
    }

    private TEntry? Read(string path)
    {
        var entry = Deserialize(path);

        // A write that was cut off before its rename: nothing will ever complete it.
        if (entry is null && ObjectSerializer.IsTemporary(path))
            FileUtils.Delete(path);
        return entry;
    }

    private TEntry? Deserialize(string path)
    {
        try
        {
            return ObjectDeserializer.Deserialize<TEntry>(path);
        }
        catch (Exception exception)
        {
            // A garbled file can make the entry's own code throw anything while it is read.
            Log.Warning(Name, exception.Message);
            return null;
        }
    }
}
