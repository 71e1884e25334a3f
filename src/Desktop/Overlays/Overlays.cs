using System.Numerics;

namespace Ashgrove.Desktop;

/// <summary>
/// What the host shows over the app, from the bottom up: the banner, a full-screen dialog, a toast. Each Take method
/// tells whether an overlay kept the input from the app.
/// </summary>
internal sealed class Overlays(ToastNotifications notifications)
{
    private readonly Queue<Dialog> _dialogs = new();

    public BannerCard? Banner
    {
        get;
        set
        {
            if (field == value)
                return;

            Screen.Redraw(field?.Area ?? default);
            Screen.Redraw(value?.Area ?? default);
            field = value;
        }
    }

    /// <summary>While a dialog shows, the app is in the background.</summary>
    public bool CoversApp => _dialogs.Count > 0;

    /// <summary>How long nothing changes without input. It may be infinite.</summary>
    public TimeSpan TimeToNextChange => notifications.TimeToNextChange;

    /// <summary>Shows a dialog as soon as those before it are closed.</summary>
    public void Show(Dialog dialog)
    {
        _dialogs.Enqueue(dialog);
        Screen.Redraw();
    }

    public void Update() => notifications.Update();

    public void Draw(IPainter painter)
    {
        Banner?.Draw(painter);
        if (_dialogs.TryPeek(out var dialog))
            dialog.Draw(painter);
        if (notifications.Shown is { } notification)
            Toast.Draw(painter, notification);
    }

    public bool TakeKey(Key key)
    {
        if (!_dialogs.TryPeek(out var dialog))
            return false;

        CloseIf(dialog.TakeKey(key));
        return true;
    }

    public bool TakePointerDown(Vector2 point)
    {
        if (notifications.Shown is not null && Toast.Area.Contains(point))
        {
            notifications.CancelAllDisplayed();
            return true;
        }

        if (!_dialogs.TryPeek(out var dialog))
            return Banner?.Area.Contains(point) == true;

        dialog.TakePointerDown(point);
        return true;
    }

    public bool TakePointerUp(Vector2 point)
    {
        if (!_dialogs.TryPeek(out var dialog))
            return false;

        CloseIf(dialog.TakePointerUp(point));
        return true;
    }

    public bool TakePointerMove(Vector2? point)
    {
        if (!_dialogs.TryPeek(out var dialog))
            return point is { } inside && Banner?.Area.Contains(inside) == true;

        dialog.TakePointerMove(point);
        return true;
    }

    private void CloseIf(DialogButton? pressed)
    {
        if (pressed is null)
            return;

        _dialogs.Dequeue();
        Screen.Redraw();
        pressed.OnPress();
    }
}
