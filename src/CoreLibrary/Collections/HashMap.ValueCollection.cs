using System.Collections;

namespace Dunmoral.Obrel;

public partial class HashMap<TKey, TValue>
{
    /// <summary>A live, read-only view of a map's values, in the order of its walk.</summary>
    public sealed class ValueCollection : ICollection<TValue>, IReadOnlyCollection<TValue>, ICollection
    {
        private readonly HashMap<TKey, TValue> m_Parent;

        internal ValueCollection(HashMap<TKey, TValue> parent) => m_Parent = parent;

        public int Count => m_Parent.Count;

        public bool IsReadOnly => true;

        public bool IsSynchronized => false;

        public object SyncRoot => this;

        public bool Contains(TValue item) => m_Parent.ContainsValue(item);

        /// <summary>Copies as many values as fit.</summary>
        public void CopyTo(TValue[] array, int arrayIndex) => CopyView(this, array, arrayIndex);

        public IEnumerator<TValue> GetEnumerator()
        {
            foreach (var (_, value) in m_Parent)
                yield return value;
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        void ICollection.CopyTo(Array array, int index) => CopyView(this, array, index);

        void ICollection<TValue>.Add(TValue item) => throw ReadOnly();

        bool ICollection<TValue>.Remove(TValue item) => throw ReadOnly();

        void ICollection<TValue>.Clear() => throw ReadOnly();

        private static NotSupportedException ReadOnly() => new("ValueCollection is read only.");
    }
}
