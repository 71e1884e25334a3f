using System.Runtime.CompilerServices;
using static System.FormattableString;

namespace Dunmoral.Obrel;

// The buckets and the probing. Every bucket that a key passed on the way to its own carries the collision bit, also
// after it is vacated, so a search ends at the first bucket without one.
public partial class HashMap<TKey, TValue>
{
    private const int NotFound = -1;

    private Bucket[] m_Buckets;

    // One bit for each live bucket. Asking the comparator would not do, as a key can turn none while it is stored,
    // and with the bits a walk skips the free buckets without reading them.
    private ulong[] m_Live;

    // The table size, and one less.
    private Divisor m_Homes;
    private Divisor m_Jumps;

    private int m_LongestChain;

    // A live bucket, the one last found or written; else negative.
    private int m_CachedLookup;

    private IComparator<TValue> ValueComparatorOrDefault => ValueComparator ?? Comparator<TValue>.Default;

    /// <summary>True when the map changed. <paramref name="i"/> is the key's bucket, negative when refused.</summary>
    private bool TryInsert(in TKey? key, in TValue val, bool overwrite, out int i)
    {
        i = NotFound;
        if (IsNone(key) || (m_Count >= m_LoadLimit && !TryGrow()))
            return false;

        var hash31 = Hash31(key);
        i = FindOrReserve(key, hash31);
        if (i < 0)
        {
            m_CachedLookup = i = ~i;
            Occupy(i, key, val, hash31);
            return true;
        }

        if (!overwrite || AreSame(val, m_Buckets[i].Value))
            return false;

        m_Buckets[i].Key = key;
        Replace(i, val);
        m_CachedLookup = i;
        return true;
    }

    /// <summary>The key's bucket; negative when it is absent.</summary>
    private int FindBucket(in TKey? key)
    {
        if (m_Count == 0 || IsNone(key))
            return NotFound;
        if (m_CachedLookup >= 0 && IsRepeat(key, m_Buckets[m_CachedLookup].Key))
            return m_CachedLookup;

        return m_CachedLookup = Probe(key, Hash31(key));
    }

    private int FindValue(in TValue value)
    {
        var comparator = ValueComparatorOrDefault;
        for (var i = 0; i < m_Buckets.Length; i++)
        {
            if (IsLive(i) && comparator.Equals(m_Buckets[i].Value, value))
                return i;
        }

        return NotFound;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Probe(in TKey key, int hash31)
    {
        var i = m_Homes.Remainder(hash31);
        if (Holds(i, key, hash31))
            return i;
        if (!m_Buckets[i].WasPassed)
            return NotFound;

        var jump = m_Params.CalcJump(hash31, m_Jumps);
        for (var jumpsLeft = m_LongestChain; jumpsLeft > 0 && m_Buckets[i].WasPassed; jumpsLeft--)
        {
            i = Advance(i, jump, m_Buckets.Length);
            if (Holds(i, key, hash31))
                return i;
        }

        return NotFound;
    }

    // A free bucket's hash bits are 0, and so may a key's be.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Holds(int i, in TKey key, int hash31) =>
        m_Buckets[i].Hash31 == hash31 && (hash31 != 0 || IsLive(i)) && AreEqual(key, m_Buckets[i].Key);

    /// <summary>The key's bucket, or the complement of the free one that it should take.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int FindOrReserve(in TKey key, int hash31)
    {
        var i = Approach(key, hash31);

        // Behind a vacated bucket the key may still be present.
        return i < 0 && m_Buckets[~i].WasPassed && FindBucket(key) is >= 0 and var behind ? behind : i;
    }

    /// <summary>
    /// Follows the key's way, marking the buckets that it passes, to its own bucket or to the first free one, whose
    /// complement it gives.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Approach(in TKey key, int hash31)
    {
        var i = m_Homes.Remainder(hash31);
        if (!IsLive(i))
            return ~i;

        var jump = m_Params.CalcJump(hash31, m_Jumps);
        for (var jumps = 1; !Holds(i, key, hash31); jumps++)
        {
            m_Buckets[i].MarkPassed();
            i = Advance(i, jump, m_Buckets.Length);
            if (!IsLive(i))
            {
                m_LongestChain = Math.Max(m_LongestChain, jumps);
                return ~i;
            }

            if (jumps == m_Buckets.Length)
                throw NoFreeBucket(key, hash31, jumps);
        }

        return i;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Occupy(int i, in TKey key, in TValue val, int hash31)
    {
        m_Live[i >> 6] |= LiveBit(i);
        m_Count++;
        m_Version++;
        m_Buckets[i].Fill(key, val, hash31);
    }

    private void Replace(int i, in TValue val)
    {
        m_Buckets[i].Value = val;
        m_Version++;
    }

    private void UnmapAt(int i)
    {
        Vacate(i);
        m_Count--;
    }

    /// <summary>Frees a bucket, leaving the count as it is.</summary>
    private void Vacate(int i)
    {
        m_Buckets[i].Smear();
        m_Live[i >> 6] &= ~LiveBit(i);
        m_CachedLookup = NotFound;
        m_Version++;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsLive(int i) => (m_Live[i >> 6] & LiveBit(i)) != 0;

    // A word's highest bucket has its lowest bit, which is the cheapest to take off during a downward walk.
    private static ulong LiveBit(int i) => 1UL << ~i;

    // Free of branches, since whether it wraps cannot be predicted, and of overflow in the largest tables.
    private static int Advance(int i, int jump, int size)
    {
        i += jump - size;
        return i + (size & (i >> 31));
    }

    private bool AreSame(in TValue a, in TValue b) => ValueComparator?.Equals(a, b) ?? false;

    private static UnanticipatedException NoFreeBucket(TKey key, int hash31, int jumps) => new(Invariant(
        $"HashMap.TryInsert: Too many consecutive collisions! hash31={hash31}, jumps={jumps}, key={key}"));

    private struct Bucket
    {
        private const int CollisionBit = int.MinValue;

        public int DirtyHash;
        public TKey Key;
        public TValue Value;

        public readonly int Hash31 => DirtyHash & ~CollisionBit;

        public readonly bool WasPassed => DirtyHash < 0;

        public void MarkPassed() => DirtyHash |= CollisionBit;

        public void Fill(in TKey key, in TValue value, int hash31)
        {
            DirtyHash |= hash31;
            Key = key;
            Value = value;
        }

        /// <summary>Vacates the bucket, keeping only its collision bit.</summary>
        public void Smear() => this = new Bucket { DirtyHash = DirtyHash & CollisionBit };
    }
}
