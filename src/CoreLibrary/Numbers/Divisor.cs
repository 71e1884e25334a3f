using System.Runtime.CompilerServices;

namespace Dunmoral.Obrel;

/// <summary>A positive number prepared so that remainders by it take two multiplications and no division.</summary>
internal readonly struct Divisor(int value)
{
    // The reciprocal as a 64-bit fraction, rounded up.
    private readonly ulong _reciprocal = ulong.MaxValue / (uint)value + 1;

    /// <summary>Exact for every dividend that is not negative.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Remainder(int dividend)
    {
        // The product wraps to the fractional part of the quotient. Its upper half, rounded up, is precise enough.
        var fraction = _reciprocal * (uint)dividend;
        return (int)((((fraction >> 32) + 1) * (uint)value) >> 32);
    }
}
