using System.Diagnostics;

namespace Ashgrove.Platform;

/// <summary>The host's handle on the app: start it, run its frames, end it. Main thread only.</summary>
public static class Runtime
{
    /// <summary>Whether the player can see and reach the app. The app hears of a change at the next frame.</summary>
    public static bool IsInForeground { get; set; } = true;

    /// <summary>Whether the app has been told that it is in the background. Frames then do nothing.</summary>
    public static bool IsPaused { get; private set; }

    public static void Start(IHost host, AppDefinition app)
    {
        App.Begin(host, app);
        Time.Start(host.Clock);

        RunHooks(app.AfterLoad);
        foreach (var asset in app.PreloadedAssets())
            asset.Enable();
        RunHooks(app.BeforeSplash);
        RunHooks(app.BeforeScene);
        World.LoadFirstScene();
        RunHooks(app.AfterScene);
        App.ReportFocus(true);
    }

    /// <summary>Runs one frame. <paramref name="draw"/> is called only when the screen needs drawing.</summary>
    public static void Frame(Action? draw = null)
    {
        if (!IsInForeground)
        {
            Pause();
            return;
        }

        var startedAt = Stopwatch.GetTimestamp();
        Time.BeginFrame(followsPause: IsPaused);
        Resume();
        MainThread.RunPosted();
        Input.TakeOnePress();
        EnabledComponents.Call(static component => component.StartOnce());
        EnabledComponents.Call(static component => component.UpdateIfStarted());
        RoutineScheduler.StepDue();
        Pointer.RefreshHover();
        if (Screen.NeedsDrawing)
            draw?.Invoke();
        RoutineScheduler.EndFrame();
        Reaper.DestroyDue();
        EnabledComponents.Sweep();
        Profiler.LastFrameWork = Stopwatch.GetElapsedTime(startedAt);
    }

    public static void ReportLowMemory() => App.ReportLowMemory();

    /// <summary>Pauses the app unless it is paused, tells it to quit and flushes the stored settings.</summary>
    public static void Quit()
    {
        if (!App.IsRunning)
            return;

        Pause();
        App.End();
        Preferences.Save();
    }

    private static void Pause()
    {
        if (IsPaused)
            return;

        IsPaused = true;
        Input.Clear();
        EnabledComponents.Call(static component => component.OnPause(true));
        App.ReportFocus(false);
        Preferences.Save();
    }

    private static void Resume()
    {
        if (!IsPaused)
            return;

        IsPaused = false;
        App.ReportFocus(true);
        EnabledComponents.Call(static component => component.OnPause(false));
    }

    private static void RunHooks(IEnumerable<Action> hooks)
    {
        foreach (var hook in hooks)
            Guard.Raise(hook);
    }
}
