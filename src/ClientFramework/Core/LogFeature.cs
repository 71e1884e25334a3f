using DmFrameworks.Context;

namespace DmFrameworks.Core;

/// <summary>A feature that sends reports, by default from release builds only.</summary>
public abstract class LogFeature : Feature
{
    public bool SendReportsInDebugMode { get; init; }

    public bool SendReportsInReleaseMode { get; init; } = true;

    protected bool SendReports => App.IsDebugBuild ? SendReportsInDebugMode : SendReportsInReleaseMode;

    public override IFeature Init(IContext context)
    {
        if (IsEnabled)
            Setup(context);
        return this;
    }

    public virtual void SetLoggingEnabled(bool enabled)
    {
    }

    protected abstract void Setup(IContext context);
}
