using System.Collections;

namespace Ashgrove.Platform;

/// <summary>A piece of behaviour on a scene object.</summary>
public abstract partial class Component : EngineObject
{
    private SceneObject? _owner;
    private bool _hasWoken;
    private bool _hasStarted;

    /// <exception cref="InvalidOperationException">The component was never added to an object.</exception>
    public SceneObject SceneObject =>
        _owner ?? throw new InvalidOperationException($"{GetType().Name} is on no scene object.");

    /// <summary>Whether the component has been added to an object.</summary>
    public bool IsAttached => _owner is not null;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The name of the component's object.</summary>
    public override string Name
    {
        get => _owner?.Name ?? GetType().Name;
        set => SceneObject.Name = value;
    }

    /// <summary>The component's own switch. Its routines go on while it is off.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True from the call of <see cref="OnEnable"/> until the call of <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool IsListed { get; set; }

    internal List<Routine>? Routines { get; set; }

    private bool IsOnActiveObject => !IsDying && _owner is { IsActiveInHierarchy: true };

    /// <summary>Runs the routine's first step inside the call. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (IsOnActiveObject)
            RoutineScheduler.Start(routine);
        else
            routine.Stop();
        return routine;
    }

    public void StopAllRoutines()
    {
        while (Routines is [.., var last])
            last.Stop();
    }

    /// <summary>Has the component check its values, as it does before it wakes.</summary>
    public void Validate() => Guard.Run(this, static component => component.OnValidate());

    internal void Attach(SceneObject owner)
    {
        if (_owner is not null)
            throw new InvalidOperationException($"{GetType().Name} is on \"{_owner.Name}\" already.");

        _owner = owner;
    }

    /// <summary>Makes the callbacks that a change of the component's or its object's switch calls for.</summary>
    internal void Refresh()
    {
        if (IsOnActiveObject && !_hasWoken)
        {
            _hasWoken = true;
            Validate();
            Guard.Run(this, static component => component.OnWake());
        }

        if (IsActiveAndEnabled != (IsOnActiveObject && IsEnabled))
            SetActiveAndEnabled(!IsActiveAndEnabled);

        if (!IsOnActiveObject)
            StopAllRoutines();
    }

    internal void StartOnce()
    {
        if (_hasStarted)
            return;

        _hasStarted = true;
        OnStart();
    }

    internal void UpdateIfStarted()
    {
        if (_hasStarted)
            OnUpdate();
    }

    private protected override void TearDown()
    {
        Refresh();
        if (_hasWoken)
            Guard.Run(this, static component => component.OnDestroy());
        _owner?.Remove(this);
    }

    /// <summary>Lets the platform's own components follow the switch without taking the public callbacks.</summary>
    private protected virtual void OnPresenceChanged()
    {
    }

    private void SetActiveAndEnabled(bool value)
    {
        IsActiveAndEnabled = value;
        OnPresenceChanged();
        if (!value)
        {
            Guard.Run(this, static component => component.OnDisable());
            return;
        }

        EnabledComponents.Add(this);
        Guard.Run(this, static component => component.OnEnable());
    }
}
