using System.Numerics;

namespace Ashgrove.Platform;

/// <summary>
/// The player's input. The host queues it as it comes, in layout units, and each frame takes at most one press, so
/// that two quick turns become two moves.
/// </summary>
public static class Input
{
    // Each entry applies one event and tells whether it was a press.
    private static readonly Queue<Func<bool>> Pending = new();
    private static Key _keyOfThisFrame;

    /// <summary>While set, keys and typed text go there and press no buttons.</summary>
    public static IKeyboardTarget? KeyboardTarget { get; set; }

    /// <summary>Whether queued input waits for a frame.</summary>
    public static bool HasPending => Pending.Count > 0;

    /// <summary>Whether this frame's press is that key.</summary>
    public static bool WasPressed(Key key) => _keyOfThisFrame == key;

    public static void QueueKey(Key key) => Pending.Enqueue(() => TakeKey(key));

    public static void QueueText(string text) => QueuePassive(() => KeyboardTarget?.OnText(text));

    public static void QueuePointerDown(Vector2 point) => Pending.Enqueue(() => Pointer.GoDown(point));

    public static void QueuePointerUp(Vector2 point) => Pending.Enqueue(() => Pointer.ComeUp(point));

    /// <summary>Null means that the pointer has left the window.</summary>
    public static void QueuePointerMove(Vector2? point) => QueuePassive(() => Pointer.Move(point));

    /// <summary>Scrolls the list under the point. A positive distance goes towards its end.</summary>
    public static void QueueScroll(Vector2 point, float distance) =>
        QueuePassive(() => HitTest.At(point)?.FindUpwards<ScrollList>()?.Offset += distance);

    internal static void TakeOnePress()
    {
        _keyOfThisFrame = Key.None;
        while (Pending.TryDequeue(out var apply) && !apply())
        {
        }
    }

    internal static void Clear()
    {
        Pending.Clear();
        Pointer.Release();
    }

    private static void QueuePassive(Action apply) => Pending.Enqueue(() =>
    {
        Guard.Raise(apply);
        return false;
    });

    private static bool TakeKey(Key key)
    {
        if (KeyboardTarget is { } target)
        {
            Guard.Run(key, target.OnKey);
            return true;
        }

        _keyOfThisFrame = key;
        HitTest.ButtonFor(key)?.Press();
        return true;
    }
}
