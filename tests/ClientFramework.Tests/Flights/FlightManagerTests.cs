/*
 * Takes a FlightManager through launches that share one temporary data folder, with a loopback
 * server supplying downloads. Start builds the manager from a built-in flight, a saved file or
 * neither, and Save plants such a file beforehand. The list _heard gathers, across the launches of
 * a test, each value applied to the Recorder and each raised update event, so its order shows
 * where every flight came from.
 */
using DmFrameworks.Flights;
using DmFrameworks.Utilities;
using Plover.Utils.Events;

namespace Ashgrove.ClientFramework.Tests;

public sealed class FlightManagerTests : IDisposable
{
    private const string BuiltIn = """{"LastUpdateHash":"b","FlightNumber":"1","Tables":{"T":{"k":"built-in"}}}""";
    /// <summary>
    /// Compared with the written file as text, so the order of the properties and the lack of
    /// spaces matter.
    /// </summary>
    private const string Saved =
        """{"LastUpdateHash":"s","Tables":{"T":{"k":"saved"}},"FlightNumber":"7","AppVersion":"1.0.0"}""";

    /// <summary>
    /// Unless a test sets another answer, the server says that the flight is already current.
    /// </summary>
    private readonly LoopbackServer _server = new(_ => FlightReply.AlreadyCurrent);
    private readonly TemporaryFolder _folder = new();

    // What the launches so far have raised and applied.
    private readonly List<string> _heard = [];

    private string SavedPath => _folder["data/Cache/flight.json"];

