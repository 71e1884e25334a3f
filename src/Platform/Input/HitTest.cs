using System.Numerics;

namespace Ashgrove.Platform;

/// <summary>Finds what a tap would reach.</summary>
public static class HitTest
{
    /// <summary>Whether a tap in the middle of the button would press it.</summary>
    public static bool CanReach(Button button) => ButtonAt(button.SceneObject.ScreenRect.Center) == button;

    /// <summary>The topmost object with a widget that catches the pointer there.</summary>
    internal static SceneObject? At(Vector2 point) => Screen.Area.Contains(point) ? At(World.Roots, point) : null;

    internal static Button? ButtonAt(Vector2 point) =>
        At(point)?.FindUpwards<Button>() is { CanBePressed: true } button ? button : null;

    /// <summary>The topmost button that has the key as its shortcut and that a tap could reach.</summary>
    internal static Button? ButtonFor(Key key) => key == Key.None ? null : ButtonFor(World.Roots, key);

    private static SceneObject? At(IReadOnlyList<SceneObject> objects, Vector2 point)
    {
        for (var i = objects.Count - 1; i >= 0; i--)
        {
            if (objects[i].IsActive && At(objects[i], point) is { } hit)
                return hit;
        }

        return null;
    }

    private static SceneObject? At(SceneObject candidate, Vector2 point)
    {
        var isInside = candidate.Rect.Contains(point);
        if (!isInside && candidate.Find<ScrollList>() is not null)
            return null;

        var local = point - candidate.Rect.TopLeft;
        if (At(candidate.Children, local) is { } child)
            return child;

        for (var i = 0; isInside && i < candidate.Components.Count; i++)
        {
            if (candidate.Components[i] is Widget { IsActiveAndEnabled: true } widget && widget.CatchesPointerAt(local))
                return candidate;
        }

        return null;
    }

    private static Button? ButtonFor(IReadOnlyList<SceneObject> objects, Key key)
    {
        for (var i = objects.Count - 1; i >= 0; i--)
        {
            if (!objects[i].IsActive)
                continue;

            if (ButtonFor(objects[i].Children, key) is { } inner)
                return inner;
            if (objects[i].Find<Button>() is { } button && button.Shortcut == key && CanReach(button))
                return button;
        }

        return null;
    }
}
