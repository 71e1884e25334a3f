namespace Dunmoral.Vyr;

/// <summary>A fault inside the client. It is reported to the console and never thrown.</summary>
public sealed class VyrClientException : Exception
{
    private const string PREFIX = "Halvane (package) client errored: ";

    public VyrClientException(string context) : base($"{PREFIX}\"{context}\".")
    {
    }

    public VyrClientException(object source, string? context)
        : base($"{PREFIX}\"{source.GetType().Name}{(context.IsEmpty() ? "" : ".")}{context}\"")
    {
    }
}
