/*
 * Pins down edge cases of the bit, integer, float, random and hash helpers. Most checks are pure
 * calculations; those that replace the random source or the culture run inside Launch.Run.
 */
using System.Globalization;
using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public class NumberHelperTests
{
    /// <summary>
    /// Bits 40 and 63 are lost or misread if a helper goes through a 32-bit or signed conversion.
    /// </summary>
    [Flags]
    private enum Wide : ulong { None = 0, Low = 1, High = 1UL << 40, Top = 1UL << 63 }

    [Fact]
    public void Lowest_bit_is_found_within_the_width_of_its_type()
    {
        Assert.Equal((3, 31, 63, 7), (8.CTZ(), 0x80000000.CTZ(), long.MinValue.CTZ(), sbyte.MinValue.CTZ()));
        // Zero has no lowest bit, so the answer is the width of the type.
        Assert.Equal((8, 16, 32, 64), (((byte)0).CTZ(), ((short)0).CTZ(), 0.CTZ(), 0UL.CTZ()));
        // 12 is binary 1100: LSB isolates 4, and LSBye removes it, leaving 8.
        Assert.Equal((4u, 8), (12u.LSB(), 12.LSBye()));
    }

    [Fact]
    public void Flags_reach_every_bit_and_are_present_only_in_full()
    {
        var bits = 0L;
        bits.SetFlag(Wide.High | Wide.Top);
        // Setting a set bit again must change nothing, and likewise for clearing below.
        bits.SetFlag(Wide.High);
        bits.ToggleFlag(Wide.Low);
        Assert.Equal(long.MinValue | 1L << 40 | 1, bits);

        bits.ClearFlag(Wide.Top);
        bits.ClearFlag(Wide.Top);
        bits.ToggleFlag(Wide.Low);
        Assert.Equal(1L << 40, bits);
        // None is always present, while a combination counts only if all its bits are set.
        Assert.True(bits.HasFlag(Wide.None) && bits.HasFlag(Wide.High) && !bits.HasFlag(Wide.High | Wide.Low));
        Assert.Equal((2, 4), (6.Mask(FileShare.ReadWrite), 6.Mask((byte)12)));
    }

    [Fact]
    public void Random_index_stays_below_the_size_when_the_draw_is_exactly_one() => Launch.Run(_ =>
    {
        SharedRandom.Source = new HighestDraw();

        Assert.Equal(1, SharedRandom.Value);
        // The largest draw gives the last index, and a size of 0 gives 0 although no index exists.
        Assert.Equal([0, 0, 4, 39, 999_999], new[] { 0, 1, 5, 40, 1_000_000 }.Select(Integers.RandomIndex));
    });

    [Fact]
    public void Integer_helpers_hold_at_their_edges()
    {
        // Counts the digits of the highest index, not of the size: 10 items end at 9 and need one
        // digit, 11 end at 10 and need two.
        Assert.Equal([1, 1, 2, 2, 3, 4], new[] { -5, 10, 11, 100, 101, 1001 }.Select(Integers.CalcDigits));
        Assert.Equal([1, 1, 4, 1073217534], new[] { 0, 3, -9, int.MinValue }.Select(Integers.CalcExtent));
        // An empty range gives -1, a negative index is returned unchanged, and 9 is held at the
        // last index, 3.
        Assert.Equal((-1, -2, 3), (5.ClampIndex(0), (-2).ClampIndex(4), 9.ClampIndex(4)));
        Assert.Equal((3, 7, 10), ((-1).WrapIndex(4), 7.WrapIndex(0), 5.Clamp(10, 0)));
        Assert.Equal(("[{0,3}]", "#FFFFFFFF"), (Integers.MakeIndexPreformattedString(1000), (-1).ToHexString("#")));
        // The gap between the two extremes does not fit an int, so a wrapped subtraction could
        // make them look close.
        Assert.True(105.IsRelatively(100, 0.05f) && !int.MinValue.IsRelatively(int.MaxValue, 0.05f));
    }

    [Fact]
    public void Cast_ignores_the_culture() => Launch.Run(_ =>
    {
        // With the point as group separator, this culture would read 1.5 as 15.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(1.5f, Integers.Cast<float>("1.5"));
    });

    [Fact]
    public void Float_helpers_apply_their_tolerance_and_tame_the_extremes()
    {
        // Values within the tolerance of 0 or 1 snap to it. With reversed bounds the first one
        // wins, giving 5 only if it were lower.
        Assert.Equal((0, 1, 5), (0.0000005f.Clamp01(), 0.9999995f.Clamp01(), 5f.Clamp(10, 0)));
        Assert.Equal((0, 0, -1), (0.0000005f.Sign(), float.NaN.Sign(), (-0.0000005f).SignNoZero()));
        Assert.Equal((3, -3, 2), (2.5f.Rounded(), (-2.5f).Rounded(), 2.4f.Rounded()));
        Assert.Equal((-5, 5), (float.NegativeInfinity.MakeFinite(5), float.NaN.MakeFinite(5)));
        Assert.True(float.MinValue.ClampSquarable() is < -1e19f and var clamped && clamped.IsSquarable());
        // The loop peaks halfway, at 4. Smooth step at 0.25 is 3 × 0.0625 − 2 × 0.015625 =
        // 0.15625.
        Assert.Equal((4, 0.15625f), (Floats.SinusoidalLoop(2, 4, 0.5f), Floats.SmoothStepParameter(0.25f)));
        Assert.Equal(0.2, Floats.InverseSinusoidalParameter(Floats.SinusoidalParameter(0.2f)), 5);
    }

    [Fact]
    public void Hashes_fold_from_the_left()
    {
        // Mixing rotates the first hash left by 5, adds it and XORs the second: 1 gives 32 + 1.
        // The top bit returns as 0x10, which a plain product with 33 would lose.
        Assert.Equal((33, 0x80000010), (Hashing.MixHashes(1, 0), Hashing.MixHashes(0x80000000, 0)));
        Assert.Equal(33 ^ 2, Hashing.HashInt64(2L << 32 | 1));
        // Null counts as 0 but still takes a mixing step, so its position affects the hash.
        Assert.Equal((33 ^ 2) * 33 * 33 ^ 4, Hashing.MakeHash(1, 2, null, 4));
    }

    private sealed class HighestDraw : Random
    {
        /// <summary>
        /// The largest value Next may return, which drives SharedRandom to its upper end.
        /// </summary>
        public override int Next(int maxValue) => maxValue - 1;
    }
}
