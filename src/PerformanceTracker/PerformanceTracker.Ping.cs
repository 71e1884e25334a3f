using System.Collections;
using Dunmoral.Obrel;

namespace Dunmoral.Tallyhawk;

public sealed partial class PerformanceTracker
{
    private string? _pingRunnerKey;
    private float _totalPing;
    private int _pingUpdateCount;

    /// <summary>Raised with the milliseconds of each ping that is answered.</summary>
    public event Action<int>? OnPingUpdate;

    /// <summary>The least milliseconds between two pings.</summary>
    public int PingUpdateMS { get; init; } = 1000;

    /// <summary>Tracks a round and, with it, the round trip to a server.</summary>
    public void StartTracking(string? ipv4Address)
    {
        TrackPing(ipv4Address);
        StartTracking();
    }

    /// <summary>Pings a server until the tracking stops or another server is named.</summary>
    public void TrackPing(string? serverIPv4)
    {
        if (serverIPv4.IsEmpty())
        {
            PlatformLog.Error("An empty ipv4 was given. Likely meaning unable to resolve hostname to ipv4");
            return;
        }

        ActiveScene.Coroutines.Halt(_pingRunnerKey);
        ActiveScene.Coroutines.Run(KeepPinging(serverIPv4), out _pingRunnerKey);
    }

    /// <summary>The round trip in milliseconds.</summary>
    public float GetAveragePing() => Ratio(_totalPing, _pingUpdateCount);

    private IEnumerator KeepPinging(string address)
    {
        var wait = new WaitForSecondsRealtime(PingUpdateMS / 1000f);
        while (true)
        {
            var ping = PingRequest.Send(address);
            yield return wait;
            while (!ping.IsDone)
                yield return null;

            if (ping.Milliseconds > 0)
                OnPingUpdate?.Invoke(ping.Milliseconds);
        }
    }

    private void UpdatePing(int newPing)
    {
        if (!IsTracking)
            return;

        _totalPing += newPing;
        _pingUpdateCount++;
    }
}
