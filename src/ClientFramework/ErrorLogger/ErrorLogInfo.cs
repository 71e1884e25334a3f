using DmFrameworks.Utilities;

namespace DmFrameworks.ErrorLogger;

/// <summary>One queued error report.</summary>
public sealed class ErrorLogInfo : ICachedLogEntry<long>
{
    /// <summary>The UTC time of the report, in ticks.</summary>
    public required long ID { get; set; }

    public required string DeviceModel { get; init; }

    public required string Description { get; init; }

    public required string AdditionalInfo { get; init; }

    long ICachedLogEntry<long>.Key { get => ID; set => ID = value; }

    public override string ToString() => $"[ErrorLogInfo] {ID} | {DeviceModel} | {Description} | {AdditionalInfo} ";
}
