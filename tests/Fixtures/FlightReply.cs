using System.Text.Json.Nodes;

namespace Ashgrove.Testing;

/// <summary>Builds the flight server's answers: <c>new FlightReply("7").Map("GameConfig", "Key", "1")</c>.</summary>
public sealed class FlightReply(string flight = "2", string lastUpdateHash = "fresh")
{
    private readonly List<(string Table, string Value)> _rows = [];

    /// <summary>The server's clock in epoch seconds, if the answer is to carry it.</summary>
    public long? TimeStamp { get; init; }

    public static Reply AlreadyCurrent => Reply.Ok("""{"result":{"status":"current"}}""");

    public static implicit operator Reply(FlightReply builder) => Reply.Ok(builder.ToString());

    /// <summary>Adds a row as the server spells it, such as <c>id=7;p=1;q=2</c>.</summary>
    public FlightReply Row(string table, string dataValue)
    {
        _rows.Add((table, dataValue));
        return this;
    }

    /// <summary>Adds an entry to a text map.</summary>
    public FlightReply Map(string table, string key, string value) => Row(table, $"key={key};value={value}");

    /// <summary>Adds an entry of three fields or more to a keyed list. The first one's value is its key.</summary>
    public FlightReply Keyed(string table, params (string Name, string Value)[] fields) =>
        Row(table, string.Join(';', fields.Select(pair => $"{pair.Name}={pair.Value}")));

    public override string ToString()
    {
        var rows = _rows.Select(row => new JsonObject { ["dataType"] = row.Table, ["dataValue"] = row.Value });
        var answer = new JsonObject
        {
            ["result"] = new JsonObject
            {
                ["summaryData"] = new JsonArray([.. rows]),
                ["flight"] = flight,
                ["lastUpdateHash"] = lastUpdateHash,
            },
        };
        if (TimeStamp is { } seconds)
            answer["timestamp"] = seconds;
        return answer.ToJsonString();
    }
}
