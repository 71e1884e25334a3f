using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ashgrove.Testing;

/// <summary>A real HTTP server on a free loopback port, which records what it is asked and can misbehave.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentQueue<Request> _requests = new();

    /// <summary>Without <paramref name="answer"/> every request gets an empty 200.</summary>
    public LoopbackServer(Func<Request, Reply>? answer = null)
    {
        Answer = answer ?? (_ => Reply.Ok(""));
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(AcceptAsync);
    }

    /// <summary>An address at which connections are refused.</summary>
    public static string DeadAddress => "http://127.0.0.1:1";

    /// <summary>The base address, without a closing slash.</summary>
    public string Address { get; }

    /// <summary>Called on a pool thread, one request at a time.</summary>
    public Func<Request, Reply> Answer { get; set; }

    /// <summary>Every request so far, oldest first.</summary>
    public IReadOnlyList<Request> Requests => [.. _requests];

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private static async Task<Request> ReadAsync(Stream stream, CancellationToken token)
    {
        // Latin-1 keeps one character for each byte, so the body's length can be counted in characters.
        var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false);
        var start = (await reader.ReadLineAsync(token) ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (await reader.ReadLineAsync(token) is { Length: > 0 } line)
            headers[line.Split(':')[0]] = line.Split(':', 2)[1].Trim();

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0 && await reader.ReadBlockAsync(body, token) < body.Length)
            throw new EndOfStreamException();

        return new Request(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private async Task AcceptAsync()
    {
        while (!_stop.IsCancellationRequested)
            _ = ServeAsync(await _listener.AcceptTcpClientAsync(_stop.Token));
    }

    private async Task ServeAsync(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var request = await ReadAsync(stream, _stop.Token);
        Reply reply;
        lock (_requests)
        {
            reply = Answer(request);
            _requests.Enqueue(request);
        }

        await reply.After.WaitAsync(_stop.Token);
        var length = reply.Body.Length + (reply.IsCutOff ? 100 : 0);
        var location = reply.Location is null ? "" : $"Location: {reply.Location}\r\n";
        var head = $"HTTP/1.1 {reply.Status} X\r\n{location}Content-Length: {length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. reply.Body], _stop.Token);
    }
}
