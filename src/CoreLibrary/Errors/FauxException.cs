namespace Dunmoral.Obrel;

/// <summary>Stands in for an exception that has been dealt with. The console never reports one.</summary>
public sealed class FauxException : Exception
{
    private const string DEFAULT_MSG = "(faux exception, please disregard)";
    private const string DEFAULT_MASK_MSG = "(inner exception has been silenced)";

    public static readonly FauxException Default = new();

    public FauxException() : base(DEFAULT_MSG)
    {
    }

    private FauxException(Exception inner) : base(DEFAULT_MASK_MSG, inner)
    {
    }

    /// <summary>Wraps an exception, once, so that it isn't reported again.</summary>
    public static FauxException Silence(Exception? exception) => exception switch
    {
        null => Default,
        FauxException silenced => silenced,
        _ => new FauxException(exception),
    };
}

/// <summary>Extensions of exceptions.</summary>
public static class Exceptions
{
    /// <inheritdoc cref="FauxException.Silence"/>
    public static Exception Silenced(this Exception? exception) => FauxException.Silence(exception);
}
