using System.Globalization;
using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public class DeviceDeciderTests
{
    [Theory]
    [InlineData("devicebrand,Acme| Testworks ,0.6;IsTablet,False,0.5", 1.1f)]
    [InlineData("DeviceBrand,Testworks,0.6;IsTablet,True,0.5", 0.6f)]
    [InlineData("ThresholdRAM,100|800,0;ThresholdRAM,409,1", 1)]
    [InlineData("TotalRAM,2048,0;TotalRAM,6144,1", 0.5f)]
    [InlineData("AspectRatio,3:5,2;AspectRatio,16:9,0", 2)]
    [InlineData("Timezone,+05:30,1;Timezone,+06:00,0;Timezone,+05:00,0", 1)]
    [InlineData("TotalDisk, ,0.25;TotalRAM,plenty,1;None,x,1", 0.25f)]
    [InlineData("IsT1Graphics,True,1;ReportedGeo,GB,-1", 0)]
    public void Weights_add_up_in_any_culture(string rows, float expected) => Launch.Run(host =>
    {
        host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(5.5), "", ""));
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };

        var decision = new DeviceDecider(Rules(rows)).Decide(out var sum);

        Assert.Equal(expected, sum, 1e-4f);
        Assert.Equal(expected >= 1, decision);
    });

    [Theory]
    [InlineData("Nonsense,x,1;IsTablet,True,heavy;IsTablet,||,1", false)]
    [InlineData("Nonsense,x,1;None,x,1", true)]
    [InlineData("", true)]
    public void Rules_load_unless_none_of_their_rows_reads(string rows, bool loads) =>
        Assert.Equal(loads, new DeviceDecider().TryDeserialize(Rules(rows)));

    [Fact]
    public void Easing_levels_the_curve_at_its_keys() => Launch.Run(_ =>
    {
        var rules = Rules("ProcessorNum,0,0;ProcessorNum,16,1");

        new DeviceDecider(rules).Decide(out var straight);
        new DeviceDecider(rules with { EaseCurves = true }).Decide(out var eased);

        Assert.Equal((0.25f, 0.15625f), (straight, eased));
    });

    [Fact]
    public void A_short_decision_stops_at_the_threshold_and_a_disabled_one_weighs_nothing() => Launch.Run(host =>
    {
        var decider = new DeviceDecider(Rules("DeviceModel,Bench 1,1;DisplayHz,60,1")) { Verbose = true };

        Assert.True(decider.DecideShort());
        decider.Disable(constantDecision: false);
        Assert.False(decider.Decide());

        Assert.Collection(
            host.Lines(),
            line => Assert.Matches("""^<DeviceDecider>  "\w+" \((Bench 1|60)\) evaluated to weight 1$""", line),
            line => Assert.Equal("<DeviceDecider>  FINAL SUM = 1; (decision = True)", line),
            line => Assert.Equal("<DeviceDecider>  is disabled. Default decision: False", line));
    });

    private static SerialDeviceDecider Rules(string rows) => new()
    {
        Rows =
        [
            .. from row in rows.Split(';', StringSplitOptions.RemoveEmptyEntries)
               let cells = row.Split(',')
               select new SerialDeviceDecider.Row(cells[0], cells[1], cells[2]),
        ],
    };
}
