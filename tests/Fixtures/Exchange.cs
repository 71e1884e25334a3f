using System.Net;
using System.Text;

namespace Ashgrove.Testing;

/// <summary>A request as the loopback server received it. The target is the path with its query.</summary>
public sealed record Request(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body)
{
    public string Path => Target.Split('?')[0];

    /// <summary>The fields of a form's body, or of a GET's query, unescaped and in order.</summary>
    public OrderedDictionary<string, string> Fields => new(
        from pair in (Method == "GET" ? Target[Path.Length..].TrimStart('?') : Body).Split('&')
        where pair.Contains('=')
        let parts = pair.Split('=', 2)
        select KeyValuePair.Create(WebUtility.UrlDecode(parts[0]), WebUtility.UrlDecode(parts[1])));
}

/// <summary>What the loopback server answers.</summary>
public sealed record Reply(int Status, byte[] Body)
{
    /// <summary>Never answers.</summary>
    public static Reply Stall => Ok("") with { After = new TaskCompletionSource().Task };

    /// <summary>The answer is held back until this task is done.</summary>
    public Task After { get; init; } = Task.CompletedTask;

    /// <summary>The connection closes before the announced length has been sent.</summary>
    public bool IsCutOff { get; init; }

    /// <summary>Where a redirect points.</summary>
    public string? Location { get; init; }

    public static Reply Ok(string body) => Error(200, body);

    public static Reply Error(int status, string body = "") => new(status, Encoding.UTF8.GetBytes(body));
}
