namespace Dunmoral.Vyr;

/// <summary>
/// One event before it is logged. Copies share their maps, and logging gives those back to the pool unless the event
/// is a template: no copy may be used afterwards.
/// </summary>
public struct EventBuilder
{
    // Such a map is the caller's, whatever its type, and never goes to the pool.
    private readonly bool m_BorrowsAttributes;

    internal EventBuilder(string eventName, IDictionary<string, object?>? attributes = null) =>
        (EventName, Attributes, m_BorrowsAttributes) = (eventName, attributes, attributes is not null);

    public string EventName { get; }

    /// <summary>Sent as "custom".</summary>
    public IDictionary<string, object?>? Attributes { get; private set; }

    /// <summary>Logging the event sets these in <see cref="Halvane.Dimensions"/>, for all later logs too.</summary>
    public IDictionary<string, object?>? Dimensions { get; private set; }

    public bool IsTemplate { get; private set; }

    /// <summary>An attribute's value, or null.</summary>
    public object? this[string attributeName]
    {
        readonly get => Attributes is not null && Attributes.TryGetValue(attributeName, out var value) ? value : null;
        set => Attribute(attributeName, value);
    }

    public EventBuilder Attribute(string attributeName, object? value)
    {
        (Attributes ??= InternalPools.GetMap())[attributeName] = value;
        return this;
    }

    /// <summary>An attribute whose value is taken each time the event is logged.</summary>
    public EventBuilder Attribute(string attributeName, Func<object?>? getter) =>
        Attribute(attributeName, (object?)getter);

    /// <inheritdoc cref="Attribute(string, Func{object})"/>
    public EventBuilder Attribute<T>(string attributeName, Func<T> getter) =>
        Attribute(attributeName, getter as Func<object?> ?? (() => getter()));

    public EventBuilder Dimension(string dimensionName, object? value)
    {
        (Dimensions ??= InternalPools.GetMap())[dimensionName] = value;
        return this;
    }

    /// <summary>Stores the event under its name, to be logged again and again or copied from.</summary>
    public void SetAsTemplate()
    {
        IsTemplate = true;
        Halvane.ReceiveEventTemplate(ref this);
    }

    public void LogNow() => Halvane.ReceiveLogEvent(ref this);

    /// <summary>A copy with maps of its own; under the same name, the event itself.</summary>
    internal readonly EventBuilder MakeClone(string newName) => newName == EventName ? this : new(newName)
    {
        Attributes = Attributes is null ? null : InternalPools.GetCopy(Attributes),
        Dimensions = Dimensions is null ? null : InternalPools.GetCopy(Dimensions),
    };

    /// <summary>Gives the builder's own maps back to the pool, and lets go of them.</summary>
    internal void ReturnMaps()
    {
        if (!m_BorrowsAttributes)
            InternalPools.MaybeReturn(Attributes);
        InternalPools.MaybeReturn(Dimensions);
        (Attributes, Dimensions, IsTemplate) = (null, null, false);
    }
}
