using System.Globalization;

namespace Dunmoral.Obrel;

/// <summary>The default comparator: a value's own equality and order, with null and zero counting as none.</summary>
public class Comparator<T> : IComparator<T>
{
    public static readonly Comparator<T> Default = new();

    private static readonly TypeCode s_Type = Type.GetTypeCode(typeof(T));
    private static readonly bool s_IsOrdered = typeof(T).IsAssignableTo(typeof(IComparable<T>));

    public virtual TypeCode GetTypeCode(in T? obj) =>
        typeof(T) == typeof(object) && obj is not null ? Type.GetTypeCode(obj.GetType()) : s_Type;

    public virtual bool IsNone(in T? obj) => IsNull(obj) || Equals(obj, default);

    public virtual bool Equals(in T? a, in T? b) => typeof(T).IsValueType
        ? EqualityComparer<T>.Default.Equals(a, b)
        : ReferenceEquals(a, b) || (a is not null && a.Equals(b));

    public virtual int GetHashCode(in T? obj)
    {
        if (!typeof(T).IsValueType && obj is string text)
            return TextHash.Of(text);

        return EqualityComparer<T?>.Default.GetHashCode(obj!);
    }

    /// <summary>Null first; text ordinally; values without an order of their own by their text forms.</summary>
    public virtual int Compare(in T? a, in T? b)
    {
        if (s_Type == TypeCode.String)
            return string.CompareOrdinal(a as string, b as string);
        if (!typeof(T).IsValueType && ReferenceEquals(a, b))
            return 0;
        if (s_IsOrdered)
            return Comparer<T>.Default.Compare(a, b);

        return (a, b) switch
        {
            (null, null) => 0,
            (null, _) => -1,
            (_, null) => 1,
            (IComparable<T> ordered, _) => ordered.CompareTo(b),
            _ => string.CompareOrdinal(TextOf(a), TextOf(b)),
        };
    }

    bool IEqualityComparer<T>.Equals(T? x, T? y) => Equals(in x, in y);

    int IEqualityComparer<T>.GetHashCode(T obj) => GetHashCode(in obj);

    int IComparer<T>.Compare(T? x, T? y) => Compare(in x, in y);

    // Until the code is optimised, testing a value type for null boxes it.
    private static bool IsNull(in T? obj) => !typeof(T).IsValueType && obj is null;

    private static string? TextOf(T value) => Convert.ToString(value, CultureInfo.InvariantCulture);
}
