namespace Ashgrove.Platform;

/// <summary>What doesn't change about the machine during a run. A text may be <see cref="Unknown"/>.</summary>
public sealed record DeviceFacts
{
    public const string Unknown = "n/a";

    /// <summary>Random for each installation.</summary>
    public required string UniqueId { get; init; }

    /// <summary>The maker, a blank and the model.</summary>
    public required string Model { get; init; }

    public required SystemFamily SystemFamily { get; init; }

    /// <summary>The operating system's name and version.</summary>
    public required string OperatingSystem { get; init; }

    public required int MemoryMegabytes { get; init; }

    /// <summary>The architecture first, such as "ARM64" or "x86-64".</summary>
    public required string ProcessorType { get; init; }

    public required int ProcessorCount { get; init; }

    /// <summary>0 when it isn't known.</summary>
    public int ProcessorMegahertz { get; init; }

    /// <summary>The maker of the graphics device in use. An app that is drawn on the processor has none.</summary>
    public string GraphicsVendor { get; init; } = Unknown;

    public string GraphicsName { get; init; } = "Software renderer";

    /// <summary>The class of graphics features in use, from 1, the lowest, to 3.</summary>
    public int GraphicsTier { get; init; } = 1;

    /// <summary>The user's language, such as "pt-BR".</summary>
    public required string LanguageTag { get; init; }

    /// <summary>The user's region as two capital letters.</summary>
    public required string Region { get; init; }
}

public enum SystemFamily
{
    Other,
    Android,
    Linux,
    MacOS,
    Windows,
}

/// <summary>The surface that the app is shown on, in pixels.</summary>
public readonly record struct DisplayFacts(int Width, int Height, float Dpi, int RefreshRate);
