namespace DmFrameworks.Utilities;

/// <summary>A record that waits in a file for its turn to be sent.</summary>
public interface ICachedLogEntry<TKey>
{
    /// <summary>Names the entry's file. The queue raises it as needed to keep keys apart and in order.</summary>
    TKey Key { get; set; }
}

/// <summary>A value under a key.</summary>
public sealed record CachedLog<TKey, TValue>(TKey Key, TValue Value);

/// <summary>A value under a number.</summary>
public sealed record CachedLog<TValue>(long ID, TValue Value);
