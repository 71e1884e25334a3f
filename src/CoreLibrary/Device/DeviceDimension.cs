using System.Globalization;

namespace Dunmoral.Obrel;

/// <summary>Something by which devices differ. One with the <see cref="Continuous"/> bit is a number.</summary>
public enum DeviceDimension
{
    None = 0,
    Continuous = 1 << 31,
    OSVersion = Continuous | 0x1,
    TotalRAM = Continuous | 0x2,
    AvailRAM = Continuous | 0x4,
    TotalDisk = Continuous | 0x8,
    AvailDisk = Continuous | 0x10,
    PixelDensity = Continuous | 0x20,
    ProcessorNum = Continuous | 0x40,
    ProcessorFreq = Continuous | 0x80,
    Timezone = Continuous | 0x100,
    Processor = 0x200,
    Is64Bit = 0x400,
    DeviceBrand = 0x800,
    DeviceModel = 0x1000,
    IsBlueStacks = 0x200000,
    IsTablet = 0x2000,
    IsT1Graphics = 0x4000,
    GPUVendor = 0x8000,
    GPUModel = 0x10000,
    ReportedGeo = 0x20000,
    ThresholdRAM = Continuous | 0x40000,
    DisplayHz = Continuous | 0x80000,
    AspectRatio = Continuous | 0x100000,
}

/// <summary>Reads this device's value on each <see cref="DeviceDimension"/>.</summary>
public static class DeviceDimensions
{
    public static bool IsContinuous(this DeviceDimension dim) => dim < 0;

    /// <summary>A float, a boolean or a text; null for a dimension that isn't measured.</summary>
    public static object? QueryValue(this DeviceDimension dim) =>
        dim.IsContinuous() ? QueryNumber(dim) : QueryDiscrete(dim);

    /// <summary>True when the value is a <typeparamref name="T"/>. The fallback is its text either way.</summary>
    public static bool TryQueryValue<T>(this DeviceDimension dim, out T? value, out string fallback)
    {
        var live = dim.QueryValue();
        fallback = Convert.ToString(live, CultureInfo.InvariantCulture).Coerce();
        value = live is T typed ? typed : default;
        return live is T;
    }

    public static bool TryParse(string? str, out DeviceDimension dim) => Enum.TryParse(str, ignoreCase: true, out dim);

    private static float? QueryNumber(DeviceDimension dim) => dim switch
    {
        DeviceDimension.OSVersion => DeviceSpy.OSVersion.Major,
        DeviceDimension.TotalRAM => Device.Facts.MemoryMegabytes,
        DeviceDimension.AvailRAM => DeviceSpy.LowRAMThreshold - DeviceSpy.CalcRAMUsageMB(),
        DeviceDimension.PixelDensity => Screen.Display.Dpi,
        DeviceDimension.ProcessorNum => Device.Facts.ProcessorCount,
        DeviceDimension.ProcessorFreq => Device.Facts.ProcessorMegahertz,
        DeviceDimension.Timezone => (float)DeviceSpy.TimezoneOffset.TotalHours,
        DeviceDimension.ThresholdRAM => DeviceSpy.LowRAMThreshold,
        DeviceDimension.DisplayHz => DeviceSpy.ScreenRefreshHz,
        DeviceDimension.AspectRatio => DeviceSpy.AspectRatio,
        _ => null,
    };

    private static object? QueryDiscrete(DeviceDimension dim) => dim switch
    {
        DeviceDimension.Processor => Device.Facts.ProcessorType,
        DeviceDimension.Is64Bit => DeviceSpy.Is64Bit,
        DeviceDimension.DeviceBrand => DeviceSpy.Brand,
        DeviceDimension.DeviceModel => DeviceSpy.Model,
        DeviceDimension.IsBlueStacks => DeviceSpy.IsBlueStacks,
        DeviceDimension.IsTablet => DeviceSpy.IsTablet,
        DeviceDimension.IsT1Graphics => Device.Facts.GraphicsTier == 1,
        DeviceDimension.GPUVendor => Device.Facts.GraphicsVendor,
        DeviceDimension.GPUModel => Device.Facts.GraphicsName,
        DeviceDimension.ReportedGeo => DeviceSpy.CountryISOString,
        _ => null,
    };
}
