using System.Diagnostics.CodeAnalysis;

namespace Dunmoral.Obrel;

/// <summary>A component of which one instance is current at a time: the one that was enabled first.</summary>
public abstract class FixtureSingleton<TSelf> : Fixture where TSelf : FixtureSingleton<TSelf>, new()
{
    private bool m_DontDestroyOnLoad;

    public static TSelf? Current { get; private set; }

    public static TSelf? Instance => Current;

    public static TSelf? Agent => Current;

    [MemberNotNullWhen(true, nameof(Current))]
    public static bool IsActive =>
        Current is { IsAlive: true } and ({ IsValidWhileDisabled: true } or { IsActiveAndEnabled: true });

    /// <summary>Whether the instance's object survives scene loads once the instance is current.</summary>
    public bool IsDontDestroyOnLoad { get => m_DontDestroyOnLoad; init => m_DontDestroyOnLoad = value; }

    /// <summary>Whether a later instance takes this one's place and destroys its object, instead of its own.</summary>
    public bool IsReplaceable { get; set; }

    /// <summary>Whether the instance stays current while it is disabled.</summary>
    public bool IsValidWhileDisabled { get; set; }

    /// <summary>Fires, if it is enabled, when the instance first becomes current.</summary>
    public DelayedEvent OnFirstInitialized { get; init; } = new();

    /// <summary>Finds the current instance, making one when there is none.</summary>
    public static bool TryGuarantee([NotNullWhen(true)] out TSelf? instance)
    {
        instance = Current;
        if (instance is { IsAlive: true })
            return true;
        if (!TryCreate(out instance))
            return false;
        if (instance == Current)
            return true;

        Murmur.NFE(new UnanticipatedException("Runtime singleton did not init after TryCreate"), instance);
        instance.DestroyGameObject();
        return false;
    }

    /// <summary>Makes an instance on a new object, unless the current one can't be replaced.</summary>
    public static bool TryCreate([NotNullWhen(true)] out TSelf? instance)
    {
        instance = Current is { IsAlive: true, IsReplaceable: false }
            ? null
            : World.Spawn($"[{typeof(TSelf).Name}]").Add(new TSelf());
        return instance is { IsAlive: true };
    }

    /// <summary>Finds the scene of the active instance. Without one it gives the active scene, and false.</summary>
    public static bool TryGetScene(out Scene scene)
    {
        var own = IsActive ? Current.SceneObject.Scene : null;
        scene = own ?? World.ActiveScene;
        return own is not null;
    }

    public void ValidateInitialization(bool silentSuccess)
    {
        if (!silentSuccess)
            Murmur.Log("Singleton registration validated.", this);
    }

    protected override void OnValidate()
    {
        if (Current == this && m_DontDestroyOnLoad != (SceneObject.Scene == World.PersistentScene))
            SetDontDestroyOnLoad(m_DontDestroyOnLoad);
    }

    protected override void OnEnable() => TryInitialize((TSelf)this);

    protected override void OnDisable()
    {
        if (!IsValidWhileDisabled && Current == this)
            Current = null;
    }

    protected override void OnDestroy()
    {
        if (Current != this)
            return;

        Current = null;
        OnFirstInitialized.TryCancelInvoke();
    }

    /// <summary>Makes the instance current, unless another holds the place for good.</summary>
    protected bool TryInitialize(TSelf self)
    {
        if (QAssert.Fails(this == self, "Proper usage: TryInitialize(this)", self))
            return false;

        if (Current is { IsAlive: true } rival && rival != self)
        {
            if (!rival.IsReplaceable)
            {
                DestroyGameObject();
                return false;
            }

            rival.DestroyGameObject();
        }

        if (!OnFirstInitialized.TrySpend())
            return false;

        Current = self;
        if (m_DontDestroyOnLoad)
            SceneObject.KeepAcrossScenes();
        return true;
    }

    /// <summary>Moves the instance's object among those that survive scene loads, or into the active scene.</summary>
    protected void SetDontDestroyOnLoad(bool set)
    {
        m_DontDestroyOnLoad = set;
        if (App.IsRunning)
            SceneObject.MoveTo(set ? World.PersistentScene : World.ActiveScene);
    }
}
