using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Dunmoral.Obrel;

public partial class HashMap<TKey, TValue>
{
    // Counting anew, rather than subtracting, stays right whatever else happened to the map during the walk.
    private void ProcessChangedBuckets()
    {
        var count = 0;
        foreach (var word in m_Live)
            count += BitOperations.PopCount(word);

        if (count == 0)
            Clear();
        m_Count = count;
    }

    /// <summary>
    /// Walks the buckets from the last to the first, and can remove or replace the entry that it stands on. Dispose
    /// of it: only then do its removals reach the map's count.
    /// </summary>
    public struct Enumerator :
        IEnumerator<(TKey Key, TValue Value)>, IEnumerator<KeyValuePair<TKey, TValue>>, IDictionaryEnumerator
    {
        private HashMap<TKey, TValue>? m_Parent;

        // The table being walked: a rebuild replaces it without changing the version.
        private Bucket[] m_Table;

        // The current entry's key and value as the step found them. Its hash bits aren't needed.
        private Bucket m_Bucket;

        // The current bucket; negative before the first step and after the last.
        private int m_Pos;

        // The word of live bits that the walk has reached, and those of its bits not yet visited.
        private int m_Word;
        private ulong m_Ahead;

        private int m_Count;
        private int m_Version;
        private bool m_HasUnmapped;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Enumerator(HashMap<TKey, TValue> map)
        {
            m_Parent = map;
            m_Table = map.m_Buckets;
            m_Pos = NotFound;
            m_Word = map.m_Live.Length;
            m_Count = map.m_Count;
            m_Version = map.m_Version;
        }

        /// <summary>The entry as the last step found it.</summary>
        public readonly (TKey Key, TValue Value) Current => (m_Bucket.Key, m_Bucket.Value);

        public readonly TKey CurrentKey => m_Bucket.Key;

        public readonly TValue CurrentValue => m_Bucket.Value;

        internal readonly int CurrentIndex => m_Pos;

        readonly KeyValuePair<TKey, TValue> IEnumerator<KeyValuePair<TKey, TValue>>.Current =>
            new(CurrentKey, CurrentValue);

        readonly object IEnumerator.Current => Current;

        readonly object IDictionaryEnumerator.Key => CurrentKey!;

        readonly object? IDictionaryEnumerator.Value => CurrentValue;

        readonly DictionaryEntry IDictionaryEnumerator.Entry => new(CurrentKey!, CurrentValue);

        /// <summary>Fails when the map was changed or rebuilt elsewhere, unless every entry has been seen.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool MoveNext()
        {
            if (m_Count == 0 || m_Parent is null)
                return Finish();

            CheckModified(m_Parent);
            while (m_Ahead == 0)
            {
                if (m_Word == 0)
                    return Finish();
                m_Ahead = m_Parent.m_Live[--m_Word];
            }

            m_Pos = (m_Word << 6) + 63 - BitOperations.TrailingZeroCount(m_Ahead);
            m_Ahead &= m_Ahead - 1;
            ref readonly var bucket = ref m_Table[m_Pos];
            (m_Bucket.Key, m_Bucket.Value) = (bucket.Key, bucket.Value);
            m_Count--;
            return true;
        }

        /// <summary>Removes the current entry; does nothing when there is none, or none any more.</summary>
        public void UnmapCurrent()
        {
            if (CurrentOwner() is not { } map)
                return;

            map.Vacate(m_Pos);
            m_Version = map.m_Version;
            m_HasUnmapped = true;
        }

        /// <summary>Replaces the current entry's value in the map; <see cref="Current"/> keeps the old one.</summary>
        public void RemapCurrent(in TValue value)
        {
            var map = CurrentOwner() ?? throw new InvalidOperationException(
                "HashMap.Enumerator.RemapCurrent(V) cannot be called after disposal.");
            map.Replace(m_Pos, value);
            m_Version = map.m_Version;
        }

        public void Reset()
        {
            var map = m_Parent ?? throw new InvalidOperationException(
                "HashMap.Enumerator.Reset() cannot be called after disposal.");
            Dispose();
            this = new Enumerator(map);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Dispose()
        {
            if (m_HasUnmapped)
                m_Parent?.ProcessChangedBuckets();
            m_Parent = null;
            m_Bucket = default;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private bool Finish()
        {
            m_Count = 0;
            m_Pos = NotFound;
            return false;
        }

        private readonly HashMap<TKey, TValue>? CurrentOwner()
        {
            if (m_Pos < 0 || m_Parent is null)
                return null;

            CheckModified(m_Parent);
            return m_Parent.IsLive(m_Pos) ? m_Parent : null;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private readonly void CheckModified(HashMap<TKey, TValue> map)
        {
            if (map.m_Version != m_Version || map.m_Buckets != m_Table)
                ThrowModified();
        }

        [DoesNotReturn]
        private static void ThrowModified() =>
            throw new InvalidOperationException("HashMap was modified elsewhere while iterating through it.");
    }
}
