using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Dunmoral.Obrel;

// What the probing asks about keys. Keys of a value type or of text are "plain" under the default comparator: its
// answers for them are given inline here, which spares a lookup several interface calls.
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

    /// <summary>
    /// Whether the key is the one last found. Plain texts are compared by reference only, since reading their
    /// characters would cost about as much as the search that a match saves.
    /// </summary>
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
