namespace Ashgrove.AnalyticsClient.Tests;

public sealed class SchemaTests
{
    [Fact]
    public void An_event_carries_the_facts_of_the_device_also_when_it_is_logged_before_they_are_known() =>
        Launch.Cold(host =>
        {
            host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-3.5), "", ""));
            host.StartClient(early: () => Client.Log("early"));
            Client.Log("late");

            Assert.Equal("early s late", Client.Waiting.Names());
            Assert.All(Client.Waiting, log =>
            {
                Assert.Equal(
                    """ "2.5.0" "1.0.0" "com.dunmoral.ashgrove" "Linux" "known" """.Trim(),
                    log.Show("library_ver", "app_ver", "bundle_id", "platform", "user_type"));
                Assert.Equal(
                    """ "2030-03-01 12:00:00" 1898596800000 "wifi" true "Enabled (prominent)" """.Trim(),
                    log.Show("at", "at_millis", "data_conn", "has_push", "push_status"));
                Assert.Equal(
                    "\"gb\" \"en\" -12600 - {}",
                    log.Show("country", "language", "device_timezone", "advertising_id", "custom_dimensions"));
                Assert.Equal([DeviceSpy.UDID, DeviceSpy.UDID], [$"{log["install_uuid"]}", $"{log["device_uuid"]}"]);
                Assert.Matches("^[0-9a-f]{32}$", $"{log["uuid"]}");
            });
        });

    [Fact]
    public void A_new_country_reaches_the_waiting_logs_and_other_facts_only_later_ones()
    {
        using var lookup = new LoopbackServer(_ => Reply.Ok("""{"result":{"countryCode":"NZ"}}"""));
        Launch.Cold(host =>
        {
            host.Services = new ServiceSettings { CountryServer = lookup.Address };
            host.StartClient(asset: () => new Halvane(apiKey: Client.Key, autoStartRuntimeUploading: false));
            host.Deliver(1);
            DeviceSpy.LittleBirdie.LanguageISOString = "FR";
            DeviceSpy.LittleBirdie.Carrier = "Telecom";
            DeviceSpy.LittleBirdie.IDFA = "known too late";
            Halvane.NotifyPushPreference(PushDeliveryStyle.Disabled);
            Client.Log("a");

            Assert.Equal(
                ["\"nz\" \"en\" - - true", "\"nz\" \"fr\" \"Telecom\" - false"],
                Client.Waiting.Select(log => log.Show("country", "language", "carrier", "advertising_id", "has_push")));
        });
    }

    [Fact]
    public void The_app_can_set_compute_and_remove_base_fields() => Launch.Cold(host =>
    {
        host.StartClient(early: () => Halvane.Advanced.OverrideSchemaValue(Schema.Base.user_type, "tester"));
        var calls = 0;
        Halvane.Advanced.OverrideSchemaValue(Schema.Base.region, () => ++calls);
        Halvane.Advanced.OverrideSchemaValue(Schema.Base.data_conn, "outvoted by the getter");
        Halvane.Advanced.OverrideSchemaValue(Schema.Base.has_push, null);
        Halvane.Advanced.OverrideSchemaValue(Schema.Base.model, () => throw new FormatException());
        Client.Log("a b");

        Assert.Equal(
            "\"tester\" 2 \"wifi\" - -",
            Client.Waiting[^1].Show("user_type", "region", "data_conn", "has_push", "model"));
        Assert.All(host.Log, line => Assert.IsType<FormatException>(line.Exception));
    });
}
