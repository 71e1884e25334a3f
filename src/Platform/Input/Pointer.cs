using System.Numerics;

namespace Ashgrove.Platform;

/// <summary>Turns the pointer's movements into hovering, presses and drags.</summary>
internal static class Pointer
{
    private const float DragThreshold = 8;

    private static Vector2? _position;
    private static Vector2 _wentDownAt;
    private static ScrollList? _grabbed;
    private static bool _isDragging;

    public static Button? Hovered { get; private set; }

    /// <summary>The button on which the pointer went down and has not come up.</summary>
    public static Button? Held { get; private set; }

    /// <returns>Whether that pressed a button.</returns>
    public static bool GoDown(Vector2 point)
    {
        Release();
        Move(point);
        _wentDownAt = point;
        _grabbed = HitTest.At(point)?.FindUpwards<ScrollList>();
        Held = Hovered;
        if (Held is not { FiresOnPointerDown: true })
            return false;

        Held.Press();
        return true;
    }

    /// <returns>Whether that pressed a button.</returns>
    public static bool ComeUp(Vector2 point)
    {
        Move(point);
        var held = Held;
        Release();
        if (held is not { FiresOnPointerDown: false } || held != Hovered)
            return false;

        held.Press();
        return true;
    }

    public static void Move(Vector2? to)
    {
        if (_grabbed is { IsActiveAndEnabled: true } && _position is { } from && to is { } point)
        {
            _isDragging |= Math.Abs(point.Y - _wentDownAt.Y) > DragThreshold;
            if (_isDragging)
            {
                Held = null;
                _grabbed.Drag(_wentDownAt, point.Y - from.Y);
            }
        }

        _position = to;
        FindHovered();
    }

    public static void Release() => (Held, _grabbed, _isDragging) = (null, null, false);

    /// <summary>A popup may have opened or closed under a pointer that stands still.</summary>
    public static void RefreshHover()
    {
        if (Screen.NeedsDrawing)
            FindHovered();
    }

    private static void FindHovered() =>
        Hovered = _position is { } point && !_isDragging ? HitTest.ButtonAt(point) : null;
}
