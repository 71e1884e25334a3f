namespace Ashgrove.Platform;

/// <summary>Work that ends in some later frame. A routine that yields it goes on once it is done.</summary>
public abstract class Operation
{
    private Action? _completed;

    /// <summary>Raised once, on the main thread. A listener that comes too late is called at once.</summary>
    public event Action Completed
    {
        add
        {
            if (IsDone)
                value();
            else
                _completed += value;
        }
        remove => _completed -= value;
    }

    public bool IsDone { get; private set; }

    private protected void Complete()
    {
        IsDone = true;
        Guard.Raise(_completed);
        _completed = null;
    }
}
