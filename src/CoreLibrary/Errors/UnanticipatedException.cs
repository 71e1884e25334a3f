namespace Dunmoral.Obrel;

/// <summary>A case that should not happen. The inner exception says which.</summary>
public sealed class UnanticipatedException(Exception? inner)
    : NotImplementedException("Unanticipated exception case!", inner)
{
    public UnanticipatedException(string description) : this(new InvalidOperationException(description))
    {
    }
}
