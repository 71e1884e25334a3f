namespace Ashgrove.Platform;

/// <summary>Something whose life ends by destruction, while references to it may live on.</summary>
public abstract class EngineObject
{
    private static int _lastId;
    private bool _isDying;

    protected EngineObject() => InstanceId = Interlocked.Increment(ref _lastId);

    /// <summary>Unique within the run.</summary>
    public int InstanceId { get; }

    public virtual string Name { get => field ?? GetType().Name; set; }

    public HideFlags HideFlags { get; set; }

    /// <summary>False once the object's last callback has run.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Destroys the object at the end of the frame.</summary>
    public void Destroy() => DestroyAfter(0);

    /// <summary>Destroys the object at the end of the first frame in which that much game time has passed.</summary>
    public void DestroyAfter(float seconds) => Reaper.Add(this, Time.GameTime + seconds);

    /// <summary>Destroys the object inside the call.</summary>
    public void DestroyNow()
    {
        if (_isDying)
            return;

        _isDying = true;
        TearDown();
        IsAlive = false;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    private protected bool IsDying => _isDying;

    private protected virtual void TearDown()
    {
    }
}
