/*
 * Queues downloads in a `DownloadManager` and checks what each asker is told and which files
 * remain. The queue handles one request at a time and has to go on after a failed download as well
 * as after a callback that throws.
 */
using _Ashgrove.Systems.DLManager;

namespace Ashgrove.Shell.Tests;

public class DownloadTests
{
    [Fact]
    public void Only_a_whole_file_is_kept_and_reported_as_a_success_and_the_queue_goes_on() => Launch.Run(host =>
    {
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/missing" => Reply.Error(404, "an error page"),
            "/half" => Reply.Ok("half a file") with { IsCutOff = true },
            _ => Reply.Ok("a whole file"),
        });
        var manager = host.Add(new DownloadManager());
        var results = new List<string>();
        // A folder that already has the target's name makes saving fail, although the server sends
        // a whole reply.
        Directory.CreateDirectory(Path.Join(host.CacheFolder, "unwritable"));

        // A request without a path never calls back, so the test waits for four results and not
        // five.
        manager.Download(new DownloadRequest(server.Address, null, _ => results.Add("pathless")));
        foreach (var name in (string[])["missing", "half", "unwritable", "whole"])
        {
            manager.Download(new DownloadRequest(
                $"{server.Address}/{name}", Path.Join(host.CacheFolder, name), ok => results.Add($"{name} {ok}")));
        }

        Assert.Equal(1, WebRequest.InFlight);
        host.Await(() => results.Count == 4);

        Assert.Equal(["missing False", "half False", "unwritable False", "whole True"], results);
        // `Single` also shows that the failed downloads left no partial file in the folder.
        Assert.Equal("a whole file", File.ReadAllText(Assert.Single(Directory.GetFiles(host.CacheFolder))));
    });

    [Fact]
    public void Asker_that_throws_does_not_hold_up_the_queue() => Launch.Run(host =>
    {
        host.AllowsUnhandled = true;
        var manager = host.Add(new DownloadManager());
        bool? second = null;

        manager.Download(new DownloadRequest("nowhere", "first", _ => throw new InvalidOperationException()));
        manager.Download(new DownloadRequest("nowhere", "second", ok => second = ok));
        host.Step(4);

        // Null fails this check too, so it proves that the second callback ran and reported a
        // failure.
        Assert.False(second);
    });
}
