using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using static System.FormattableString;

namespace Dunmoral.Obrel;

/// <summary>Index, range, sign, digit and text helpers for integers.</summary>
public static class Integers
{
    public const int MaxArraySize = 2146435069;
    public const int MaxArray2DSize = 46329;
    public const int MaxArray2DExtent = MaxArraySize / 2;

    public static string ToHexString(this int self, string? prefix = "0x") => Invariant($"{prefix}{self:X8}");

    public static string ToHexString(this long self, string? prefix = "0x") => Invariant($"{prefix}{self:X16}");

    /// <summary>The decimal digits of the largest index below a size: 1 for 10, 2 for 11.</summary>
    public static int CalcDigits(this int self) => self < 10 ? 1 : (int)Math.Log10(self - 1) + 1;

    /// <summary>A composite format that prints any index below a size right-aligned in brackets.</summary>
    public static string MakeIndexPreformattedString(int size) => Invariant($"[{{0,{CalcDigits(size)}}}]");

    /// <summary>A random index below <paramref name="size"/>; 0 when there is none.</summary>
    public static int RandomIndex(int size)
    {
        // From a few dozen on, single precision loses the epsilon, and a draw of 1 would give the size itself.
        var index = (int)(SharedRandom.Value * size - Floats.Epsilon);
        return index.AtMost(size - 1).AtLeast(0);
    }

    /// <summary>Half the magnitude of a size, from 1 to <see cref="MaxArray2DExtent"/>.</summary>
    public static int CalcExtent(int size) => CalcExtent((uint)Abs(size));

    /// <summary>Half a size, from 1 to <see cref="MaxArray2DExtent"/>.</summary>
    public static int CalcExtent(uint size) => Clamp((int)(size / 2), 1, MaxArray2DExtent);

    /// <summary>The wrapping difference: an order only for values less than 2^31 apart.</summary>
    public static int Compare(int lhs, int rhs) => lhs - rhs;

    public static int ReverseCompare(int lhs, int rhs) => rhs - lhs;

    /// <summary>The magnitude; the smallest value, which has none, stays itself.</summary>
    public static T Abs<T>(this T self) where T : IBinaryInteger<T> => T.IsNegative(self) ? -self : self;

    public static int Sign(this int self) => Math.Sign(self);

    public static int SignNoZero(this int self) => self < 0 ? -1 : 1;

    public static T AtLeast<T>(this T self, T min) where T : IBinaryInteger<T> => T.Max(self, min);

    public static T AtMost<T>(this T self, T max) where T : IBinaryInteger<T> => T.Min(self, max);

    /// <summary>The larger of the two; <paramref name="warn"/> has no effect.</summary>
    public static int AtLeast(this int self, int min, bool warn) => AtLeast(self, min);

    /// <summary>The smaller of the two; <paramref name="warn"/> has no effect.</summary>
    public static int AtMost(this int self, int max, bool warn) => AtMost(self, max);

    /// <summary>Where the bounds cross, <paramref name="min"/> is tested first.</summary>
    public static int Clamp(this int self, int min, int max) => self < min ? min : AtMost(self, max);

    /// <summary>Holds an index below a size: -1 for an empty one. A negative index is left alone.</summary>
    public static int ClampIndex(this int idx, int sz) => sz != 0 && idx < sz ? idx : sz - 1;

    /// <summary>Wraps an index round a size, a negative one from the end. An empty size leaves it alone.</summary>
    public static int WrapIndex(this int i, int sz) => sz == 0 ? i : (int)(((long)i % sz + sz) % sz);

    /// <summary>Whether the error against <paramref name="other"/> is at most the given fraction of it.</summary>
    public static bool IsRelatively(this int self, int other, float errorPct) =>
        errorPct >= Math.Abs(other == 0 ? self : (float)((long)self - other) / other);

    /// <inheritdoc cref="IsRelatively(int, int, float)"/>
    public static bool IsRelatively(this long self, long other, float errorPct) =>
        errorPct >= Math.Abs(other == 0 ? self : (float)((double)((Int128)self - other) / other));

    public static bool IsBetween<T>(this T self, T minInclusive, T maxExclusive) where T : IBinaryInteger<T> =>
        minInclusive <= self && self < maxExclusive;

    public static bool IsIndexTo(this int self, int sz) => IsBetween(self, 0, sz);

    public static bool IsIndexTo(this int self, [NotNullWhen(true)] string? str) =>
        str is not null && IsIndexTo(self, str.Length);

    public static bool IsIndexTo<T>(this int self, [NotNullWhen(true)] ICollection<T>? collection) =>
        collection is not null && IsIndexTo(self, collection.Count);

    public static bool IsEven<T>(this T self) where T : IBinaryInteger<T> => T.IsEvenInteger(self);

    public static bool IsPrime(this int self) => Primes.IsPrime(self);

    public static bool IsPrime(this uint self) => Primes.IsPrime(self);

    public static bool ToBool(this int self) => self != 0;

    public static int ToInt(this bool self) => self ? 1 : 0;

    /// <summary>0 for zero, else 1.</summary>
    public static int Truncate<T>(this T self) where T : IBinaryInteger<T> => T.IsZero(self) ? 0 : 1;

    /// <summary>The value's own conversion to <typeparamref name="T"/>, whatever the device's culture.</summary>
    public static T Cast<T>(IConvertible self) => (T)self.ToType(typeof(T), Strings.InvariantFormatter);
}
