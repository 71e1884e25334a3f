/*
 * Checks what the desktop tells the app about the machine. One test calls the app's own device and
 * chat classes with a JavaTable as their bridge, the other describes a machine from folders on
 * disk.
 */
using Ashgrove.Chat;
using DmFrameworks.Utilities;
using Dunmoral.Obrel;

namespace Ashgrove.Desktop.Tests;

public sealed class MachineTests
{
    [Fact]
    public void The_java_table_answers_every_call_of_the_app_and_no_other() => Launch.Run(host =>
    {
        var overlays = OverlayTests.NewOverlays(host);
        host.Java.Bridge = new JavaTable(overlays);

        DeviceSpy.ToJson();
        Assert.Equal((true, host.Device.UniqueId), (DeviceSpy.IsTrackingLimited, DeviceSpy.IDFV));
        Assert.Equal(("GB", "0"), (SystemInfoUtility.Region, SystemInfoUtility.SystemVersion));
        Assert.NotNull(SystemInfoUtility.Manufacturer);
        ParleyboxManager.InitParleybox();
        Assert.False(overlays.CoversApp);
        ParleyboxManager.OpenParleybox();
        Assert.True(overlays.CoversApp);

        // A call whose failure was merely logged could still return a plausible value, so the log
        // has to be free of warnings too.
        Assert.DoesNotContain(host.Log, entry => entry.Level >= LogLevel.Warning);
        Assert.Throws<JavaException>(() => new JavaClass("java.lang.Runtime").Call("getRuntime"));
    });

    [Fact]
    public void The_id_lasts_as_long_as_the_installation_and_a_garbled_one_is_replaced()
    {
        using var folder = new TemporaryFolder();
        var first = Machine.Describe(folder["a"], ("pt", "br"));

        Assert.Equal(("pt-BR", "BR"), (first.LanguageTag, first.Region));
        // The id depends on the folder and not on the language, which differs between these two
        // calls.
        Assert.Equal(first.UniqueId, Machine.Describe(folder["a"], default).UniqueId);
        Assert.NotEqual(first.UniqueId, Machine.Describe(folder["b"], default).UniqueId);

        // The file exists but holds no id, so its mere presence must not be enough to keep it.
        File.WriteAllText(folder[$"a/{Machine.IdFileName}"], "\0junk");
        Assert.Matches("^[0-9a-f]{32}$", Machine.Describe(folder["a"], default).UniqueId);
    }
}
