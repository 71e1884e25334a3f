/*
 * Sends real requests to a loopback server and checks the result, the text, the files and the
 * thread of the answer. The server picks its reply by path: an error, a cut-off body, a redirect,
 * a reply that stalls, or a plain text for the rest. A test sends its requests and then lets the
 * host run until they are done, since completion is delivered on the main thread.
 */
namespace Ashgrove.Platform.Tests;

public sealed class WebRequestTests : IDisposable
{
    private readonly LoopbackServer _server = new(request => request.Path switch
    {
        "/missing" => Reply.Error(404, "gone"),
        "/cut" => Reply.Ok("hal") with { IsCutOff = true },
        "/moved" => Reply.Error(302) with { Location = "/fine" },
        "/stall" => Reply.Stall,
        _ => Reply.Ok("fine é"),
    });

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_form_goes_out_escaped_and_the_answer_arrives_on_the_main_thread() => Launch.Run(host =>
    {
        var form = new WebForm();
        form.AddField("a b", "1&é");
        var request = WebRequest.Post(_server.Address + "/form", form);
        request.Headers["x-key"] = "value";
        int? thread = null;
        // The subscription comes after Send and is still in time, because the main thread is busy
        // here and takes the completion later, while the host waits.
        request.Send().Completed += () => thread = Environment.CurrentManagedThreadId;
        host.AwaitRequests();

        var sent = Assert.Single(_server.Requests);
        // A space becomes a plus sign, the ampersand %26, and é its two UTF-8 bytes.
        Assert.Equal(("POST", "a+b=1%26%C3%A9"), (sent.Method, sent.Body));
        Assert.Equal(("value", WebForm.ContentType), (sent.Headers["x-key"], sent.Headers["Content-Type"]));
        Assert.Equal((Environment.CurrentManagedThreadId, "fine é", null), (thread, request.Text, request.Error));
    });

    [Theory]
    [InlineData("/fine", WebResult.Success, 200)]
    [InlineData("/moved", WebResult.Success, 200)]
    [InlineData("/missing", WebResult.ProtocolError, 404)]
    [InlineData("/cut", WebResult.ConnectionError, 0)]
    public void Only_a_whole_and_good_download_becomes_a_file(string path, WebResult result, int status) =>
        Launch.Run(host =>
        {
            // GetFiles throws on a missing folder, and the failing cases would otherwise not have
            // one.
            Directory.CreateDirectory(App.CacheFolder);
            var file = Path.Join(App.CacheFolder, "file");
            var request = new WebRequest("GET", _server.Address + path) { DownloadPath = file }.Send();
            host.AwaitRequests();

            Assert.Equal((result, status), (request.Result, request.StatusCode));
            // The whole folder is listed, so a partial download under another name would fail the
            // test too. A cut-off answer keeps status 0 although its headers had arrived.
            Assert.Equal(status == 200 ? ["fine é"] : [], Directory.GetFiles(App.CacheFolder).Select(File.ReadAllText));
        });

    [Fact]
    public void A_refusal_a_time_out_an_abort_and_a_redirected_post_are_connection_errors() => Launch.Run(host =>
    {
        var refused = WebRequest.Get(LoopbackServer.DeadAddress).Send();
        var slow = new WebRequest("GET", _server.Address + "/stall") { TimeoutSeconds = 5 }.Send();
        var aborted = WebRequest.Get(_server.Address + "/stall").Send();
        // Both stalled requests must have reached the server before the abort, so that it hits one
        // that is under way.
        host.Await(() => refused.IsDone && _server.Requests.Count == 2);
        aborted.Abort();
        // A GET to this path follows the redirect, as tested above; a POST is not sent on and ends
        // as a connection error.
        var moved = WebRequest.Post(_server.Address + "/moved", new WebForm()).Send();
        // Four seconds stay below the time-out of five, and the further second below goes past it.
        host.StepSeconds(4);
        Assert.False(slow.IsDone);

        host.StepSeconds(1);
        host.AwaitRequests();
        Assert.All([refused, slow, aborted, moved], failed => Assert.Equal(WebResult.ConnectionError, failed.Result));
    });

    /// <summary>
    /// The store link is the one case where the two differ: it is handed to the device to open, but
    /// a web request for it fails like the rest.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("market://details?id=app", true)]
    public void Nothing_but_a_web_address_is_requested_and_only_store_links_open_besides(string? url, bool opens) =>
        Launch.Run(host =>
        {
            Assert.Equal(WebResult.ConnectionError, WebRequest.Get(url).Send().Result);
            // The return value and the host's record are compared together, so a refused link must
            // also have opened nothing.
            Assert.Equal((opens, opens), (Links.Open(url), host.OpenedLinks.Count == 1));
        });
}
