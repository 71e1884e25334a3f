/*
 * Checks the arithmetic behind the hash map's table: how a wanted capacity becomes a prime number
 * of buckets, when the table counts as full, how it grows and how far a colliding key jumps.
 */
using CsCheck;
using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public class HashMapParamsTests
{
    [Theory]
    [InlineData(-1, 3, 2)]
    [InlineData(2, 3, 2)]
    [InlineData(3, 5, 4)]
    [InlineData(8, 11, 8)]
    [InlineData(57, 79, 57)]
    [InlineData(92, 127, 91)]
    [InlineData(1000, 1399, 1007)]
    public void Capacity_gives_a_table_size_and_a_load_limit(int capacity, int size, int limit)
    {
        // An int converts to parameters implicitly. At the default load factor of 0.72, a wish for
        // 92 gives 127 buckets and a limit of 91, as 127 * 0.72 is 91.44.
        HashMapParams parms = capacity;

        Assert.Equal((size, limit), (parms.InitialSize, parms.CalcLoadLimit()));
    }

    [Fact]
    public void Inputs_out_of_range_are_brought_into_it()
    {
        Assert.Equal(
            [0.072f, 1, 0.72f], new[] { 0, 7, float.NaN }.Select(factor => new HashMapParams(5, factor).LoadFactor));
        Assert.Equal(Primes.MaxValue, new HashMapParams(int.MaxValue).InitialSize);
        // 1.5 billion doubled would overflow an int, so growth stops at the largest prime.
        Assert.Equal(Primes.MaxValue, HashMapParams.Default.CalcNextSize(1_500_000_001));
        Assert.Equal(193, new HashMap<int, int>(new HashMapParams(50, hashPrime: 0)).Parameters.HashPrime);
    }

    [Fact]
    public void Grow_factor_applies_to_its_own_parameters_only()
    {
        var parms = new HashMapParams(5).WithGrowFactor(1, 23);

        // A factor of 1 keeps the size, and the shared default is unaffected.
        Assert.Equal(23, parms.CalcNextSize(23));
        Assert.Equal(67, HashMapParams.Default.CalcNextSize(23));
        // Fixed parameters can grow again once given a factor: 7 * 4 is 28, and the size chosen is
        // 37.
        Assert.Equal(37, HashMapParams.FixedCapacity(5).WithGrowFactor(4, 7).CalcNextSize(7));
    }

    /// <summary>
    /// The product may overflow and is masked to be non-negative. The jump lies between 1 and size
    /// - 1, so with a prime size the probes reach all buckets; hash 8 in 5 buckets gives 1 + 1544 %
    /// 4 = 1.
    /// </summary>
    [Fact]
    public void Jump_is_exact_for_every_hash_and_size() =>
        Gen.Select(Gen.Int[0, int.MaxValue], Gen.Int[3, Primes.MaxValue]).Sample(
            (hash, size) => HashMapParams.Default.CalcJump(hash, size) == 1 + (hash * 193 & int.MaxValue) % (size - 1),
            iter: 100_000,
            threads: 1);
}
