namespace Ashgrove.Desktop;

/// <summary>Keeps notifications by id, and shows one that falls due while the program runs as a toast.</summary>
internal sealed class ToastNotifications(TimeProvider clock) : ILocalNotifications
{
    private static readonly TimeSpan ShownFor = TimeSpan.FromSeconds(6);

    /// <summary>A sleep doesn't count the time that the machine was suspended, so a long one is cut short.</summary>
    private static readonly TimeSpan LongestSleep = TimeSpan.FromMinutes(1);

    private readonly List<Entry> _scheduled = [];
    private Entry? _shown;
    private DateTimeOffset _hidesAt;

    public LocalNotification? Shown => _shown?.Notification;

    /// <summary>How long <see cref="Update"/> has nothing to do. It may be infinite.</summary>
    public TimeSpan TimeToNextChange => NextChangeAt is { } next
        ? TimeSpan.FromTicks(Math.Clamp((next - clock.GetUtcNow()).Ticks, 0, LongestSleep.Ticks))
        : Timeout.InfiniteTimeSpan;

    private DateTimeOffset? NextChangeAt =>
        _shown is not null ? _hidesAt : _scheduled.Count > 0 ? _scheduled[0].DueAt : null;

    /// <summary>All toasts look alike, whatever their channel.</summary>
    public void RegisterChannel(NotificationChannel channel)
    {
    }

    public void Send(LocalNotification notification, string channelId, int id)
    {
        Cancel(id);
        var local = DateTime.SpecifyKind(notification.FireTime, DateTimeKind.Unspecified);
        _scheduled.Add(new Entry(id, notification, new DateTimeOffset(local, clock.LocalTimeZone.GetUtcOffset(local))));
        _scheduled.Sort((a, b) => a.DueAt.CompareTo(b.DueAt));
    }

    public void Cancel(int id)
    {
        _scheduled.RemoveAll(entry => entry.Id == id);
        if (_shown?.Id == id)
            CancelAllDisplayed();
    }

    public void CancelAllScheduled() => _scheduled.Clear();

    public void CancelAllDisplayed()
    {
        if (_shown is not null)
            Screen.Redraw(Toast.Area);
        _shown = null;
    }

    /// <summary>Hides a toast whose time is up, and shows the next that is due.</summary>
    public void Update()
    {
        if (_shown is not null && _hidesAt <= clock.GetUtcNow())
            CancelAllDisplayed();
        if (_shown is not null || _scheduled.Count == 0 || _scheduled[0].DueAt > clock.GetUtcNow())
            return;

        (_shown, _hidesAt) = (_scheduled[0], clock.GetUtcNow() + ShownFor);
        _scheduled.RemoveAt(0);
        Screen.Redraw(Toast.Area);
    }

    private sealed record Entry(int Id, LocalNotification Notification, DateTimeOffset DueAt);
}
