/*
 * Checks the form that FlightRequest posts and how it turns each answer into events. Listen writes
 * every event as a line of text into one list, so a test can compare kinds, values and order at
 * once. Ask builds on it: it sets the server's answer, sends one request and returns what was
 * heard.
 */
using System.Text.Json;
using DmFrameworks.Flights;

namespace Ashgrove.ClientFramework.Tests;

public sealed class FlightRequestTests : IDisposable
{
    private const string Sound = """{"result":{"summaryData":[],"flight":"9","lastUpdateHash":"h"}}""";

    private readonly LoopbackServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Form_is_signed_and_the_private_key_stays_at_home() => Framework.Run(host =>
    {
        var (request, heard) = Listen(host);
        request.RequestFlightServerData("a", "ü &", "1", "f", "-");
        host.Await(() => heard.Count > 0);

        // The hash is that of "af-publicü &1private".
        var sent = Assert.Single(_server.Requests);
        // The hash is taken over the plain udid, while the body carries it form-encoded, with "ü
        // &" as %C3%BC+%26. The private key enters only the hash.
        Assert.Equal(("POST", "/dunmoralFlights2/getData.php"), (sent.Method, sent.Target));
        Assert.Equal(
            "appName=a&flight=f&hash=bc0f99a31b07bba269ccfd5fb77b5d63"
            + "&lastUpdateHash=-&publicKey=public&udid=%C3%BC+%26&version=1",
            sent.Body);
    });

    [Fact]
    public void Rows_become_tables_by_their_number_of_pieces() => Framework.Run(host =>
    {
        // Pieces are split at semicolons and empty ones are ignored. One piece adds its value to a
        // list, so "a=1;;" gives "1", and "b=2=3" gives "2" because the text after a second equals
        // sign is dropped. Two pieces map the first value to the second, so "x=k;y=v" gives k to
        // v. Three make an object of all pieces, keyed by the first value, here "7".
        var reply = new FlightReply("7", "h")
            .Row("list", "a=1;;").Row("map", "x=k;y=v").Row("keyed", "id=7;p=1;q=")
            .Row("list", "b=2=3").Row("map", "x=m;y=w");

        Assert.Equal(
            ["""complete 7 h {"list":["1","2"],"map":{"k":"v","m":"w"},"keyed":[{"7":{"id":"7","p":"1","q":""}}]}"""],
            Ask(host, reply));
    });

    /// <summary>
    /// A time is raised before the outcome. 5000000000 does not fit in 32 bits, so it raises no
    /// time but still lets the answer count as skipped. An error takes precedence over a result
    /// beside it, and without a message it gets a general text. Repeated properties and lone
    /// surrogates count as failed parsing.
    /// </summary>
    [Theory]
    [InlineData("""{"timestamp":5,"result":{"status":null}}""", "time 5", "skipped")]
    [InlineData("""{"timestamp":5000000000,"result":{"status":1}}""", "skipped")]
    [InlineData("""{"error":{"message":"No."},"result":{"status":1}}""", "failed No.")]
    [InlineData("""{"error":{}}""", "failed Unknown error.")]
    [InlineData("<html>", "failed Parsing Response Failed.")]
    [InlineData("[]", "failed Parsing Response Failed.")]
    [InlineData("""{"result":{},"result":{}}""", "failed Parsing Response Failed.")]
    [InlineData("""{"\ud800":1}""", "failed Parsing Response Failed.")]
    public void Answer_raises_its_handlers(string answer, params string[] expected) =>
        Framework.Run(host => Assert.Equal(expected, Ask(host, Reply.Ok(answer))));

