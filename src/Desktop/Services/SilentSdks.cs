/*
 * Satisfies three SDK interfaces with one object that holds no state, so calls may come in any
 * order.
 */
namespace Ashgrove.Desktop;

/// <summary>The analytics, push and attribution SDKs of a desktop: they accept every call and send nothing.</summary>
internal sealed class SilentSdks : IAnalyticsSdk, IAttributionSdk, IAttributionClient
{
    /// <summary>
    /// The empty accessors drop the handler, so subscribing has no effect and the event is never
    /// raised.
    /// </summary>
    public event EventHandler<TokenReceivedEventArgs> TokenReceived { add { } remove { } }

    public event EventHandler<MessageReceivedEventArgs> MessageReceived { add { } remove { } }

    /// <summary>
    /// The task is already complete, so awaiting it doesn't wait.
    /// </summary>
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void StartDefaultApp() { }

    public void SetCollectionEnabled(bool isEnabled) { }

    public void SetUserId(string userId) { }

    public void SetReportUncaughtExceptionsAsFatal(bool isFatal) { }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) { }

    /// <summary>
    /// Every key gets this same object.
    /// </summary>
    public IAttributionClient GetInstance(string key) => this;

    public void SetAppStoreType(AppStoreType store) { }

    public void Connect() { }

    public void SendEvent(string name) { }
}
