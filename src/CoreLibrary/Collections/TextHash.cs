using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Dunmoral.Obrel;

/// <summary>
/// The ordinal hash of text keys. It is several times cheaper than a string's own, and the same in every run, so a
/// map built the same way is walked in the same order.
/// </summary>
internal static class TextHash
{
    // 2^64 over the golden ratio: odd, with its bits well spread.
    private const ulong Multiplier = 0x9E3779B97F4A7C15;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Of(string text)
    {
        var bytes = MemoryMarshal.AsBytes(text.AsSpan());
        var hash = (ulong)text.Length * Multiplier;
        if (bytes.Length < sizeof(ulong))
        {
            foreach (var unit in text)
                hash = Mix(hash, unit);
            return (int)hash;
        }

        // The last word may overlap the one before it, which spares a loop over the remainder.
        var last = MemoryMarshal.Read<ulong>(bytes[^sizeof(ulong)..]);
        for (; bytes.Length > sizeof(ulong); bytes = bytes[sizeof(ulong)..])
            hash = Mix(hash, MemoryMarshal.Read<ulong>(bytes));
        return (int)Mix(hash, last);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Mix(ulong hash, ulong word)
    {
        var product = (hash ^ word) * Multiplier;
        return product ^ (product >> 32);
    }
}
