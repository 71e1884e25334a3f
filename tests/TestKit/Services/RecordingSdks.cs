namespace Ashgrove.Testing;

public sealed class RecordingAnalyticsSdk : RecordingService, IAnalyticsSdk
{
    public event EventHandler<TokenReceivedEventArgs>? TokenReceived;

    public event EventHandler<MessageReceivedEventArgs>? MessageReceived;

    /// <summary>What the dependency check gives. By default it is done, with success, at once.</summary>
    public Task<DependencyStatus> DependencyCheck { get; set; } = Task.FromResult(DependencyStatus.Available);

    public List<(string Name, IReadOnlyList<AnalyticsParameter> Parameters)> Events { get; } = [];

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => DependencyCheck;

    public void StartDefaultApp() => Note([]);

    public void SetCollectionEnabled(bool isEnabled) => Note([isEnabled]);

    public void SetUserId(string userId) => Note([userId]);

    public void SetReportUncaughtExceptionsAsFatal(bool isFatal) => Note([isFatal]);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => Events.Add((name, parameters));

    public void PushToken(string token) => TokenReceived?.Invoke(this, new TokenReceivedEventArgs(token));

    public void PushMessage(Dictionary<string, string> data) =>
        MessageReceived?.Invoke(this, new MessageReceivedEventArgs(data));
}

public sealed class RecordingAttribution : RecordingService, IAttributionSdk, IAttributionClient
{
    public IAttributionClient GetInstance(string key)
    {
        Note([key]);
        return this;
    }

    public void SetAppStoreType(AppStoreType store) => Note([store]);

    public void Connect() => Note([]);

    public void SendEvent(string name) => Note([name]);
}

/// <summary>Opens anything and gives no frames.</summary>
public sealed class RecordingVideo : RecordingService, IVideoDecoder
{
    public IVideoStream Open(string path, Vector2Int size)
    {
        Note([path]);
        return new Stream(this);
    }

    private sealed class Stream(RecordingVideo owner) : IVideoStream
    {
        public Sprite? CurrentFrame => null;

        public void Dispose() => owner.Note([]);
    }
}
