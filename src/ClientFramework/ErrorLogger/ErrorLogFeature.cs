using DmFrameworks.Context;
using DmFrameworks.Core;
using DmFrameworks.Services;

namespace DmFrameworks.ErrorLogger;

/// <summary>Starts the error reporter with its endpoint.</summary>
public sealed class ErrorLogFeature : LogFeature
{
    public required Service SubmitErrorLogServiceAndroid { get; init; }

    /// <summary>Not used on this platform.</summary>
    public Service? SubmitErrorLogServiceIOS { get; init; }

    public override void SetLoggingEnabled(bool enabled) => ErrorLog.SetEnabled(enabled);

    protected override void Setup(IContext context) => ErrorLog.Init(SubmitErrorLogServiceAndroid, SendReports);
}
