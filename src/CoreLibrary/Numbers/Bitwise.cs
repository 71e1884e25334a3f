using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Dunmoral.Obrel;

/// <summary>The lowest set bit of integers of any width, and enumeration flags held in them.</summary>
public static class Bitwise
{
    /// <summary>The number of trailing zero bits: the width of the type when no bit is set.</summary>
    public static int CTZ<T>(this T bits) where T : IBinaryInteger<T> =>
        int.CreateTruncating(T.TrailingZeroCount(bits));

    /// <summary>The lowest set bit alone.</summary>
    public static T LSB<T>(this T bits) where T : IBinaryInteger<T> => bits & -bits;

    /// <summary>The bits without the lowest set one.</summary>
    public static T LSBye<T>(this T bits) where T : IBinaryInteger<T> => bits & (bits - T.One);

    /// <summary>1 for zero, else 0.</summary>
    public static int NOT<T>(this T self) where T : IBinaryInteger<T> => T.IsZero(self) ? 1 : 0;

    /// <summary>Whether every bit of the flag is set; a zero flag always is.</summary>
    public static bool HasFlag<T, TFlag>(this T self, TFlag flag)
        where T : struct, IBinaryInteger<T> where TFlag : IConvertible => T.IsZero(Mask(~self, flag));

    public static T Mask<T, TFlag>(this T self, TFlag mask)
        where T : struct, IBinaryInteger<T> where TFlag : IConvertible => self & T.CreateTruncating(BitsOf(mask));

    public static void SetFlag<T, TFlag>(this ref T self, TFlag flag, bool set = true)
        where T : struct, IBinaryInteger<T> where TFlag : IConvertible => self ^= Mask(set ? ~self : self, flag);

    public static void ClearFlag<T, TFlag>(this ref T self, TFlag flag)
        where T : struct, IBinaryInteger<T> where TFlag : IConvertible => SetFlag(ref self, flag, set: false);

    public static void ToggleFlag<T, TFlag>(this ref T self, TFlag flag)
        where T : struct, IBinaryInteger<T> where TFlag : IConvertible => self ^= T.CreateTruncating(BitsOf(flag));

    // Converting an enumeration would box it, and would overflow on the top bit of an unsigned one.
    private static long BitsOf<TFlag>(TFlag flag) where TFlag : IConvertible => Type.GetTypeCode(typeof(TFlag)) switch
    {
        TypeCode.Int32 => Unsafe.As<TFlag, int>(ref flag),
        TypeCode.UInt32 => Unsafe.As<TFlag, uint>(ref flag),
        TypeCode.Int64 or TypeCode.UInt64 => Unsafe.As<TFlag, long>(ref flag),
        _ => flag.ToInt64(CultureInfo.InvariantCulture),
    };
}
