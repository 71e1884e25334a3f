/*
 * Collects a DeviceFacts in Describe from the given locale, the runtime and the firmware's names
 * for the maker and product. Missing firmware names and unusable locale parts have fallbacks, so
 * they don't stop it. Describe also has a lasting effect: it reads the installation id from the
 * data folder, or makes one and tries to store it there.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32;

namespace Ashgrove.Desktop;

/// <summary>Gathers the facts about this computer.</summary>
internal static class Machine
{
    /// <summary>
    /// Under another name the stored id would not be found, and the installation would get a new
    /// one.
    /// </summary>
    public const string IdFileName = "InstallationId";

    /// <summary>Who built the computer, or null.</summary>
    public static string? Maker => OperatingSystem.IsMacOS() ? "Apple" : Firmware("sys_vendor", "SystemManufacturer");

    private static string? Product => OperatingSystem.IsMacOS() ? "Mac" : Firmware("product_name", "SystemProductName");

    private static SystemFamily Family =>
        OperatingSystem.IsLinux() ? SystemFamily.Linux
        : OperatingSystem.IsWindows() ? SystemFamily.Windows
        : OperatingSystem.IsMacOS() ? SystemFamily.MacOS
        : SystemFamily.Other;

    /// <summary>
    /// A locale of ("de", "at") gives the tag "de-AT" and the region "AT", while ("C", null) gives
    /// "en" and "US".
    /// </summary>
    public static DeviceFacts Describe(string dataFolder, (string? Language, string? Country) locale)
    {
        // The "C" locale names no language.
        var language = locale.Language is { Length: 2 or 3 } ? locale.Language : "en";
        var country = locale.Country is { Length: 2 } ? locale.Country.ToUpperInvariant() : null;
        // If only the maker or the product is null, trimming leaves the other as the model; if
        // both are, nothing is left and Unknown is used. The shift by 20 turns bytes into
        // mebibytes: 8,589,934,592 becomes 8192.
        return new DeviceFacts
        {
            UniqueId = InstallationId(Path.Join(dataFolder, IdFileName)),
            Model = $"{Maker} {Product}".Trim() is { Length: > 0 } model ? model : DeviceFacts.Unknown,
            SystemFamily = Family,
            OperatingSystem = $"{Family} {Environment.OSVersion.Version.ToString(3)}",
            MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            ProcessorType = RuntimeInformation.OSArchitecture switch
            {
                Architecture.X64 => "x86-64",
                Architecture.X86 => "x86",
                Architecture.Arm64 => "ARM64",
                Architecture.Arm => "ARMv7",
                var other => other.ToString(),
            },
            ProcessorCount = Environment.ProcessorCount,
            LanguageTag = country is null ? language : $"{language}-{country}",
            Region = country ?? "US",
        };
    }

    /// <summary>Where it can't be stored, the id lasts for this run.</summary>
    private static string InstallationId(string path)
    {
        // Only 32 hex digits without hyphens count. Null from Read fails the parse too, so a
        // missing or damaged file leads to a new id.
        if (Guid.TryParseExact(Read(path), "N", out var stored))
            return stored.ToString("N");

        var id = Guid.NewGuid().ToString("N");
        try
        {
            AtomicFile.Write(path, id);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            PlatformLog.Warning($"The installation's id could not be stored: {exception.Message}");
        }

        return id;
    }

    /// <summary>
    /// Systems other than Windows take the sysfs path, and where that file doesn't exist the result
    /// is null, as it is for a registry value that is missing or not a string.
    /// </summary>
    private static string? Firmware(string linuxName, string windowsName) => OperatingSystem.IsWindows()
        ? Registry.GetValue(@"HKEY_LOCAL_MACHINE\HARDWARE\DESCRIPTION\System\BIOS", windowsName, null) as string
        : Read($"/sys/class/dmi/id/{linuxName}");

    /// <summary>
    /// Trimming drops the line break that ends a sysfs value, which would otherwise get into the
    /// model's name.
    /// </summary>
    private static string? Read(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path).Trim() : null;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            return null;
        }
    }
}
