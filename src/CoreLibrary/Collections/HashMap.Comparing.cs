using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Dunmoral.Obrel;

// What the probing asks about keys. Values and text under the default comparator are plain: its answers for them
// are given inline here, which spares a lookup several interface calls.
public partial class HashMap<TKey, TValue>
{
    private bool m_HasPlainKeys = CanKeysBePlain;

    private static bool CanKeysBePlain => typeof(TKey).IsValueType || typeof(TKey) == typeof(string);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsNone([NotNullWhen(false)] in TKey? key)
    {
        if (!m_HasPlainKeys)
            return m_KeyComparator.IsNone(key);

        return typeof(TKey).IsValueType ? EqualityComparer<TKey>.Default.Equals(key, default) : key is null;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool AreEqual(in TKey a, in TKey b)
    {
        if (!m_HasPlainKeys)
            return m_KeyComparator.Equals(a, b);

        return typeof(TKey).IsValueType ? EqualityComparer<TKey>.Default.Equals(a, b) : AsText(a) == AsText(b);
    }

    /// <summary>May miss an equal text: reading its characters costs about as much as the search it saves.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsRepeat(in TKey key, in TKey last) =>
        !typeof(TKey).IsValueType && m_HasPlainKeys ? ReferenceEquals(key, last) : AreEqual(key, last);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Hash31([DisallowNull] in TKey key)
    {
        if (!m_HasPlainKeys)
            return m_KeyComparator.GetHashCode(key) & int.MaxValue;

        return int.MaxValue
            & (typeof(TKey).IsValueType ? EqualityComparer<TKey>.Default.GetHashCode(key) : TextHash.Of(AsText(key)));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static string AsText(TKey key) => Unsafe.As<TKey, string>(ref key);
}
