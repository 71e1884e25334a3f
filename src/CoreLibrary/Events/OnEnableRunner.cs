namespace Dunmoral.Obrel;

/// <summary>Fires events when it is enabled and disabled. A disabled component runs no delays.</summary>
public sealed class OnEnableRunner : Fixture
{
    public IReadOnlyList<DelayedEvent> OnEnabled { get; init; } = [];

    public IReadOnlyList<DelayedEvent> OnDisabled { get; init; } = [];

    protected override void OnEnable() => Fire(OnEnabled);

    protected override void OnDisable() => Fire(OnDisabled);

    private void Fire(IReadOnlyList<DelayedEvent> events)
    {
        foreach (var delayed in events)
            delayed.TryInvokeOn(this);
    }
}
