using System.Net;
using System.Net.NetworkInformation;

namespace Ashgrove.Platform;

/// <summary>One echo request. It runs in the background and completes on the main thread, answered or not.</summary>
public sealed class PingRequest : Operation
{
    private const int NoAnswer = -1;

    private PingRequest()
    {
    }

    /// <summary>The round-trip time, or -1 as long as no echo has come back.</summary>
    public int Milliseconds { get; private set; } = NoAnswer;

    /// <summary>Anything but an IP address goes unanswered and touches no network.</summary>
    public static PingRequest Send(string address)
    {
        var request = new PingRequest();
        Task.Run(async () =>
        {
            var milliseconds = await MeasureAsync(address);
            MainThread.Post(() =>
            {
                request.Milliseconds = milliseconds;
                request.Complete();
            });
        });
        return request;
    }

    private static async Task<int> MeasureAsync(string address)
    {
        if (!IPAddress.TryParse(address, out var target))
            return NoAnswer;

        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(target);
            return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : NoAnswer;
        }
        catch (Exception exception) when (exception is PingException or NotSupportedException or ArgumentException)
        {
            // Not every system lets an ordinary user send echo requests.
            return NoAnswer;
        }
    }
}
