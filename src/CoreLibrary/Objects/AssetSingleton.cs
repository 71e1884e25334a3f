using System.Diagnostics.CodeAnalysis;

namespace Dunmoral.Obrel;

/// <summary>An asset of which one instance is current at a time: the one that was enabled first.</summary>
public abstract class AssetSingleton<TSelf> : Asset where TSelf : AssetSingleton<TSelf>
{
    public static TSelf? Current { get; private set; }

    public static TSelf? Instance => Current;

    public static TSelf? Agent => Current;

    [MemberNotNullWhen(true, nameof(Current))]
    public static bool IsActive => Current is { IsAlive: true };

    /// <summary>Whether a later instance takes this one's place and destroys it, instead of itself.</summary>
    public bool IsReplaceable { get; set; }

    /// <summary>Fires, if it is enabled, when the instance first becomes current.</summary>
    public DelayedEvent OnFirstInitialized { get; init; } = new();

    /// <summary>Finds the current instance, making one when there is none.</summary>
    public static bool TryGuarantee([NotNullWhen(true)] out TSelf? instance)
    {
        instance = Current;
        return instance is { IsAlive: true } || (TryCreate(out instance) && Current == instance);
    }

    protected override void OnEnable() => TryInitialize((TSelf)this);

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }

    /// <summary>Makes the instance current, unless another holds the place for good.</summary>
    protected bool TryInitialize(TSelf self)
    {
        if (Current is { IsAlive: true } rival && rival != self)
        {
            if (!rival.IsReplaceable)
            {
                DestroySelf();
                return false;
            }

            DestroyOther(rival);
        }

        if (!OnFirstInitialized.TrySpend())
            return false;

        Current = self;
        return true;
    }
}
