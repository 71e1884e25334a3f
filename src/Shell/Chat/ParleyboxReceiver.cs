namespace Ashgrove.Chat;

/// <summary>Outlives the scenes, to run a callback when the app returns from the chat.</summary>
public sealed class ParleyboxReceiver : Component
{
    private Action? onCloseCallback;

    public static ParleyboxReceiver? Instance { get; private set; }

    public void OnOpenParleybox(Action? onCloseCallback) => this.onCloseCallback = onCloseCallback;

    protected override void OnWake()
    {
        if (Instance is { IsAlive: true })
        {
            SceneObject.DestroyNow();
            return;
        }

        Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    // The chat's notifications arrive through the analytics SDK.
    protected override void OnStart() =>
        App.Phone.Analytics.CheckAndFixDependenciesAsync()
            .ContinueWith(StartSdk, TaskContinuationOptions.ExecuteSynchronously);

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            return;

        // Cleared first, since the callback may open the chat again with another.
        (var callback, onCloseCallback) = (onCloseCallback, null);
        callback?.Invoke();
    }

    private static void StartSdk(Task<DependencyStatus> check)
    {
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
        if (status == DependencyStatus.Available)
            App.Phone.Analytics.StartDefaultApp();
        else
            PlatformLog.Error($"Could not resolve all Firebase dependencies: {status}");
    }
}
