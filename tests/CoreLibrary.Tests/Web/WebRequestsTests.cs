/*
 * Checks when the text promise of a web request fails and when it succeeds, with a loopback server
 * giving the one real answer.
 */
using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public class WebRequestsTests
{
    [Fact]
    public void A_request_that_cannot_give_a_text_fails_its_promise_at_once() => Launch.Run(_ =>
    {
        var sent = WebRequest.Get(null).Send();
        var toFile = new WebRequest("GET", LoopbackServer.DeadAddress) { DownloadPath = "file" };

        Assert.All([sent, toFile, WebRequest.Get("no address")], request => Assert.True(request.PromiseText().Failed));
        Assert.Equal(0, WebRequest.InFlight);
    });

    [Fact]
    public void An_empty_error_mark_fails_no_answer() => Launch.Run(host =>
    {
        using var server = new LoopbackServer(_ => Reply.Ok("error"));

        // The empty string is found in every text, so a bare search for the mark would fail this
        // answer.
        var promise = WebRequest.Get(server.Address).PromiseText("");
        host.AwaitRequests();

        Assert.Equal((true, "error"), (promise.Succeeded, promise.Value));
    });
}
