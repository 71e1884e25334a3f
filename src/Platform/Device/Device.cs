namespace Ashgrove.Platform;

/// <summary>The machine that the app runs on.</summary>
public static class Device
{
    public static DeviceFacts Facts => App.Host.Device;

    public static NetworkReachability Reachability => App.Host.Reachability;
}

public enum NetworkReachability
{
    None,
    CarrierData,
    LocalNetwork,
}