    [Fact]
    public void Answers_of_the_wrong_shape_raise_nothing() => Framework.Run(host =>
    {
        // These parse as JSON but have parts of the wrong type or missing. A time that is a
        // fraction or text drops the whole answer, unlike one that is merely too large. The last
        // five are rows with no piece, with no equals sign, with a repeated name, with a repeated
        // map key, and of two kinds in one table.
        Reply[] replies =
        [
            Reply.Ok("{}"),
            Reply.Ok("""{"error":"text"}"""),
            Reply.Ok("""{"error":{"message":1}}"""),
            Reply.Ok("""{"error":{"message":"\ud800"}}"""),
            Reply.Ok("""{"result":[]}"""),
            Reply.Ok("""{"timestamp":1.5,"result":{"status":1}}"""),
            Reply.Ok("""{"timestamp":"1","result":{"status":1}}"""),
            Reply.Ok("""{"result":{"flight":"1","lastUpdateHash":"h"}}"""),
            Reply.Ok("""{"result":{"summaryData":[],"flight":1,"lastUpdateHash":"h"}}"""),
            Reply.Ok("""{"result":{"summaryData":[1],"flight":"1","lastUpdateHash":"h"}}"""),
            new FlightReply().Row("t", ";"),
            new FlightReply().Row("t", "a"),
            new FlightReply().Row("t", "a=1;b=2;a=3"),
            new FlightReply().Map("t", "k", "1").Map("t", "k", "2"),
            new FlightReply().Row("t", "a=1").Map("t", "k", "1"),
        ];
        // One listener serves all the answers, so an event raised by any of them would stand
        // before the final one in the list.
        var (request, heard) = Listen(host);

        // A dropped answer gives no sign, so a sound one goes last to show that the others have had their turn.
        foreach (var reply in replies.Append(Reply.Ok(Sound)))
        {
            _server.Answer = _ => reply;
            request.RequestFlightServerData("a", "u", "1", "f", "-");
            host.AwaitRequests();
        }

        host.Await(() => heard.Count > 0);
        Assert.Equal(["complete 9 h {}"], heard);
    });

    [Fact]
    public void Newer_request_abandons_the_one_that_waits() => Framework.Run(host =>
    {
        _server.Answer = sent => sent.Fields["flight"] == "old" ? Reply.Stall : Reply.Ok(Sound);
        var (request, heard) = Listen(host);
        request.RequestFlightServerData("a", "u", "1", "old", "-");
        // Waits until the old request has reached the server, so that the new one really replaces
        // a request that is under way.
        host.Await(() => _server.Requests.Count == 1);

        request.RequestFlightServerData("a", "u", "1", "new", "-");
        host.Await(() => heard.Count > 0);
        Assert.Equal(["complete 9 h {}"], heard);
        // The server never answers the old request, so a count of zero shows that it was aborted
        // and not just ignored.
        Assert.Equal(0, WebRequest.InFlight);
    });

    [Fact]
    public void Without_both_keys_nothing_is_sent_or_raised() => Framework.Run(host =>
    {
        var (request, heard) = Listen(host);
        // Replaces the keys that Listen set, leaving the private one empty. The request then
        // returns without sending and without raising Failed.
        request.Setup("public", "", 15);
        request.RequestFlightServerData("a", "u", "1", "f", "-");

        Assert.Equal(0, WebRequest.InFlight);
        host.Step(2);
        Assert.Empty(heard);
    });

    /// <summary>
    /// The server address is set before the request component is added. TimeStamp is a plain
    /// delegate, the other three are events, and all of them write to the returned list.
    /// </summary>
    private (FlightRequest Request, List<string> Heard) Listen(HeadlessHost host)
    {
        host.Services = new ServiceSettings { FlightServer = _server.Address };
        var heard = new List<string>();
        var request = host.Add(new FlightRequest { TimeStamp = seconds => heard.Add($"time {seconds}") });
        request.Setup("public", "private", 15);
        request.Complete += (tables, hash, number) =>
            heard.Add($"complete {number} {hash} {JsonSerializer.Serialize(tables)}");
        request.Failed += error => heard.Add($"failed {error}");
        request.Skipped += () => heard.Add("skipped");
        return (request, heard);
    }

    /// <summary>
    /// Returns after the step in which the first event arrives, which also catches a time and an
    /// outcome raised together. It suits only answers that raise something, since the wait depends
    /// on it.
    /// </summary>
    private List<string> Ask(HeadlessHost host, Reply reply)
    {
        _server.Answer = _ => reply;
        var (request, heard) = Listen(host);
        request.RequestFlightServerData("a", "u", "1", "f", "-");
        host.Await(() => heard.Count > 0);
        return heard;
    }
}
