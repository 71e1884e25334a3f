using System.Runtime.CompilerServices;

namespace Dunmoral.Obrel;

/// <summary>
/// The ordinal hash of text keys. It is several times cheaper than a string's own, and the same in every run, so a
/// map built the same way is walked in the same order.
/// </summary>
internal static class TextHash
{
    private const int CharsInWord = sizeof(ulong) / sizeof(char);

    // 2^64 over the golden ratio: odd, with its bits well spread.
    private const ulong Multiplier = 0x9E3779B97F4A7C15;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Of(string text)
    {
        var hash = (ulong)text.Length * Multiplier;
        var last = text.Length - CharsInWord;
        if (last < 0)
        {
            foreach (var unit in text)
                hash = Mix(hash, unit);
            return (int)hash;
        }

        // The last word may overlap the one before it, which spares a loop over the remainder.
        for (var i = 0; i < last; i += CharsInWord)
            hash = Mix(hash, WordAt(text, i));
        return (int)Mix(hash, WordAt(text, last));
    }

    // Unchecked: a whole word must be left from the index on.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong WordAt(string text, int index)
    {
        ref var first = ref Unsafe.Add(ref Unsafe.AsRef(in text.GetPinnableReference()), (uint)index);
        return Unsafe.ReadUnaligned<ulong>(ref Unsafe.As<char, byte>(ref first));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Mix(ulong hash, ulong word)
    {
        var product = (hash ^ word) * Multiplier;
        return product ^ (product >> 32);
    }
}
