namespace Ashgrove.Platform;

/// <summary>What the app runs in: a window, or the test kit.</summary>
public interface IHost
{
    TimeProvider Clock { get; }

    /// <summary>Where the player's files live. It may not exist yet.</summary>
    string DataFolder { get; }

    /// <summary>Where files that can be fetched again live. It may not exist yet.</summary>
    string CacheFolder { get; }

    bool IsDebugBuild { get; }

    /// <summary>Whether the app runs inside an editing tool rather than for a player.</summary>
    bool IsEditor { get; }

    ServiceSettings Services { get; }

    PhoneServices Phone { get; }

    DeviceFacts Device { get; }

    DisplayFacts Display { get; }

    NetworkReachability Reachability { get; }

    /// <summary>Whether the installed fonts cover a text.</summary>
    bool CanDraw(string text);

    /// <summary>Asks the system to keep the display awake, or lets it sleep again.</summary>
    void KeepAwake(bool isKeptAwake);

    /// <summary>Ends the process at once, as a crash would.</summary>
    void Abort(string reason);
}
