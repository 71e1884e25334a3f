using DmFrameworks.Core;
using DmFrameworks.Dispatcher;

namespace DmFrameworks.Context;

/// <summary>Starts the framework, hosts its routines and drains the main thread's queue once per frame.</summary>
public sealed class ApplicationContext : Component, IContext
{
    private bool _DidInitDispatcher;

    /// <summary>Must come before any future, request or read of <see cref="ApplicationInfo"/>.</summary>
    public void InitContext()
    {
        GlobalContext.Set(this);
        GlobalDispatcher.Init();
        _DidInitDispatcher = true;
        SetupApplicationInfo();
    }

    public void SetupApplicationInfo() => ApplicationInfo.AutoSetup();

    public void StopRoutine(Routine routine) => routine.Stop();

    protected override void OnUpdate()
    {
        if (_DidInitDispatcher)
            GlobalDispatcher.RunQueue();
    }

    protected override void OnQuit() => GlobalContext.Set(null);
}
