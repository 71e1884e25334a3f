using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public class PrimesTests
{
    [Fact]
    public void Prime_test_knows_small_numbers_squares_and_the_caps()
    {
        Assert.Equal([2, 3, 5, 7, 11, 13, 17, 19, 23, 29], Enumerable.Range(-5, 36).Where(Primes.IsPrime));
        Assert.True(Primes.IsPrime(Primes.MaxValue) && 4294967291u.IsPrime());
        Assert.False(Primes.IsPrime(65537L * 65537));
    }

    [Fact]
    public void Table_sizes_are_rising_primes_that_suit_the_hash_prime()
    {
        var sizes = Primes.HashableSizes;

        Assert.Equal(94, sizes.Count);
        Assert.All(sizes, size => Assert.True(size.IsPrime() && (size - 1) % 193 != 0));
        Assert.All(sizes.Zip(sizes.Skip(1)), pair => Assert.InRange((double)pair.Second / pair.First, 1.1499, 1.5715));
    }

    [Theory]
    [InlineData(2, 193, 1, 3)]
    [InlineData(5, 193, 0, 5)]
    [InlineData(6, 193, 1, 11)]
    [InlineData(8, 5, 0, 17)]
    [InlineData(Primes.MaxSizePrime, 193, 1, 12633977)]
    [InlineData(Primes.MaxValue - 1, 193, 0, Primes.MaxValue)]
    public void Size_is_the_next_one_that_suits(int wanted, int hashPrime, int steps, int size) =>
        Assert.Equal(size, Primes.NextHashableSize(wanted, hashPrime, steps));

    [Fact]
    public void Searches_start_from_an_odd_number()
    {
        Assert.Equal([2, 5, 11, 23, 113, 193], new[] { 0, 4, 8, 25, 119, 193 }.Select(Primes.NearestTo));
        Assert.Equal((13, 13, 17), (Primes.Next(10, 0), Primes.Next(11, 0), Primes.Next(11, 3)));
        Assert.Equal((4294967311, Primes.MaxLongValue), (Primes.Next(1L << 32), Primes.Next(long.MaxValue)));
    }
}
