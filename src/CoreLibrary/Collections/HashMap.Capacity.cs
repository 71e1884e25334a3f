using System.Diagnostics.CodeAnalysis;

namespace Dunmoral.Obrel;

// Growing and rebuilding the table. None of it changes the version, but it does end any open walk.
public partial class HashMap<TKey, TValue>
{
    private int m_LoadLimit;

    /// <summary>Makes room for this many entries in all; false only for a fixed size that is too small.</summary>
    public bool EnsureCapacity(int loadLimit)
    {
        if (IsFixedSize || m_LoadLimit >= loadLimit)
            return m_LoadLimit >= loadLimit;

        // For some counts, such as 92, rounding gives a table that takes one entry too few.
        m_Params.StoreLoadLimit(loadLimit);
        if (m_Params.CalcLoadLimit() < loadLimit)
            m_Params.InitialSize = Primes.NextHashableSize(m_Params.InitialSize, m_Params.HashPrime, incr: 1);

        Rehash(m_Params.InitialSize);
        return m_LoadLimit >= loadLimit;
    }

    /// <summary>Rebuilds at the smallest size for the entries, at least that for five.</summary>
    public void ResetCapacity()
    {
        m_Params.ResetInitialSize();
        if (m_Count > 0)
            Rehash(m_Count > m_Params.CalcLoadLimit() ? m_Params.CalcInternalSize(m_Count) : m_Params.InitialSize);
        else if (m_Buckets.Length == m_Params.InitialSize)
            Clear();
        else
            Allocate(m_Params.InitialSize);
    }

    /// <inheritdoc cref="ResetCapacity"/>
    public void TrimExcess() => ResetCapacity();

    /// <summary>Rebuilds at the same size, which shortens the searches that removals have left long.</summary>
    public void Rehash() => Rehash(m_Buckets.Length);

    private bool TryGrow()
    {
        var newSize = m_Params.CalcNextSize(m_Buckets.Length);
        if (newSize > m_Buckets.Length)
            Rehash(newSize);
        return m_Count < m_LoadLimit;
    }

    private void Rehash(int newSize)
    {
        if (IsFixedSize && newSize != m_Buckets.Length)
        {
            return;
        }

        var (buckets, live) = (m_Buckets, m_Live);
        Allocate(newSize);
        for (var i = 0; i < buckets.Length; i++)
        {
            if ((live[i >> 6] & LiveBit(i)) == 0)
                continue;

            ref var bucket = ref buckets[i];
            Place(bucket.Key, bucket.Value, bucket.Hash31);
            m_Count++;
        }
    }

    [MemberNotNull(nameof(m_Buckets), nameof(m_Live))]
    private void Allocate(int size)
    {
        (m_Buckets, m_Live) = (new Bucket[size], new ulong[(size + 63) >> 6]);
        m_Count = 0;
        m_LoadLimit = m_Params.CalcLoadLimit(size);
        m_LongestChain = 0;
        m_CachedLookup = NotFound;
    }
}
