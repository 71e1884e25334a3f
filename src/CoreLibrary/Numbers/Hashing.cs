/*
 * Folds hash codes from left to right through one two-value mixing step on unsigned integers, to
 * which the signed, 64-bit and object overloads reduce.
 */
using System.Numerics;

namespace Dunmoral.Obrel;

/// <summary>Combines hash codes, with the same result in every run.</summary>
public static class Hashing
{
    /// <summary>
    /// The size table in Primes is picked for this value: no size there is one more than a multiple
    /// of it.
    /// </summary>
    public const int DefaultHashPrime = 193;

    /// <summary>
    /// Must stay above HashPrimes: static initializers run in textual order, and AsReadOnly throws
    /// on null.
    /// </summary>
    private static readonly int[] HASHPRIMES =
    [
        53, 97, 101, 193, 389, 769, 1543, 3079, 6151, 12289, 24593, 49157, 98317, 196613, 393241, 786433, 1572869,
        3145739, 6291469, 12582917, 25165843, 50331653, 100663319, 201326611, 402653189, 805306457, 1610612741,
    ];

    /// <summary>Primes that roughly double from one to the next.</summary>
    public static IReadOnlyList<int> HashPrimes { get; } = Array.AsReadOnly(HASHPRIMES);

    public static int SafeGetHashCode(object? obj) => obj?.GetHashCode() ?? 0;

    public static int HashInt64(long value) => MixHashes((int)value, (int)(value >> 32));

    /// <summary>
    /// Rotating and adding h0 first makes order count: (1, 2) gives 33 ^ 2 = 35, but (2, 1) gives
    /// 66 ^ 1 = 67.
    /// </summary>
    public static uint MixHashes(uint h0, uint h1) => (BitOperations.RotateLeft(h0, 5) + h0) ^ h1;

    public static uint MixHashes(uint h0, uint h1, uint h2) => MixHashes(MixHashes(h0, h1), h2);

    public static uint MixHashes(uint h0, uint h1, uint h2, uint h3) => MixHashes(MixHashes(h0, h1, h2), h3);

    public static int MixHashes(int h0, int h1) => (int)MixHashes((uint)h0, (uint)h1);

    public static int MixHashes(int h0, int h1, int h2) => MixHashes(MixHashes(h0, h1), h2);

    public static int MixHashes(int h0, int h1, int h2, int h3) => MixHashes(MixHashes(h0, h1, h2), h3);

    public static int MakeHash(object? a, object? b) => MixHashes(SafeGetHashCode(a), SafeGetHashCode(b));

    public static int MakeHash(object? a, object? b, object? c) => MixHashes(MakeHash(a, b), SafeGetHashCode(c));

    /// <summary>
    /// A null last argument still costs a mixing step, with 0.
    /// </summary>
    public static int MakeHash(object? a, object? b, object? c, object? d) =>
        MixHashes(MakeHash(a, b, c), SafeGetHashCode(d));
}
