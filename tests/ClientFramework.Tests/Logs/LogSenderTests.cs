/*
 * Checks the queue behind SimpleLogSender, which keeps each entry in a file named after its key
 * until the server has taken it. Entries go out one at a time in key order, and a new sender picks
 * up the files that an earlier launch left. Sender and Entry are the smallest working versions of
 * the types involved, with sendReports turned off where a test wants files written but nothing
 * posted.
 */
using DmFrameworks.Services;
using DmFrameworks.Utilities;

namespace Ashgrove.ClientFramework.Tests;

public sealed class LogSenderTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly TemporaryFolder _folder = new();

    private IEnumerable<string> Received => _server.Requests.Select(sent => sent.Fields["text"]);

    public void Dispose()
    {
        _server.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Entries_outlast_a_dead_server_and_a_relaunch_and_each_file_outlasts_its_post()
    {
        string[] texts = ["a", "b", "c", "d"];
        Framework.Run(_folder, host =>
        {
            var sender = new Sender(LoopbackServer.DeadAddress);
            foreach (var text in texts)
            {
                // Every entry asks for key 8. A taken key moves on to the next free one, giving 8,
                // 9, 10 and 11.
                sender.Log(8, text);
                host.AwaitRequests();
            }

            // The names are sorted as text here, but sending goes by number: 8 before 10.
            Assert.Equal(["10.log", "11.log", "8.log", "9.log"], host.FilesIn("Queue"));
            Assert.Equal("""{"Key":11,"Text":"d"}""", File.ReadAllText(_folder["data/Queue/11.log"]));
        });

        var filesAtEachPost = new List<int>();
        _server.Answer = _ =>
        {
            // Counts the files while a post still waits for its reply. The counts 4, 3, 2, 1 show
            // that a file is deleted only after its own entry has been answered.
            filesAtEachPost.Add(Directory.GetFiles(_folder["data/Queue"]).Length);
            return Reply.Ok("");
        };
        Framework.Run(_folder, host =>
        {
            // Creating the sender is enough to start sending what is on disk.
            _ = new Sender(_server.Address);
            host.AwaitRequests();
            Assert.Empty(host.FilesIn("Queue"));
        });

        Assert.Equal(texts, Received);
        Assert.Equal([4, 3, 2, 1], filesAtEachPost);
    }

    [Fact]
    public void Failed_entry_goes_first_when_the_next_is_logged() => Framework.Run(host =>
    {
        _server.Answer = _ => Reply.Error(500);
        var sender = new Sender(_server.Address);
        sender.Log(1, "a");
        host.AwaitRequests();
        // A minute passes without a retry. Only the next Log sends "a" again, ahead of "b".
        host.StepSeconds(60);

        _server.Answer = _ => Reply.Ok("");
        sender.Log(2, "b");
        host.AwaitRequests();
        Assert.Equal(["a", "a", "b"], Received);
    });

    [Fact]
    public void Completion_removes_only_the_entry_that_it_sent() => Framework.Run(_folder, host =>
    {
        var sender = new Sender(_server.Address);
        sender.Log(1, "a");
        // The file of the entry under way disappears before its post completes. The completion
        // must not then remove the next entry, "b", in its place.
        File.Delete(_folder["data/Queue/1.log"]);
        sender.Log(2, "b");
        sender.Log(3, "c");
        host.AwaitRequests();

        Assert.Equal(["a", "b", "c"], Received);
    });

    [Fact]
    public void Key_that_was_freed_is_not_reused_ahead_of_waiting_entries() => Framework.Run(_ =>
    {
        var logs = new CachedLogs<long, Entry>("Test", "Queue");
        logs.Enqueue(new Entry { Key = 5, Text = "a" });
        logs.Enqueue(new Entry { Key = 5, Text = "b" });
        logs.Dequeue();
        // "b" moved to key 6 because 5 was taken. Key 5 is free again, but using it would put "c"
        // ahead of "b" after a reload, so "c" has to get a key above 6.
        logs.Enqueue(new Entry { Key = 5, Text = "c" });

        var reloaded = new CachedLogs<long, Entry>("Test", "Queue");
        Assert.Equal(("b", "c"), (reloaded.Dequeue()?.Text, reloaded.Dequeue()?.Text));
    });

    [Fact]
    public void Garbled_file_is_passed_over_and_stays() => Framework.Run(_folder, host =>
    {
        new Sender(_server.Address, sendReports: false).Log(2, "a");
        File.WriteAllText(_folder["data/Queue/1.log"], """{"Key":""");

        var sender = new Sender(_server.Address);
        // With the garbled file first in order, creating the sender posts nothing, although 2.log
        // is waiting.
        Assert.Equal(0, WebRequest.InFlight);
        // Key 1 is still taken by the garbled file and 2.log is waiting, so "b" is queued behind
        // "a".
        sender.Log(1, "b");
        host.AwaitRequests();

        Assert.Equal(["a", "b"], Received);
        Assert.Equal(["1.log"], host.FilesIn("Queue"));
    });

    [Theory]
    [InlineData("""{"Key":1,"Text":"whole"}""", "whole b c")]
    [InlineData("""{"Key":""", "b c")]
    public void Entry_under_its_temporary_name_is_sent_when_whole_and_removed_when_cut_off(string json, string sent) =>
        Framework.Run(_folder, host =>
        {
            new Sender(_server.Address, sendReports: false).Log(2, "b");
            // A file under this name stands for a write that ended before the rename. If its JSON
            // is whole, the entry is recovered under key 1 and goes first; if not, the file is
            // removed.
            File.WriteAllText(_folder["data/Queue/1.log.dmw"], json);

            var sender = new Sender(_server.Address);
            host.AwaitRequests();
            sender.Log(3, "c");
            host.AwaitRequests();

            Assert.Equal(sent, string.Join(' ', Received));
            Assert.Empty(host.FilesIn("Queue"));
        });

    private sealed class Entry : ICachedLogEntry<long>
    {
        /// <summary>
        /// Settable because the queue changes the key when the wanted one is taken, as when 8
        /// becomes 11.
        /// </summary>
        public long Key { get; set; }

        public required string Text { get; init; }
    }

    // Its service lets requests overlap, so the order is the sender's own doing.
    private sealed class Sender(string server, bool sendReports = true)
        : SimpleLogSender<Entry>(new Service { Config = ServiceConfig.At(server, "log") }, sendReports)
    {
        protected override string DirectoryName => "Queue";

        protected override string Name => "Test";

        public void Log(long key, string text) => LogObject(new Entry { Key = key, Text = text });

        // Runs for each entry before its post and sets the one field that Received reads.
        protected override void UpdateServiceQuery(Entry entry) => Service.SetQueryItem("text", entry.Text);
    }
}
