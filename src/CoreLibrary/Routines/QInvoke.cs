namespace Dunmoral.Obrel;

/// <summary>Runs an action later, on the program-wide runner. A condition is tested when the time has come.</summary>
public static class QInvoke
{
    public static void NextFrame(Action action, Func<bool>? ifTrue = null) =>
        AfterDelay(action, TimeInterval.Epsilon, ifTrue);

    public static void NextFrame(Action action, EngineObject? ifAlive, Func<bool>? ifTrue = null) =>
        AfterDelay(action, TimeInterval.Epsilon, ifAlive, ifTrue);

    /// <summary>Without a positive delay the action runs inside the call.</summary>
    public static void AfterDelay(Action action, TimeInterval delay, Func<bool>? ifTrue = null)
    {
        if (delay.Ticks > 0)
            ActiveScene.Coroutines.Run(new DelayedRoutine(action, delay, ifTrue));
        else if (ifTrue?.Invoke() ?? true)
            action();
    }

    /// <summary>The same, but the action is dropped when <paramref name="ifAlive"/> is destroyed first.</summary>
    public static void AfterDelay(Action action, TimeInterval delay, EngineObject? ifAlive, Func<bool>? ifTrue = null)
    {
        if (ifAlive is not { IsAlive: true })
            return;

        if (delay.Ticks > 0)
            ActiveScene.Coroutines.Run(new DelayedRoutine(action, delay, ifTrue), ifAlive);
        else
            AfterDelay(action, delay, ifTrue);
    }
}
