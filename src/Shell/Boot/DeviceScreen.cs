namespace _Ashgrove.Systems.Device;

/// <summary>Keeps the display from sleeping while the game is open.</summary>
public static class DeviceScreen
{
    public static void UpdateScreenTimeout() => Screen.SleepTimeout = Screen.NeverSleep;
}
