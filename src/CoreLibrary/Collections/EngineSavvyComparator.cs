namespace Dunmoral.Obrel;

/// <summary>A comparator, of plain objects and of engine objects, for which a destroyed object is none.</summary>
public class EngineSavvyComparator<T> : Comparator<object>, IComparator<T> where T : EngineObject
{
    public static new readonly EngineSavvyComparator<T> Default = new();

    private readonly Comparator<T> m_ObjComparator = Comparator<T>.Default;

    public override bool IsNone(in object? obj) =>
        obj is EngineObject engineObject ? !engineObject.IsAlive : base.IsNone(obj);

    public bool IsNone(in T? obj) => obj is not { IsAlive: true };

    public TypeCode GetTypeCode(in T? obj) => TypeCode.Object;

    public bool Equals(in T? a, in T? b) => m_ObjComparator.Equals(a, b);

    public int GetHashCode(in T? obj) => obj?.InstanceId ?? 0;

    public int Compare(in T? a, in T? b) => m_ObjComparator.Compare(a, b);

    public bool Equals(T? x, T? y) => Equals(in x, in y);

    public int GetHashCode(T? obj) => GetHashCode(in obj);

    public int Compare(T? x, T? y) => Compare(in x, in y);
}

/// <summary>The comparator for engine objects of any type.</summary>
public sealed class EngineSavvyComparator : EngineSavvyComparator<EngineObject>;
