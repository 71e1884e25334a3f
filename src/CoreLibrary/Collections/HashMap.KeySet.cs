using System.Collections;

namespace Dunmoral.Obrel;

public partial class HashMap<TKey, TValue>
{
    /// <summary>A live view of a map's keys as a set, read-only until <see cref="MakeWriteProxy"/>.</summary>
    public sealed class KeySet : ISet<TKey>, IReadOnlyCollection<TKey>, ICollection, IUseComparator<TKey>
    {
        private readonly HashMap<TKey, TValue> m_Parent;

        internal KeySet(HashMap<TKey, TValue> parent) => m_Parent = parent;

        public int Count => m_Parent.Count;

        public bool IsReadOnly { get; private set; } = true;

        public bool IsSynchronized => m_Parent.IsSynchronized;

        public object SyncRoot => m_Parent.SyncRoot;

        public IComparator<TKey> Comparator => m_Parent.KeyComparator;

        /// <summary>Lets this one view change the map, for good. Keys added through it get the default value.</summary>
        public ISet<TKey> MakeWriteProxy()
        {
            IsReadOnly = false;
            return this;
        }

        public bool Contains(TKey item) => m_Parent.ContainsKey(item);

        /// <summary>Copies as many keys as fit.</summary>
        public void CopyTo(TKey[] array, int arrayIndex) => CopyView(this, array, arrayIndex);

        public IEnumerator<TKey> GetEnumerator()
        {
            foreach (var (key, _) in m_Parent)
                yield return key;
        }

        public bool Add(TKey item) => Writable().Map(item, default!);

        public bool Remove(TKey item) => Writable().Unmap(item);

        public void Clear() => Writable().Clear();

        public void UnionWith(IEnumerable<TKey> other)
        {
            if (IsViewOf(Writable(), other))
                return;

            foreach (var item in other)
                Add(item);
        }

        public void ExceptWith(IEnumerable<TKey> other)
        {
            if (IsViewOf(Writable(), other) || Count == 0)
            {
                Clear();
                return;
            }

            foreach (var item in other)
                Remove(item);
        }

        /// <summary>A collection decides by its own equality which keys it holds.</summary>
        public void IntersectWith(IEnumerable<TKey> other)
        {
            if (Writable().Count == 0)
                return;

            var kept = other as ICollection<TKey> ?? new HashSet<TKey>(other, Comparator);
            if (kept.Count == 0)
                Clear();
            else
                m_Parent.UnmapWhere(kept, static (kept, key, _) => !kept.Contains(key));
        }

        /// <summary>Toggles each key once, however often the other names it.</summary>
        public void SymmetricExceptWith(IEnumerable<TKey> other)
        {
            if (IsViewOf(Writable(), other))
            {
                Clear();
                return;
            }

            if (Count == 0)
            {
                UnionWith(other);
                return;
            }

            foreach (var item in AsPeer(other) ?? new HashSet<TKey>(other, Comparator))
            {
                if (!Remove(item))
                    Add(item);
            }
        }

        public bool IsSubsetOf(IEnumerable<TKey> other)
        {
            if (Count == 0)
                return true;
            if (other is ICollection<TKey> collection && collection.Count < Count)
                return false;

            return AsPeer(other) is { } peer
                ? this.All(peer.Contains)
                : CountUniqueAndUnfoundKeys(other, scUnfound: false).Found == Count;
        }

        public bool IsProperSubsetOf(IEnumerable<TKey> other)
        {
            if (other is ICollection<TKey> collection && collection.Count <= Count)
                return false;
            if (AsPeer(other) is { } peer)
                return this.All(peer.Contains);

            var (found, unfound) = CountUniqueAndUnfoundKeys(other, scUnfound: Count == 0);
            return found == Count && unfound > 0;
        }

        public bool IsSupersetOf(IEnumerable<TKey> other) => !(AsPeer(other)?.Count > Count) && other.All(Contains);

        public bool IsProperSupersetOf(IEnumerable<TKey> other)
        {
            if (Count == 0)
                return false;
            if (AsPeer(other) is { } peer)
                return peer.Count < Count && peer.All(Contains);

            var (found, unfound) = CountUniqueAndUnfoundKeys(other, scUnfound: true);
            return found < Count && unfound == 0;
        }

        /// <summary>A view overlaps itself even when it is empty.</summary>
        public bool Overlaps(IEnumerable<TKey> other) => other == this || (Count > 0 && other.Any(Contains));

        /// <summary>The keys of a map with another comparator are never the same set.</summary>
        public bool SetEquals(IEnumerable<TKey> other)
        {
            if (other is IUseComparator<TKey>)
                return AsPeer(other)?.Count == Count && other.All(Contains);

            return CountUniqueAndUnfoundKeys(other, scUnfound: true) == (Count, 0);
        }

        void ICollection<TKey>.Add(TKey item) => Add(item);

        void ICollection.CopyTo(Array array, int index) => CopyView(this, array, index);

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        private static bool IsViewOf(HashMap<TKey, TValue> map, IEnumerable<TKey> keys) =>
            keys is KeySet view && view.m_Parent == map;

        private HashMap<TKey, TValue> Writable() =>
            IsReadOnly ? throw new NotSupportedException("KeySet is read only.") : m_Parent;

        /// <summary>The other as a set under the same comparator, whose count and membership can be trusted.</summary>
        private ICollection<TKey>? AsPeer(IEnumerable<TKey> other) =>
            other is IUseComparator<TKey> user && Comparator.Equals(user.Comparator)
                ? other as ICollection<TKey>
                : null;

        /// <summary>
        /// How many different keys of the map the other yields, and how many other items; with
        /// <paramref name="scUnfound"/>, only up to the first of those.
        /// </summary>
        private (int Found, int Unfound) CountUniqueAndUnfoundKeys(IEnumerable<TKey> other, bool scUnfound)
        {
            const int MostWordsOnStack = 64;
            var words = m_Parent.m_Live.Length;
            var seen = words <= MostWordsOnStack ? stackalloc ulong[words] : new ulong[words];
            var (found, unfound) = (0, 0);
            foreach (var item in other)
            {
                var i = m_Parent.FindBucket(item);
                if (i < 0)
                {
                    unfound++;
                    if (scUnfound)
                        break;
                }
                else if ((seen[i >> 6] & LiveBit(i)) == 0)
                {
                    seen[i >> 6] |= LiveBit(i);
                    found++;
                }
            }

            return (found, unfound);
        }
    }
}
