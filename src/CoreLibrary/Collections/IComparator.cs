namespace Dunmoral.Obrel;

/// <summary>Tells a collection whether elements are missing or equal, and how they hash and order.</summary>
public interface IComparator<T> : IEqualityComparer<T>, IComparer<T>
{
    TypeCode GetTypeCode(in T? obj);

    /// <summary>Whether the value counts as missing. A hash map never stores such a key.</summary>
    bool IsNone(in T? obj);

    bool Equals(in T? a, in T? b);

    int GetHashCode(in T? obj);

    int Compare(in T? a, in T? b);

    /// <summary>Whether the other comparator is the same as this one.</summary>
    bool Equals(object? otherComparator);
}

/// <summary>A container that shows its comparator, so that two of them can see that they agree.</summary>
public interface IUseComparator<T>
{
    IComparator<T> Comparator { get; }
}
