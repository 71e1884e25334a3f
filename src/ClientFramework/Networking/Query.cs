using DmFrameworks.Core;

namespace DmFrameworks.Networking;

/// <summary>One field of a request.</summary>
public sealed class QueryItem(string name, string? value)
{
    public string Name => name;

    public StringReference Value { get; set; } = new(value);

    /// <summary>Makes the value a constant of its own, leaving any shared asset as it is.</summary>
    public void SetValue(string? value) => Value = new StringReference(value);

    /// <summary>Nothing is escaped.</summary>
    public override string ToString() => $"{Name}={Value}";
}

/// <summary>The fields of a request, in order.</summary>
public sealed class Query(IReadOnlyList<QueryItem> queryItems)
{
    public IReadOnlyList<QueryItem> QueryItems => queryItems;

    public override string ToString() => string.Join('&', queryItems);
}
