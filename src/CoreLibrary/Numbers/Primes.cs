namespace Dunmoral.Obrel;

/// <summary>Prime tests and searches, and the prime sizes of hash tables.</summary>
public static class Primes
{
    public const int MinValue = 3;

    /// <summary>The prime at which the 32-bit searches stop.</summary>
    public const int MaxValue = Integers.MaxArraySize;

    /// <summary>The last of <see cref="HashableSizes"/>.</summary>
    public const int MaxSizePrime = 12633961;

    /// <summary>The prime at which the 64-bit search stops.</summary>
    public const long MaxLongValue = 4611686018427387847;

    public const ulong MaxUnsignedLongValue = 9223372036854775783;

    private static readonly int[] s_1p15xHash193Sizes =
    [
        5, 7, 11, 17, 23, 29, 37, 43, 53, 67,
        79, 97, 127, 149, 173, 199, 233, 271, 317, 367,
        431, 499, 577, 673, 787, 907, 1049, 1213, 1399, 1613,
        1861, 2143, 2467, 2843, 3271, 3767, 4337, 4993, 5743, 6607,
        7603, 8747, 10061, 11579, 13327, 15329, 17657, 20323, 23371, 26879,
        30911, 35569, 40927, 47087, 54151, 62297, 71647, 82421, 94789, 109013,
        125371, 144203, 165857, 190753, 219371, 252283, 290137, 333667, 383723, 441307,
        507503, 583631, 671189, 771877, 887659, 1020821, 1173947, 1350047, 1552561, 1785457,
        2053291, 2361323, 2715523, 3122851, 3591281, 4129981, 4749497, 5461931, 6281237, 7223443,
        8307001, 9553057, 10986049, MaxSizePrime,
    ];

    /// <summary>Ascending primes about 15 % apart, none of them one more than a multiple of 193.</summary>
    public static IReadOnlyList<int> HashableSizes { get; } = Array.AsReadOnly(s_1p15xHash193Sizes);

    /// <summary>
    /// The first table size from <paramref name="current"/> on, or <paramref name="incr"/> sizes later, that suits
    /// the hash prime. Beyond the listed sizes it is searched for.
    /// </summary>
    public static int NextHashableSize(int current, int hashprime = Hashing.DefaultHashPrime, int incr = 0)
    {
        if (current is < MinValue or >= MaxValue)
            return current.Clamp(MinValue, MaxValue);

        ReadOnlySpan<int> sizes = s_1p15xHash193Sizes;
        var index = sizes.BinarySearch(current);
        for (index = (index < 0 ? ~index : index) + incr; index < sizes.Length; index++)
        {
            current = sizes[index];
            if (Suits(current, hashprime))
                return current;
        }

        return Next(current + incr, hashprime);
    }

    /// <summary>The next prime, at least 2 above <paramref name="current"/>, that suits the hash prime.</summary>
    public static int Next(int current, int hashprime)
    {
        if (current < MinValue)
            return MinValue;

        // No odd prime suits 1 or 2, which would take a billion steps to find out.
        if (current >= MaxValue || hashprime is 1 or 2)
            return MaxValue;

        var candidate = (current | 1) + 2;
        while (candidate < MaxValue && !(Suits(candidate, hashprime) && IsPrime(candidate)))
            candidate += 2;
        return candidate.AtMost(MaxValue);
    }

    /// <summary>The next prime at least 2 above <paramref name="current"/>.</summary>
    public static long Next(long current)
    {
        if (current is < MinValue or > MaxLongValue)
            return Math.Clamp(current, MinValue, MaxLongValue);

        var candidate = (current | 1) + 2;
        while (!IsPrime(candidate))
            candidate += 2;
        return candidate;
    }

    /// <summary>The prime nearest to the first odd number from a value on; of two, the larger.</summary>
    public static int NearestTo(int value)
    {
        if (value < MinValue)
            return 2;

        var candidate = value | 1;
        for (var step = 2; !IsPrime(candidate); step = step > 0 ? -step - 2 : -step + 2)
        {
            candidate += step;
            if (candidate >= MaxValue)
                return MaxValue;
        }

        return candidate;
    }

    /// <summary>The prime nearest to a random number in a range; it may lie just outside the range.</summary>
    public static int GetRandom(int min, int max) => NearestTo(SharedRandom.Range(min, max));

    public static bool IsPrime(int value) => IsPrime((long)value);

    public static bool IsPrime(long value)
    {
        if (value < MinValue || value.IsEven())
            return value == 2;

        var root = (long)Math.Sqrt(value);
        for (long divisor = 3; divisor <= root; divisor += 2)
        {
            if (value % divisor == 0)
                return false;
        }

        return true;
    }

    // Jumps are taken modulo size - 1. Were that a multiple of the hash prime, few different jumps would come out.
    private static bool Suits(int size, int hashprime) => hashprime == 0 || (size - 1) % hashprime != 0;
}
