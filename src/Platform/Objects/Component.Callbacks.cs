namespace Ashgrove.Platform;

// An exception in any of these is logged and ends that call only.
public abstract partial class Component
{
    /// <summary>Checks the values that the component was given, just before it wakes.</summary>
    protected virtual void OnValidate() { }

    /// <summary>Runs once, when the component's object first becomes active.</summary>
    protected virtual void OnWake() { }

    /// <summary>Runs whenever the component and its object have both become active.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs once, just before the first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs in every frame while the component is active and enabled.</summary>
    protected virtual void OnUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs at destruction, if the component ever woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The app went to the background (true) or came back (false).</summary>
    protected internal virtual void OnPause(bool isPaused) { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    /// <summary>The app is about to end. It has been paused before.</summary>
    protected internal virtual void OnQuit() { }
}
