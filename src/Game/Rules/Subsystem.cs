using System.Runtime.CompilerServices;

namespace Ashgrove.Engines;

/// <summary>The outcome of one phase of a step.</summary>
public enum EngineStatus
{
    Continued = 0,
    PelletConsumed = 1,
    Stopped = 2,
}

/// <summary>Something that takes part in the three phases of a step.</summary>
public interface ISubsystem
{
    EngineStatus OnTick();

    EngineStatus OnProcess();

    EngineStatus OnRender();
}

/// <summary>One rule of the game. Asking it for a phase that it has no part in is an error.</summary>
public abstract class Subsystem : ISubsystem
{
    protected IGrid Grid { get => field ?? throw NotInitialized(); private set; }

    protected EngineSettings EngineSettings { get => field ?? throw NotInitialized(); private set; }

    public void Init(IGrid grid, EngineSettings engineSettings)
    {
        (Grid, EngineSettings) = (grid, engineSettings);
        OnInit();
    }

    public virtual void Shutdown()
    {
    }

    public virtual EngineStatus OnTick() => throw NoSuchPhase(this);

    public virtual EngineStatus OnProcess() => throw NoSuchPhase(this);

    public virtual EngineStatus OnRender() => throw NoSuchPhase(this);

    internal static NotImplementedException NoSuchPhase(ISubsystem subsystem, [CallerMemberName] string phase = "") =>
        new($"{subsystem.GetType().Name} has no part in {phase}.");

    protected virtual void OnInit()
    {
    }

    private InvalidOperationException NotInitialized() => new($"{GetType().Name} has not been initialised.");
}
