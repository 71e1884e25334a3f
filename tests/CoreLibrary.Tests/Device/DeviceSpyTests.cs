using System.Text.Json.Nodes;
using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public class DeviceSpyTests
{
    [Theory]
    [InlineData("Acme AC-100", "Acme", "AC-100")]
    [InlineData("Slate-7", "Slate", "7")]
    [InlineData("Slate", "Slate", "Slate")]
    [InlineData("n/a", "", "")]
    public void The_model_text_splits_at_its_first_gap(string text, string brand, string model) => Launch.Run(host =>
    {
        host.Device = host.Device with { Model = text };

        Assert.Equal((brand, model), (DeviceSpy.Brand, DeviceSpy.Model));
    });

    [Theory]
    [InlineData(1080, 2400, 400, false)]
    [InlineData(2560, 1600, 240, true)]
    [InlineData(480, 800, 160, false)]
    public void A_tablet_is_large_and_not_long(int width, int height, float dpi, bool isTablet) => Launch.Run(host =>
    {
        host.Display = new DisplayFacts(width, height, dpi, 60);

        Assert.Equal(isTablet, DeviceSpy.IsTablet);
    });

    [Theory]
    [InlineData("de-AT", "deu", "DE")]
    [InlineData("fi", "fin", "FI")]
    [InlineData("fi", "fil", "TL")]
    [InlineData("sw", "swa", "SW")]
    public void The_language_falls_back_on_the_Java_locale(string tag, string iso3, string code) => Launch.Run(host =>
    {
        host.Device = host.Device with { LanguageTag = tag };
        host.Java.Answers["getDefault"] = new JavaObject("Locale");
        host.Java.Answers["getLanguage"] = tag[..2];
        host.Java.Answers["getISO3Language"] = iso3;

        Assert.Equal(code, DeviceSpy.LanguageISOString);
    });

    [Fact]
    public void A_made_up_device_id_outlives_a_killed_run()
    {
        using var folder = new TemporaryFolder();
        var ids = new List<string>();
        for (var run = 0; run < 2; run++)
        {
            Launch.Run(folder, host =>
            {
                host.Device = host.Device with { UniqueId = DeviceFacts.Unknown };
                ids.Add(DeviceSpy.UDID);
            });
        }

        Assert.Matches("^[0-9a-f]{32}$", Assert.Single(ids.Distinct()));
    }

    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "ad-id")]
    public void The_advertising_id_is_withheld_when_tracking_is_limited(bool isLimited, string id) => Launch.Run(host =>
    {
        host.Java.Answers["getAdvertisingIdInfo"] = new JavaObject("Info");
        host.Java.Answers["isLimitAdTrackingEnabled"] = isLimited;
        host.Java.Answers["getId"] = "ad-id";

        Assert.Equal((isLimited, id), (DeviceSpy.IsTrackingLimited, DeviceSpy.IDFA));
        Assert.Single(host.Java.Calls, call => call.Contains("getAdvertisingIdInfo"));
    });

    [Theory]
    [InlineData(32, false)]
    [InlineData(33, true)]
    public void The_browser_is_asked_for_as_the_API_level_wants(int level, bool usesFlagObject) => Launch.Run(host =>
    {
        host.Device = host.Device with { OperatingSystem = $"Android OS 13 / API-{level} (build)" };
        foreach (var member in (string[])["currentActivity", "getPackageManager", "of", "resolveActivity"])
            host.Java.Answers[member] = new JavaObject(member);
        host.Java.Answers["loadLabel"] = " Wanderer ";

        Assert.Equal("Wanderer", DeviceSpy.Browser);
        var resolving = host.Java.Calls.Single(call => call.Contains(".resolveActivity("));
        Assert.Equal(usesFlagObject, !resolving.Contains("65536"));
    });

    [Fact]
    public void Low_memory_releases_the_handles_and_they_are_made_again() => Apps.Run(host =>
    {
        host.Java.Answers["currentActivity"] = new JavaObject("Activity");
        var activity = AndroidBridge.Activity;
        Assert.Same(activity, AndroidBridge.Activity);

        Runtime.ReportLowMemory();

        Assert.Equal((true, false), (activity?.IsReleased, AndroidBridge.Activity?.IsReleased));
    });

    [Fact]
    public void An_override_is_announced_only_when_it_changes_the_cache() => Launch.Run(_ =>
    {
        var heard = new List<string>();
        DeviceSpy.LittleBirdie.OnCheepCheep += (name, value) => heard.Add($"{name}={value}");

        DeviceSpy.LittleBirdie.Brand = DeviceSpy.Brand;
        DeviceSpy.LittleBirdie.Brand = "Acme";
        DeviceSpy.LittleBirdie.IsTablet = false;
        DeviceSpy.LittleBirdie.IsTablet = false;
        DeviceSpy.LittleBirdie.OSVersion = "1.2";
        DeviceSpy.LittleBirdie.OSVersion = "1.2";

        Assert.Equal(["Brand=Acme", "IsTablet=False", "OSVersion=1.2"], heard);
        Assert.Equal("Acme", DeviceSpy.Brand);
    });

    [Fact]
    public void The_report_holds_every_fact_whatever_fails() => Apps.Run(host =>
    {
        host.Device = host.Device with { ProcessorType = "ARM64 FP", MemoryMegabytes = 3072 };
        host.Display = new DisplayFacts(480, 800, Dpi: 0, RefreshRate: 0);
        host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(-3.5), "", ""));
        host.Java.Answers["getAdvertisingIdInfo"] = new JavaException("cached as empty");
        host.Java.Answers["getString"] = new FormatException("written as null");

        var report = Assert.IsType<JsonObject>(JsonNode.Parse(DeviceSpy.ToJson(prettyPrint: true)));

        string[] names =
            ["ABI", "LowRAMThreshold", "ScreenRefreshHz", "TimezoneISOString", "TargetAPI", "IDFA", "IDFV"];
        Assert.Equal(["ARM64", "307", "30", "-0330", "31", "", null], names.Select(name => report[name]?.ToString()));
        Assert.Equal(25, report.Count);
        Assert.Equal(["JavaException: cached as empty", "FormatException: written as null"], host.Lines());
    });
}
