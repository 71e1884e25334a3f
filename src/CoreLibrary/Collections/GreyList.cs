using System.Text.Json.Serialization;

namespace Dunmoral.Obrel;

/// <summary>What a grey list's items mean.</summary>
public enum GreyListType
{
    /// <summary>They are refused and all others accepted.</summary>
    Blacklist,

    /// <summary>Only they are accepted.</summary>
    Whitelist,

    /// <summary>Nothing: every item is accepted.</summary>
    Disabled,
}

/// <summary>A stored set with a switch that says how it filters.</summary>
[JsonConverter(typeof(SerialSetConverter))]
public class GreyList<T> : SerialSet<T>
{
    public GreyListType Type { get; set; }

    public bool Accepts(T item) => Type == GreyListType.Disabled || Contains(item) == (Type == GreyListType.Whitelist);

    public bool Rejects(T item) => !Accepts(item);
}

/// <summary>A grey list of texts.</summary>
[JsonConverter(typeof(SerialSetConverter))]
public class StringGreyList : GreyList<string>;

/// <summary>A grey list of engine objects.</summary>
public class ObjectGreyList : GreyList<EngineObject>;
