using System.Numerics;

namespace Ashgrove.Platform;

/// <summary>A component that draws inside its object's area of the interface.</summary>
public abstract class Widget : Component
{
    protected internal abstract void Draw(IPainter painter, Rect area);

    /// <summary>Whether the pointer stops at this widget, at a point given from its area's top left corner.</summary>
    protected internal virtual bool CatchesPointerAt(Vector2 point) => false;

    protected void Redraw()
    {
        if (IsActiveAndEnabled)
            Screen.Redraw(SceneObject.ScreenRect);
    }

    /// <summary>Stores a value that shows on screen.</summary>
    protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        Redraw();
    }

    private protected override void OnPresenceChanged() => Screen.Redraw(SceneObject.ScreenRect);
}
