namespace Ashgrove.Platform;

/// <summary>The fields of a form, in order.</summary>
public sealed class WebForm
{
    public const string ContentType = "application/x-www-form-urlencoded";

    private readonly List<KeyValuePair<string, string>> _fields = [];

    public void AddField(string name, string? value) => _fields.Add(new(name, value ?? ""));

    /// <summary>The form as a request's body.</summary>
    public override string ToString() =>
        string.Join('&', _fields.Select(pair => $"{Urls.Escape(pair.Key)}={Urls.Escape(pair.Value)}"));
}
