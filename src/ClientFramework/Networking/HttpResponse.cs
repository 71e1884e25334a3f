namespace DmFrameworks.Networking;

/// <summary>The body of an answer. It is empty when no answer came.</summary>
public sealed class HttpResponse(byte[] data, string text)
{
    public byte[] Data => data;

    public string Text => text;
}
