using System.Diagnostics.CodeAnalysis;

namespace Dunmoral.Obrel;

/// <summary>An event without arguments that calls its listeners in order, and only while it is enabled.</summary>
public class VoidEvent(Action? listener, bool isEnabled) : IEvent
{
    private Action? m_Listeners = listener;

    public VoidEvent(bool isEnabled = false) : this(null, isEnabled)
    {
    }

    public bool IsEnabled { get; set; } = isEnabled;

    /// <summary>Adds a listener. Where there was no event, an enabled one is made.</summary>
    public static VoidEvent operator +(VoidEvent? lhs, Action? rhs)
    {
        lhs ??= new VoidEvent(isEnabled: true);
        lhs.AddListener(rhs);
        return lhs;
    }

    [return: NotNullIfNotNull(nameof(lhs))]
    public static VoidEvent? operator -(VoidEvent? lhs, Action? rhs)
    {
        lhs?.RemoveListener(rhs);
        return lhs;
    }

    public void Invoke() => TryInvoke();

    /// <summary>False when the event is disabled, or when a listener threw, which is reported.</summary>
    public virtual bool TryInvoke() => IsEnabled && TryCallListeners(null);

    public void AddListener(Action? action) => m_Listeners += action;

    public void RemoveListener(Action? action) => m_Listeners -= action;

    public void RemoveAllListeners() => m_Listeners = null;

    protected void CallListeners() => m_Listeners?.Invoke();

    protected bool TryCallListeners(EngineObject? context)
    {
        try
        {
            CallListeners();
            return true;
        }
        catch (Exception exception)
        {
            Murmur.NFE(exception, context);
            return false;
        }
    }
}
