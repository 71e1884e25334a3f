using System.Diagnostics.CodeAnalysis;

namespace Ashgrove.Simulations;

public static partial class Simulation
{
    /// <summary>Something that happens at a set game time.</summary>
    [SuppressMessage("Design", "CA1036", Justification = "Two events that are due together are not equal.")]
    public abstract class Event : IComparable<Event>
    {
        /// <summary>When the event is due, in seconds of game time since start-up.</summary>
        public float Tick { get; set; }

        public virtual int CompareTo(Event? other) => other is null ? 1 : Tick.CompareTo(other.Tick);

        public abstract void Execute();

        /// <summary>Whether the event still applies when it falls due.</summary>
        public virtual bool Precondition() => true;

        public virtual void ExecuteEvent()
        {
            if (Precondition())
                Execute();
        }

        /// <summary>Lets go of what the event holds, before it returns to its pool.</summary>
        public virtual void Cleanup()
        {
        }
    }

    /// <summary>An event that tells the listeners of its own type when it has run.</summary>
    public abstract class EventT<T> : Event where T : EventT<T>
    {
        public static event Action<T>? Executed;

        public override void ExecuteEvent()
        {
            if (!Precondition())
                return;

            Execute();
            Executed?.Invoke((T)this);
        }
    }
}
