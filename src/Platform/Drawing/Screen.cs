using System.Numerics;

namespace Ashgrove.Platform;

/// <summary>The app's surface: a fixed layout that the host scales, and the part of it that is out of date.</summary>
public static class Screen
{
    /// <summary>The <see cref="SleepTimeout"/> that keeps the display awake.</summary>
    public const int NeverSleep = -1;

    /// <summary>All of the layout.</summary>
    public static Rect Area { get; } = new(0, 0, 480, 800);

    public static DisplayFacts Display => App.Host.Display;

    /// <summary>Any value but <see cref="NeverSleep"/> leaves it to the system.</summary>
    public static int SleepTimeout
    {
        get;
        set
        {
            field = value;
            App.Host.KeepAwake(value == NeverSleep);
        }
    }

    /// <summary>The colour behind all widgets, and of the margins of a window that has another shape.</summary>
    public static Color Background { get; set => SetAndRedraw(ref field, value); } = Color.Black;

    /// <summary>The part that has changed since the last drawing.</summary>
    public static Rect StaleArea { get; private set; } = Area;

    public static bool NeedsDrawing => !StaleArea.IsEmpty;

    public static void Redraw() => StaleArea = Area;

    public static void Redraw(Rect area) => StaleArea = StaleArea.Union(area);

    /// <summary>Draws the widgets that touch the stale area. The host clips to that area, on whole pixels.</summary>
    public static void Draw(IPainter painter)
    {
        // The margin takes in neighbours that share a pixel with the area.
        var stale = StaleArea.Inset(-4, -4);
        StaleArea = default;
        painter.Fill(stale, Background);
        Draw(painter, World.Roots, Vector2.Zero, stale);
    }

    internal static void SetAndRedraw<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        Redraw();
    }

    private static void Draw(IPainter painter, IReadOnlyList<SceneObject> objects, Vector2 origin, Rect stale)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i] is { IsActive: true, Opacity: > 0 } shown)
                Draw(painter, shown, shown.Rect.Offset(origin), stale);
        }
    }

    private static void Draw(IPainter painter, SceneObject shown, Rect area, Rect stale)
    {
        var isFaded = shown.Opacity < 1;
        if (isFaded)
            painter.PushOpacity(shown.Opacity);

        for (var i = 0; i < shown.Components.Count && area.Overlaps(stale); i++)
        {
            if (shown.Components[i] is Widget { IsActiveAndEnabled: true } widget)
                widget.Draw(painter, area);
        }

        var isClipped = shown.Children.Count > 0 && shown.Find<ScrollList>() is not null;
        if (isClipped)
            painter.PushClip(area);
        Draw(painter, shown.Children, area.TopLeft, stale);
        if (isClipped)
            painter.Pop();
        if (isFaded)
            painter.Pop();
    }
}
