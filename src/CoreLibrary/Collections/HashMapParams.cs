namespace Dunmoral.Obrel;

/// <summary>How large a hash map's table starts, when and how far it grows, and how far a probe jumps.</summary>
public struct HashMapParams
{
    private const int USERCAPACITY_DEFAULT = 5;
    private const int HASHPRIME_DEFAULT = Hashing.DefaultHashPrime;
    private const float LOADFACTOR_DEFAULT = 0.72f;
    private const float LOADFACTOR_MIN = 0.072f;
    private const float LOADFACTOR_MAX = 1;
    private const float GROWFACTOR_MIN = 1.05f;

    private static readonly Curve GROWTHCURVE_DEFAULT = new(new CurveKey(0, 2));

    /// <summary>Room for 5 entries in 7 buckets, growing by a factor of 2.</summary>
    public static readonly HashMapParams Default = new(Policies.Default);

    /// <summary>The number of buckets, which must be a prime of at least 3.</summary>
    public int InitialSize;

    /// <summary>The share of the buckets that may be taken before the table grows.</summary>
    public float LoadFactor;

    public int HashPrime;

    /// <summary>Only recorded: a map always probes by double hashing.</summary>
    public Policies Policy;

    private Curve? m_GrowthCurve;

    public HashMapParams(
        int initialCapacity,
        float loadFactor = LOADFACTOR_DEFAULT,
        bool isFixed = false,
        int hashPrime = HASHPRIME_DEFAULT,
        Policies policy = Policies.Default)
    {
        LoadFactor = loadFactor.NoNaN(LOADFACTOR_DEFAULT).Clamp(LOADFACTOR_MIN, LOADFACTOR_MAX);
        HashPrime = Primes.NearestTo(hashPrime & int.MaxValue);
        InitialSize = CalcInternalSize(initialCapacity);
        Policy = policy;
        m_GrowthCurve = isFixed ? null : GROWTHCURVE_DEFAULT;
    }

    public HashMapParams(Policies policies) : this(USERCAPACITY_DEFAULT, policy: policies)
    {
    }

    /// <summary>Ways to resolve collisions. Those with the <see cref="NotImplemented"/> bit are names only.</summary>
    public enum Policies
    {
        HashProbing = 1,
        Default = HashProbing,
        NotImplemented = 1 << 31,
        LinearProbing = NotImplemented | 1 << 1,
        QuadraticProbing = NotImplemented | 1 << 2,
        RobinHoodHashing = NotImplemented | 1 << 3,
        HopscotchHashing = NotImplemented | 1 << 4,
        CuckooHashing = NotImplemented | 1 << 5,
        SeparateChaining = NotImplemented | 1 << 6,
        ParallelChaining = NotImplemented | 1 << 7,
    }

    public readonly bool IsFixedSize => m_GrowthCurve is null;

    public static implicit operator HashMapParams(int capacity) => new(capacity);

    public static HashMapParams FixedCapacity(int userCapacity, float loadFactor = LOADFACTOR_DEFAULT) =>
        new(userCapacity, loadFactor, isFixed: true);

    /// <summary>Whether a map can be built from these; if not, as when zeroed, it takes the default ones.</summary>
    public readonly bool Check() => InitialSize > 0 && HashPrime > 3;

    /// <summary>The number of entries that a table of this many buckets takes.</summary>
    public readonly int CalcLoadLimit(int internalSize) => (int)(LoadFactor * internalSize + 0.5f);

    public readonly int CalcLoadLimit() => CalcLoadLimit(InitialSize);

    /// <summary>The table size for this many entries. Rounding can leave its load limit just short of them.</summary>
    public readonly int CalcInternalSize(int loadLimit) =>
        Primes.NextHashableSize((int)(loadLimit / LoadFactor), HashPrime);

    /// <summary>
    /// The table size whose load limit takes this many entries: for some counts, such as 92, that is one step beyond
    /// <see cref="CalcInternalSize"/>.
    /// </summary>
    internal readonly int CalcSizeToHold(int loadLimit)
    {
        var size = CalcInternalSize(loadLimit);
        return CalcLoadLimit(size) < loadLimit ? Primes.NextHashableSize(size, HashPrime, incr: 1) : size;
    }

    /// <summary>Makes the table size for this many entries the initial size, and returns it.</summary>
    public int StoreLoadLimit(int loadLimit) => InitialSize = CalcInternalSize(loadLimit);

    public void ResetInitialSize() => StoreLoadLimit(USERCAPACITY_DEFAULT);

    /// <summary>A key's probe step, from 1 to below the size; as that is prime, it reaches every bucket.</summary>
    public readonly int CalcJump(int hash31, int size) => CalcJump(hash31, new Divisor(size - 1));

    internal readonly int CalcJump(int hash31, in Divisor sizeLessOne) =>
        1 + sizeLessOne.Remainder((hash31 * HashPrime) & int.MaxValue);

    /// <summary>The size to grow to; <paramref name="prevSize"/> when the table must not grow.</summary>
    public readonly int CalcNextSize(int prevSize, int maxSize = Primes.MaxValue)
    {
        if (m_GrowthCurve?.Evaluate(prevSize) is not (>= GROWFACTOR_MIN and var factor))
            return prevSize;

        return (int)(maxSize / factor) < prevSize
            ? maxSize
            : Primes.NextHashableSize((int)(factor * prevSize), HashPrime, incr: 1);
    }

    /// <summary>Sets the grow factor by table size, or with null a fixed size, and returns a copy.</summary>
    public HashMapParams WithGrowthCurve(Curve? curve)
    {
        m_GrowthCurve = curve;
        return this;
    }

    /// <summary>Adds a key to a copy of the growth curve, which other maps may share, and returns a copy.</summary>
    public HashMapParams WithGrowFactor(float factor, int atSize)
    {
        var curve = new Curve(m_GrowthCurve?.Keys.Where(key => key.Position != atSize) ?? []);
        curve.AddKey(atSize, factor);
        return WithGrowthCurve(curve);
    }
}
