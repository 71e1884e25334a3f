/*
 * Declares what a host needs to run the app: its identity, its resources, its scenes and the steps
 * for each stage of start-up. Nothing in the lists runs here, as they hold only delegates and
 * recipes for the host to use.
 */
using _Ashgrove.Systems.Device;
using Ashgrove.Content;
using Ashgrove.Debugging;
using Ashgrove.Scenes;
using Dunmoral.Obrel;

namespace Ashgrove;

/// <summary>The app as a host runs it. Start-up goes from the top of the list to the bottom.</summary>
public static class Startup
{
    public static AppDefinition Definition { get; } = new()
    {
        Identifier = "com.dunmoral.ashgrove",
        Name = "Ashgrove",
        Version = typeof(Startup).Assembly.GetName().Version?.ToString(3) ?? "0.0.0",
        TextResources = Resources.LoadText,
        AfterLoad =
        [
            Languages.Install,
            AndroidBridge.OnAppLaunch,
            TesselAuthority.OverrideDefaultSettings,
        ],
        PreloadedAssets = () =>
        [
            new Murmur(),
            Assets.GameSettings,
            .. AnalyticsAssets.Preloaded(),
        ],
        BeforeSplash =
        [
            DeviceScreen.UpdateScreenTimeout,
            () => Screen.Background = Palette.Mist,
            AnalyticsAssets.StartClient,
        ],
        BeforeScene =
        [
            ActiveScene.RegisterActiveSceneListener,
        ],
        Scenes = [BootScene.Recipe, GameScene.Recipe],
        AfterScene =
        [
            SROptions.Install,
        ],
    };
}
