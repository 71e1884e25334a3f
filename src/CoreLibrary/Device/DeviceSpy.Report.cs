using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dunmoral.Obrel;

public static partial class DeviceSpy
{
    /// <summary>Every fact as a member of one JSON object. One that fails is reported and written as null.</summary>
    public static string ToJson(bool prettyPrint = false)
    {
        var report = new JsonObject
        {
            [nameof(ABI)] = Read(() => NameOf(ABI)),
            [nameof(AspectRatio)] = Read(() => Number(AspectRatio)),
            [nameof(Brand)] = Read(() => Brand),
            [nameof(Browser)] = Read(() => Browser),
            [nameof(Carrier)] = Read(() => Carrier),
            [nameof(CountryISOString)] = Read(() => CountryISOString),
            [nameof(DiagonalInches)] = Read(() => Number(DiagonalInches)),
            [nameof(IDFA)] = Read(() => IDFA),
            [nameof(IDFV)] = Read(() => IDFV),
            [nameof(Is64Bit)] = Read(() => Is64Bit),
            [nameof(IsBlueStacks)] = Read(() => IsBlueStacks),
            [nameof(IsTablet)] = Read(() => IsTablet),
            [nameof(IsTrackingLimited)] = Read(() => IsTrackingLimited),
            [nameof(LanguageISOString)] = Read(() => LanguageISOString),
            [nameof(LowRAMThreshold)] = Read(() => LowRAMThreshold),
            [nameof(Model)] = Read(() => Model),
            [nameof(OSVersion)] = Read(() => OSVersion.ToString()),
            [nameof(ScreenRefreshHz)] = Read(() => ScreenRefreshHz),
            [nameof(TimezoneISOString)] = Read(() => TimezoneISOString),
            [nameof(TimezoneOffset)] = Read(() => TimezoneOffset.ToString()),
            [nameof(UDID)] = Read(() => UDID),
            ["OSVersionStripped"] = Read(() => OSVersion.ToString(stripExtras: true)),
            ["TargetAPI"] = AndroidBridge.TargetAPI,
            ["RAMUsageMB"] = CalcRAMUsageMB(),
            ["RAMUsagePercent"] = CalcRAMUsagePercent(),
        };
        return report.ToJsonString(new JsonSerializerOptions
        {
            WriteIndented = prettyPrint,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        });
    }

    private static JsonNode? Read(Func<JsonNode?> fact)
    {
        try
        {
            return fact();
        }
        catch (Exception exception)
        {
            Murmur.NFE(exception);
            return null;
        }
    }

    // A screen without a size or a density has no measures, and JSON has no number for that.
    private static float? Number(float value) => float.IsFinite(value) ? value : null;

    // The runtime may pick any of the names that share a value.
    private static string NameOf(ABI abi) => abi switch
    {
        ABI.ARMv7 => nameof(ABI.ARMv7),
        ABI.ARM64 => nameof(ABI.ARM64),
        _ => abi.ToString(),
    };
}
