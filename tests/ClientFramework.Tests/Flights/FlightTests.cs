/*
 * Checks how a Flight reads its JSON document: string maps, string lists and lists of keyed rows
 * become typed tables, and entries of other shapes are left out without spoiling the rest.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using DmFrameworks.Flights;

namespace Ashgrove.ClientFramework.Tests;

public class FlightTests
{
    [Fact]
    public void Document_yields_tables_of_the_three_kinds_and_no_others() => Framework.Run(_ =>
    {
        var flight = new Flight(JsonNode.Parse("""
            { "LastUpdateHash": "h", "FlightNumber": "3", "Tables": {
                "map": { "k": "v" }, "list": ["a", "b"], "keyed": [{ "7": { "p": "1" } }],
                "empty": [], "null": null, "text": "t", "numbers": [1], "nulls": [null] } }
            """));

        // "empty", "null", "text", "numbers" and "nulls" are all missing here, so a table needs at
        // least one element of a known kind.
        Assert.Equal(
            """{"map":{"k":"v"},"list":["a","b"],"keyed":[{"7":{"p":"1"}}]}""",
            JsonSerializer.Serialize(flight.Tables));
        Assert.IsType<Dictionary<string, string>>(flight.GetTable("map"));
        Assert.IsType<List<string>>(flight.GetTable("list"));
        Assert.IsType<List<Dictionary<string, Dictionary<string, string>>>>(flight.GetTable("keyed"));
        Assert.Null(flight.GetTable("Map"));
        // The document names no app version, so the flight takes that of the running app.
        Assert.Equal(("h", "3", App.Version), (flight.LastUpdateHash, flight.FlightNumber, flight.AppVersion));
    });
}
