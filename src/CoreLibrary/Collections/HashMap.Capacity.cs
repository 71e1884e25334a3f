using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using static System.FormattableString;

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

        Rehash(m_Params.InitialSize = m_Params.CalcSizeToHold(loadLimit));
        return m_LoadLimit >= loadLimit;
    }

    /// <summary>Rebuilds at the smallest size for the entries, at least that for five.</summary>
    public void ResetCapacity()
    {
        m_Params.ResetInitialSize();
        if (m_Count > 0)
            Rehash(m_Count > m_Params.CalcLoadLimit() ? m_Params.CalcSizeToHold(m_Count) : m_Params.InitialSize);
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
            Murmur.ErrorOnce(Invariant(
                $"Oh no! A fixed HashMap is trying to change its size! oldSize={m_Buckets.Length},newSize={newSize}"));
            return;
        }

        var (oldBuckets, oldLive) = (m_Buckets, m_Live);
        Allocate(newSize);
        PlaceAll(oldBuckets, oldLive);
    }

    // In ascending order, which decides the new layout. The keys differ, so none is hashed or compared.
    private void PlaceAll(Bucket[] oldBuckets, ulong[] oldLive)
    {
        var (buckets, live, longestChain) = (m_Buckets, m_Live, 0);
        for (var word = 0; word < oldLive.Length; word++)
        {
            m_Count += BitOperations.PopCount(oldLive[word]);
            for (var bits = oldLive[word]; bits != 0;)
            {
                var from = (word << 6) + BitOperations.LeadingZeroCount(bits);
                bits ^= LiveBit(from);
                ref var entry = ref oldBuckets[from];
                var (hash31, jumps) = (entry.Hash31, 0);
                var i = m_Homes.Remainder(hash31);
                for (; (live[i >> 6] & LiveBit(i)) != 0; jumps++)
                {
                    buckets[i].MarkPassed();
                    i = Advance(i, m_Params.CalcJump(hash31, m_Jumps), buckets.Length);
                }

                longestChain = Math.Max(longestChain, jumps);
                live[i >> 6] |= LiveBit(i);
                buckets[i].Fill(entry.Key, entry.Value, hash31);
            }
        }

        m_LongestChain = longestChain;
    }

    [MemberNotNull(nameof(m_Buckets), nameof(m_Live))]
    private void Allocate(int size)
    {
        (m_Homes, m_Jumps) = (new Divisor(size), new Divisor(size - 1));
        (m_Buckets, m_Live) = (new Bucket[size], new ulong[(size + 63) >> 6]);
        m_Count = 0;
        m_LoadLimit = m_Params.CalcLoadLimit(size);
        m_LongestChain = 0;
        m_CachedLookup = NotFound;
    }
}