    public void Dispose()
    {
        _server.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void New_tables_are_applied_saved_and_used_by_the_next_launch()
    {
        _server.Answer = _ => new FlightReply("7", "s") { TimeStamp = 1000 }.Map("T", "k", "saved");
        Launch.Cold(_folder, host =>
        {
            var manager = Start(host);
            Assert.Equal(("1", true), (manager.FlightNumber, manager.IsBinary));
            // Starting sends no request by itself; the press of F below does.
            Assert.Equal(0, WebRequest.InFlight);

            host.Press(Key.F);
            host.Await(() => host.HasLogged("Flight saving succeeded"));
            Assert.Equal(("7", false, 1000), (manager.FlightNumber, manager.IsBinary, TimeUtils.ServerTimestamp()));
        });
        Assert.Equal(Saved, File.ReadAllText(SavedPath));

        Launch.Cold(_folder, host =>
        {
            var manager = Start(host);
            Assert.Equal(("7", false), (manager.FlightNumber, manager.IsBinary));
        });
        // The first launch applies the built-in flight without raising the event. The download
        // raises the event and then applies "saved", and the second launch applies "saved" from
        // the file, again without the event.
        Assert.Equal(["built-in", "updated", "saved", "saved"], _heard);
    }

    [Fact]
    public void Already_current_answer_confirms_the_flight_and_applies_nothing() => Launch.Cold(_folder, host =>
    {
        var manager = Start(host);
        manager.RequestFlightData();
        host.AwaitRequests();

        // The request carries the hash of the flight in use, here the "b" of the built-in one,
        // which lets the server answer that nothing is newer.
        Assert.Equal("b", _server.Requests[0].Fields["lastUpdateHash"]);
        // The confirmation alone ends the binary state, although no table is applied and no file
        // is written.
        Assert.False(manager.IsBinary);
        Assert.Equal(["built-in"], _heard);
        Assert.False(File.Exists(SavedPath));
    });

    [Theory]
    [InlineData(false, false, "live")]
    [InlineData(true, false, "debug")]
    [InlineData(false, true, "42")]
    public void Request_names_the_flight_of_the_build_or_the_defined_one(bool isDebug, bool isDefined, string flight) =>
        Launch.Cold(_folder, host =>
        {
            // Start makes the host a debug build, so the case's own values are set after it and
            // take effect when the request is made. A defined flight takes the place of the
            // build's name: the third case sends "42" and not "live".
            var manager = Start(host);
            (host.IsDebugBuild, manager.EnableDefinedFlight, manager.DefinedFlightString) = (isDebug, isDefined, "42");
            manager.RequestFlightData();
            host.AwaitRequests();

            var fields = _server.Requests[0].Fields;
            Assert.Equal(
                (flight, App.Identifier, App.Version, host.Device.UniqueId),
                (fields["flight"], fields["appName"], fields["version"], fields["udid"]));
        });

    /// <summary>
    /// The first case is well formed but names app version 0.9.0, while the launch runs 1.0.0. The
    /// others are cut off or empty, lack the tables, hold a number where text belongs, repeat a
    /// key, use a lone surrogate as a key or mix kinds within a table. Each has to lead to the
    /// built-in flight and not to an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"LastUpdateHash":"s","FlightNumber":"7","Tables":{},"AppVersion":"0.9.0"}""")]
    [InlineData("""{"LastUpdateHash":"s","FlightNumber":"7","Tab""")]
    [InlineData("""{"LastUpdateHash":"s","FlightNumber":7,"Tables":{}}""")]
    [InlineData("""{"LastUpdateHash":"s","FlightNumber":"7"}""")]
    [InlineData("""{"LastUpdateHash":"s","FlightNumber":"7","Tables":{"T":{"k":1}}}""")]
    [InlineData("""{"LastUpdateHash":"s","FlightNumber":"7","Tables":{"T":{"k":"1","k":"2"}}}""")]
    [InlineData("""{"LastUpdateHash":"s","FlightNumber":"7","Tables":{"T":{"\ud800":"1"}}}""")]
    [InlineData("""{"LastUpdateHash":"s","FlightNumber":"7","Tables":{"T":[{"a":{}},"b"]}}""")]
    [InlineData("null")]
    [InlineData("")]
    public void Foreign_or_garbled_saved_flight_is_left_alone_for_the_built_in_one(string saved)
    {
        Save(saved);
        Launch.Cold(_folder, host => Assert.True(Start(host).IsBinary));

        Assert.Equal(["built-in"], _heard);
        // The rejected file is neither deleted nor overwritten during the start.
        Assert.Equal(saved, File.ReadAllText(SavedPath));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not JSON")]
    public void Without_a_built_in_copy_the_empty_flight_is_announced_but_not_applied(string? builtIn) =>
        Launch.Cold(_folder, host =>
        {
            var manager = Start(host, builtIn);
            manager.RequestFlightData();
            host.AwaitRequests();

            // The empty flight has number "0" and sends "-" as its hash.
            Assert.Equal(("0", "-"), (manager.FlightNumber, _server.Requests[0].Fields["lastUpdateHash"]));
            Assert.Equal(["updated"], _heard);
            // Only a missing resource logs this message. Text that is present but cannot be parsed
            // ends in the same empty flight without it.
            Assert.Equal(builtIn is null, host.HasLogged("Binary doesn't exists!"));
        });

    [Theory]
    [InlineData("refused")]
    [InlineData("stalled")]
    [InlineData("error status")]
    [InlineData("cut off")]
    [InlineData("not JSON")]
    public void Failed_download_leaves_the_flight_and_its_file_as_they_were(string fault)
    {
        // Carries a valid table, so if the error status or the cut-off body were overlooked,
        // "fresh" would be applied and show up in _heard.
        Reply sound = new FlightReply().Map("T", "k", "fresh");
        // "refused" falls through to the last arm, but that answer is not used because its request
        // goes to a dead address.
        _server.Answer = _ => fault switch
        {
            "stalled" => Reply.Stall,
            "error status" => sound with { Status = 500 },
            "cut off" => sound with { IsCutOff = true },
            _ => Reply.Ok("<html>"),
        };
        Save(Saved);

        Launch.Cold(_folder, host =>
        {
            var manager = Start(host, server: fault == "refused" ? LoopbackServer.DeadAddress : null);
            manager.RequestFlightData();
            // Only the stalled request needs game time to pass before it fails; the other faults
            // end on their own.
            host.StepSeconds(fault == "stalled" ? 15 : 0);
            host.Await(() => host.HasLogged("Flight download failed: "));
            Assert.Equal("7", manager.FlightNumber);
        });

        Assert.Equal(["saved"], _heard);
        Assert.Equal(Saved, File.ReadAllText(SavedPath));
    }

    [Fact]
    public void Flight_that_cannot_be_saved_still_serves_this_run() => Launch.Cold(_folder, host =>
    {
        // A directory in the place of the file makes the write fail.
        Directory.CreateDirectory(SavedPath);
        _server.Answer = _ => new FlightReply("7").Map("T", "k", "fresh");
        Start(host).RequestFlightData();

        host.Await(() => host.HasLogged("Flight saving failed"));
        // The downloaded tables are applied even though saving them failed.
        Assert.Equal("fresh", _heard[^1]);
    });

    [Fact]
    public void Only_the_first_config_of_a_name_counts() => Framework.Run(_ =>
    {
        FlightConfig[] configs = [new() { Name = "A" }, new Recorder([]) { Name = "A" }];
        var manager = new FlightManager(Settings(), new FlightRequest(), configs);

        Assert.Same(configs[0], manager.GetConfig<FlightConfig>("A"));
        // The lookup stops at the first config named "A". That one is a plain FlightConfig, so
        // asking for a Recorder gives null although a Recorder of the same name follows it.
        Assert.Null(manager.GetConfig<Recorder>("A"));
        // Names are matched by case.
        Assert.Null(manager.GetConfig<FlightConfig>("a"));
    });

    /// <summary>
    /// The first three values make up the saved path, data/Cache/flight.json, and the fourth with
    /// the first the resource name, Flights/flight. The keys and the two flight names appear in
    /// what is sent.
    /// </summary>
    private static FlightConfigSettings Settings() =>
        new("flight", "json", "Cache", "Flights/", "public", "private", "debug", "live");

    private void Save(string text)
    {
        Directory.CreateDirectory(_folder["data/Cache"]);
        File.WriteAllText(SavedPath, text);
    }

    /// <summary>
    /// Starts the framework itself, so it needs a host from Launch.Cold that has not been started.
    /// A null builtIn means that the app has no such resource, and a null server means the loopback
    /// one.
    /// </summary>
    private FlightManager Start(HeadlessHost host, string? builtIn = BuiltIn, string? server = null)
    {
        host.IsDebugBuild = true;
        host.Services = new ServiceSettings { FlightServer = server ?? _server.Address };
        host.StartFramework(
            HeadlessHost.EmptyApp with { TextResources = path => path == "Flights/flight" ? builtIn : null });

        var updated = new OnGameEvent();
        // Added before the manager, so that an update raised while it starts is heard too.
        host.Add(new OnGameEventListener(updated, _ => _heard.Add("updated")));
        var request = host.Add(new FlightRequest());
        var manager = new FlightManager(Settings(), request, [new Recorder(_heard)], updated, initializeOnStart: true);
        host.Add(manager);
        // The manager initializes on start, so this step has it load and apply its first flight
        // before the test goes on.
        host.Step();
        return manager;
    }

    /// <summary>
    /// Bound to table "T" and notes the value of its key "k" at each update. The table must be
    /// exactly a string dictionary, so a flight of another kind fails the test here.
    /// </summary>
    private sealed class Recorder(List<string> applied) : FlightConfig("T")
    {
        public override void UpdateConfig(Flight flight) =>
            applied.Add(Assert.IsType<Dictionary<string, string>>(flight.GetTable(configName))["k"]);
    }
}
