using DmFrameworks.Core;
using DmFrameworks.Services;
using DmFrameworks.Utilities;

namespace DmFrameworks.ErrorLogger;

/// <summary>Reports each distinct error once per app version. It is off until started. Main thread only.</summary>
public static class ErrorLog
{
    private static readonly ErrorCache _ErrorCache = new();

    private static bool _Enabled;
    private static ErrorLogInternal? _Logger;

    public static void Init(Service service, bool sendReports)
    {
        _Logger = new ErrorLogInternal(service, sendReports);
        _ErrorCache.Load();
        _Enabled = true;
    }

    /// <summary>Without <see cref="Init"/> reports reach the debug log only.</summary>
    public static void SetEnabled(bool enabled) => _Enabled = enabled;

    /// <summary>The device id and the versions are added to the caller's table.</summary>
    public static void LogError(string description, IDictionary<string, object?>? additionalInfo = null)
    {
        if (!_Enabled || _ErrorCache.Contains(description))
            return;

        _ErrorCache.Add(description);
        additionalInfo ??= new Dictionary<string, object?>();
        additionalInfo["udid"] = ApplicationInfo.Udid;
        additionalInfo["version"] = $"{ApplicationInfo.Version} {ApplicationInfo.VersionCode}";
        additionalInfo["os_version"] = SystemInfoUtility.SystemVersion;

        Log.Warning(nameof(ErrorLog), description);
        _Logger?.LogError(description, ToLine(additionalInfo));
    }

    /// <summary>An empty message reports nothing.</summary>
    public static void LogErrorMessage(string description, string? message)
    {
        if (!string.IsNullOrEmpty(message))
            LogError(description, new Dictionary<string, object?> { ["message"] = message });
    }

    private static string ToLine(IDictionary<string, object?> table) =>
        string.Concat(table.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}; ")));
}
