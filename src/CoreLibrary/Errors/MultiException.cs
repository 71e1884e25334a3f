namespace Dunmoral.Obrel;

/// <summary>Several exceptions as one, whose message lists them one to a line.</summary>
public sealed class MultiException : Exception
{
    private MultiException(Exception outer, Exception inner) : base(MakeMessage(inner, outer), inner)
    {
    }

    /// <summary>Chains the exceptions in the order given; <paramref name="top"/> becomes the inner one.</summary>
    public static MultiException Create(Exception top, Exception next, params Exception[]? rest) =>
        new(rest is [var first, .. var others] ? Create(next, first, others) : next, top);

    private static string MakeMessage(Exception inner, Exception outer) => $"{Lines(inner)}\n{Lines(outer)}";

    private static string Lines(Exception exception) =>
        exception is MultiException ? exception.Message : $"{exception.GetType().Name}: {exception.Message}";
}
