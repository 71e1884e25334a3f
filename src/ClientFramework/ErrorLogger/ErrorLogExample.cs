namespace DmFrameworks.ErrorLogger;

/// <summary>A sample of reporting an error: bind a button to <see cref="SendErrorLog"/>.</summary>
public sealed class ErrorLogExample : Component
{
    public required string Description { get; init; }

    public required string AdditionalInfo { get; init; }

    public void SendErrorLog() => ErrorLog.LogErrorMessage(Description, AdditionalInfo);
}
