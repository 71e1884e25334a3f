/*
 * Checks what HttpRequest hands to its callback on error statuses, time-outs and cancellation,
 * using a loopback server. To builds the target from the server's address, a path and a fixed
 * query.
 */
using DmFrameworks.Networking;

namespace Ashgrove.ClientFramework.Tests;

public sealed class HttpRequestTests : IDisposable
{
    private readonly LoopbackServer _server = new();

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData("/path")]
    [InlineData("/path/")]
    public void Error_status_comes_with_the_body(string path) => Framework.Run(host =>
    {
        _server.Answer = _ => Reply.Error(404, "Nowhere");
        (string, long?, bool?) heard = default;
        HttpRequest.Create(15).Get(To(path), (_, response, error) =>
            heard = (response.Text, error?.Code, error?.isNetworkError));
        host.AwaitRequests();

        Assert.Equal(("Nowhere", 404, false), heard);
        // Both forms of the path arrive with a closing slash, and the null value of "b" is sent as
        // an empty one.
        Assert.Equal("/path/?a=1&b=", Assert.Single(_server.Requests).Target);
    });

    [Fact]
    public void Time_out_is_a_network_error() => Framework.Run(host =>
    {
        _server.Answer = _ => Reply.Stall;
        HttpError? heard = null;
        HttpRequest.Create(2).Post(To("/"), (_, _, error) => heard = error);
        // Game time reaches the request's limit of 2 seconds, and the stalled post ends with code
        // 0.
        host.StepSeconds(2);
        host.AwaitRequests();

        Assert.True(heard is { Code: 0, isNetworkError: true });
    });

    [Fact]
    public void Second_start_is_dropped_and_a_cancelled_request_goes_out_unheard() => Framework.Run(host =>
    {
        var heard = new List<string>();
        var request = HttpRequest.Create(15);
        request.Post(To("/cancelled"), (_, _, _) => heard.Add("cancelled"));
        // Silences the callback and frees the object for another Post, but the server still
        // receives the request. The third Post is dropped because the second is running by then.
        request.Cancel();
        request.Post(To("/sent"), (_, _, _) => heard.Add("sent"));
        request.Post(To("/dropped"), (_, _, _) => heard.Add("dropped"));
        host.AwaitRequests();

        Assert.Equal(["sent"], heard);
        // Sorted because the two requests overlap and may arrive in either order.
        Assert.Equal(["/cancelled", "/sent"], _server.Requests.Select(sent => sent.Target).Order());
        Assert.False(request.IsRunning);
    });

    private UrlComponents To(string path) => new(_server.Address + path, new Query([new("a", "1"), new("b", null)]));
}
