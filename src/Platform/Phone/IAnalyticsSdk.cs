namespace Ashgrove.Platform;

/// <summary>The analytics, crash-reporting and push SDK. Its task and its events may use any thread.</summary>
public interface IAnalyticsSdk
{
    event EventHandler<TokenReceivedEventArgs> TokenReceived;

    event EventHandler<MessageReceivedEventArgs> MessageReceived;

    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    /// <summary>Starts the SDK's default app instance, unless it runs.</summary>
    void StartDefaultApp();

    void SetCollectionEnabled(bool isEnabled);

    void SetUserId(string userId);

    void SetReportUncaughtExceptionsAsFatal(bool isFatal);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>A named 64-bit integer or text.</summary>
public readonly record struct AnalyticsParameter(string Name, object Value);

/// <summary>The device's push registration token, which is a secret.</summary>
public sealed class TokenReceivedEventArgs(string token) : EventArgs
{
    public string Token => token;
}

public sealed class MessageReceivedEventArgs(IReadOnlyDictionary<string, string> data) : EventArgs
{
    public IReadOnlyDictionary<string, string> Data => data;
}
