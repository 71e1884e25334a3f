namespace Ashgrove;

/// <summary>Decides whether the update prompt is due, and keeps the countdown that spaces its showings out.</summary>
public sealed class AppUpdateDataHandler
{
    public const string FalseAttemptKey = "AppUpdateDataHandler_falseAttempt";

    private AppUpdateData? _flightAppData;
    private int _falseAttempt;

    public void Initialize() => _falseAttempt = Preferences.GetInt(FalseAttemptKey);

    public void UpdateFlightAppData(AppUpdateData data) => _flightAppData = data;

    /// <summary>Each call that finds a newer build on offer moves the countdown.</summary>
    public bool CanShowAppUpdatePopup()
    {
        if (_flightAppData is not { showUpdate: true } data || !IsNewerThanInstalled(data.latestBuild))
            return false;

        var isDue = _falseAttempt <= 0;
        UpdateFalseAttempt(isDue ? data.optionalReminderInterval : _falseAttempt - 1);
        return isDue;
    }

    public void UpdateFalseAttempt(int falseAttempt)
    {
        _falseAttempt = falseAttempt;
        Preferences.SetInt(FalseAttemptKey, falseAttempt);
        Preferences.Save();
    }

    public static void DeleteSavedAttemptCount() => Preferences.Delete(FalseAttemptKey);

    private static bool IsNewerThanInstalled(string? build) =>
        Version.TryParse(build, out var latest)
        && Version.TryParse(App.Version, out var installed)
        && latest > installed;
}
